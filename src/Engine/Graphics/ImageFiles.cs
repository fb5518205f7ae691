using SkiaSharp;

namespace Gigglewick.Engine.Graphics;

public static class ImageFiles
{
    /// <summary>Writes the picture, making its folder if need be.</summary>
    public static void SavePng(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
