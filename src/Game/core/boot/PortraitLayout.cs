namespace Gigglewick.Game.Core;

/// <summary>Keeps the game in a centred 3:4 area whenever the window is wider than that.</summary>
public abstract class PortraitLayout : UIComponent
{
    const float ASPECT_RATIO = 0.75f;

    float margin;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        float wanted = MathF.Max(0, (1 - ASPECT_RATIO / Screen.Aspect) / 2);
        if (wanted != margin) Apply(margin = wanted);
    }

    /// <param name="margin">The share of the window's width on each side of the play area; 0 once the window is narrow again.</param>
    protected abstract void Apply(float margin);
}
