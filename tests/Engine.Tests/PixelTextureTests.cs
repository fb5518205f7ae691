/*
 * Checks a texture that is painted pixel by pixel and shown as a Skia image. Painting changes the
 * pixels at once, but the image stays the same object until Apply makes a new one and raises the
 * version. The second test covers refused coordinates, sizes and colour counts.
 */
namespace Gigglewick.Engine.Tests;

/// <summary>Pictures that code reads and paints, counted from the bottom left.</summary>
public sealed class PixelTextureTests
{
    [Fact]
    public void PaintedPixelsAreReadBackAndHandedOverOnlyWhenApplied()
    {
        var texture = new PixelTexture(3, 2);
        Assert.Equal(Color.Clear, texture.GetPixel(2, 1));
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(2, 1, Color.Blue.WithAlpha(0.5f));
        Assert.Equal(Color.Red, texture.GetPixel(0, 0));
        // GetPixels runs along each row, the bottom one first: (2, 1) in a picture 3 wide is index
        // 1 * 3 + 2 = 5, the last.
        Assert.Equal([Color.Red, Color.Clear, Color.Clear, Color.Clear, Color.Clear, Color.Blue.WithAlpha(0.5f)], texture.GetPixels());

        var before = texture.Image;
        Assert.Same(before, texture.Image);
        int version = texture.Version;
        texture.Apply();
        Assert.Equal(version + 1, texture.Version);
        var after = texture.Image;
        Assert.NotSame(before, after);
        // The picture's top row comes first: the bottom left pixel is the first of its last row.
        using var pixels = SkiaSharp.SKBitmap.FromImage(after);
        Assert.Equal(new SkiaSharp.SKColor(255, 0, 0, 255), pixels.GetPixel(0, 1));
        // Half of 255 is 127.5, so either rounding passes.
        Assert.InRange(pixels.GetPixel(2, 0).Alpha, 127, 128);

        var copy = PixelTexture.CopyOf(texture);
        Assert.Equal(texture.GetPixels(), copy.GetPixels());
        copy.SetPixel(1, 1, Color.Green);
        Assert.Equal(Color.Clear, texture.GetPixel(1, 1));
    }

    [Fact]
    public void APixelOutsideThePictureOrTheWrongNumberOfColoursIsRefused()
    {
        var texture = new PixelTexture(2, 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixel(2, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(0, -1, Color.Red));
        // Assert.Throws wants the exact type, so the derived ArgumentOutOfRangeException would not
        // pass here.
        Assert.Throws<ArgumentException>(() => texture.SetPixels([Color.Red]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new PixelTexture(0, 4));
    }
}
