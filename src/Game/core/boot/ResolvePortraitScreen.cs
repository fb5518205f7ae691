namespace Gigglewick.Game.Core;

/// <summary>Narrows its full-screen panel to the play area.</summary>
public sealed class ResolvePortraitScreen : PortraitLayout
{
    protected override void Apply(float margin) => (Rect.AnchorMin, Rect.AnchorMax) = (new(margin, 0), new(1 - margin, 1));
}
