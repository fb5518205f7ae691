namespace Gigglewick.Game.Core;

/// <summary>Blacks out the window on both sides of the play area, in every scene. It belongs on a canvas of its own.</summary>
public sealed class ResolvePortraitBg : PortraitLayout
{
    /// <summary>Null until the window has been wide.</summary>
    public UIRect? bgLeftPanel { get; private set; }

    /// <inheritdoc cref="bgLeftPanel"/>
    public UIRect? bgRightPanel { get; private set; }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void Apply(float margin)
    {
        Span(bgLeftPanel ??= this.Image(null, Color.Black, "bgLeft").Rect, 0, margin);
        Span(bgRightPanel ??= this.Image(null, Color.Black, "bgRight").Rect, 1 - margin, 1);
    }

    static void Span(UIRect bar, float from, float to)
    {
        (bar.AnchorMin, bar.AnchorMax) = (new(from, 0), new(to, 1));
        bar.Owner.SetActive(to > from);
    }
}
