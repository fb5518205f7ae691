using SkiaSharp;

namespace Gigglewick.Engine.Graphics;

/// <summary>
/// A picture that code reads and paints pixel by pixel, counted from its bottom left as texture coordinates are. What is
/// painted shows on surfaces once <see cref="Apply"/> hands it over. Unlike other textures it changes, so each scene makes its own.
/// </summary>
public sealed class PixelTexture : Texture
{
    readonly Color[] pixels;
    byte[]? rows;
    SKImage? applied;
    int version;

    /// <summary>Clear throughout.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A side is not at least one pixel.</exception>
    public PixelTexture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        (Width, Height, pixels) = (width, height, new Color[width * height]);
    }

    public override int Width { get; }
    public override int Height { get; }

    /// <summary>Grows with every <see cref="Apply"/>.</summary>
    public override int Version => version;

    /// <summary>The pixels as they were last applied.</summary>
    public override SKImage Image => applied ??= Snapshot();

    /// <summary>A copy of another texture's pixels, as drawn. The copy is applied already.</summary>
    public static PixelTexture CopyOf(Texture texture)
    {
        var copy = new PixelTexture(texture.Width, texture.Height);
        if (texture is PixelTexture painted) painted.pixels.CopyTo(copy.pixels, 0);
        else copy.Read(texture.Image);
        copy.Apply();
        return copy;
    }

    /// <exception cref="ArgumentOutOfRangeException">The pixel lies outside the picture.</exception>
    public Color GetPixel(int x, int y) => pixels[IndexOf(x, y)];

    /// <summary>Not shown until <see cref="Apply"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The pixel lies outside the picture.</exception>
    public void SetPixel(int x, int y, Color color) => pixels[IndexOf(x, y)] = color;

    /// <summary>Row by row from the bottom, as <see cref="SetPixels"/> takes them.</summary>
    public Color[] GetPixels() => (Color[])pixels.Clone();

    /// <exception cref="ArgumentException">There are not as many colours as pixels.</exception>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        if (colors.Length != pixels.Length)
            throw new ArgumentException($"A {Width} by {Height} picture takes {pixels.Length} colours, not {colors.Length}.", nameof(colors));
        colors.CopyTo(pixels);
    }

    /// <summary>Hands what was painted over to whatever shows the picture, from the next frame drawn on.</summary>
    public void Apply()
    {
        applied = null;
        version++;
    }

    int IndexOf(int x, int y)
    {
        if ((uint)x >= (uint)Width) throw new ArgumentOutOfRangeException(nameof(x), x, $"Columns run from 0 to {Width - 1}.");
        if ((uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(y), y, $"Rows run from 0 to {Height - 1}.");
        return y * Width + x;
    }

    void Read(SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels())) return;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var pixel = bitmap.GetPixel(x, Height - 1 - y);
                pixels[y * Width + x] = new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
            }
        }
    }

    SKImage Snapshot()
    {
        // The picture copies them, so the same bytes serve every snapshot.
        var bytes = rows ??= new byte[pixels.Length * 4];
        for (int y = 0; y < Height; y++)
        {
            // The picture's top row goes first.
            int row = (Height - 1 - y) * Width * 4;
            for (int x = 0; x < Width; x++)
            {
                var color = pixels[y * Width + x];
                int at = row + x * 4;
                (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) =
                    (Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
            }
        }
        return SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
    }
}
