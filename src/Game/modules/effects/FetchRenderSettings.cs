namespace Gigglewick.Game.Modules;

/// <summary>The render settings that a scene brings with it, for <see cref="AdditiveSceneManager"/> to hand over when it loads.</summary>
public sealed class FetchRenderSettings : Component
{
    public Color subtractiveShadowColor = Color.White;

    /// <summary>Takes the settings now in force.</summary>
    public void SyncRenderSettings() => subtractiveShadowColor = RenderSettings.SubtractiveShadowColor;
}
