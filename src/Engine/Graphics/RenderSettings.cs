namespace Gigglewick.Engine.Graphics;

/// <summary>
/// How the world as a whole is drawn, for the current world. A scene that wants its own says so on its objects (a game's component
/// copies them in when the scene loads); nothing here changes with a load by itself.
/// </summary>
public static class RenderSettings
{
    static readonly PerWorld<Settings> settings = new(() => new());

    /// <summary>What shade is multiplied by: the colour of shadows and of surfaces turned from the sun. White leaves shade as it is.</summary>
    public static Color SubtractiveShadowColor
    {
        get => settings.Value.SubtractiveShadowColor;
        set => settings.Value.SubtractiveShadowColor = value;
    }

    sealed class Settings
    {
        public Color SubtractiveShadowColor = Color.White;
    }
}
