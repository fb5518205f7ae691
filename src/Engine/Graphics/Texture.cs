using SkiaSharp;

namespace Gigglewick.Engine.Graphics;

/// <summary>A picture for a material or the UI.</summary>
[SharedByClones]
public class Texture(SKImage image)
{
    public SKImage Image => image;
    public int Width => image.Width;
    public int Height => image.Height;

    /// <exception cref="InvalidDataException">The bytes are not a PNG or JPEG picture.</exception>
    public static Texture Decode(byte[] encoded) =>
        new((encoded.Length > 0 ? SKImage.FromEncodedData(encoded) : null) ?? throw new InvalidDataException("It is not a picture."));
}
