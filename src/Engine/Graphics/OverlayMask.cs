using SkiaSharp;

namespace Gigglewick.Engine.Graphics;

/// <summary>
/// An overlay texture that keeps to some zones of a figure; a plain texture covers them all. Either is projected onto each part
/// from its front, side and top, centred on the mesh's origin, so it moves with the part and never pinches.
/// </summary>
/// <param name="pattern">White splotches on a clear ground; null to cover the zones evenly.</param>
/// <param name="size">The metres after which the pattern repeats.</param>
public sealed class OverlayMask(Texture? pattern, BodyZones zones = BodyZones.All, float size = OverlayMask.DefaultSize) : Texture
{
    /// <summary>A little more than a head.</summary>
    public const float DefaultSize = 0.6f;

    static readonly Texture Even = Solid(Color.White);

    public Texture Pattern { get; } = pattern ?? Even;
    public BodyZones Zones => zones;
    public float Size => size;

    public override SKImage Image => Pattern.Image;
    public override int Width => Pattern.Width;
    public override int Height => Pattern.Height;
}
