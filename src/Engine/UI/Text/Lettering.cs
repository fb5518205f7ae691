using SkiaSharp;

namespace Gigglewick.Engine.UI;

/// <summary>Text for surfaces in the scene: signs, labels, screens.</summary>
public static class Lettering
{
    const int LongSide = 384;
    const float Filled = 0.86f;

    /// <summary>Centred lines, as large as fit. With no paper, use it on a transparent material.</summary>
    /// <param name="aspect">The width of the surface over its height.</param>
    public static Texture Create(string text, Color ink, float aspect = 1, Color paper = default)
    {
        var (width, height) = ((int)(LongSide * MathF.Min(1, aspect)), (int)(LongSide / MathF.Max(1, aspect)));
        return Texture.Paint(width, height, canvas =>
        {
            string[] lines = text.Split('\n');
            using var paint = new SKPaint { ColorF = new(ink.R, ink.G, ink.B, ink.A), IsAntialias = true };
            using var font = Fonts.Create(height * Filled / (lines.Length * Fonts.LineHeight));
            font.Size *= MathF.Min(1, width * Filled / lines.Max(line => font.MeasureText(line)));

            canvas.Clear(new SKColorF(paper.R, paper.G, paper.B, paper.A));
            float baseline = height / 2f + (Fonts.Ascent - lines.Length * Fonts.LineHeight / 2) * font.Size;
            foreach (var (row, line) in lines.Index())
                canvas.DrawText(line, width / 2f, baseline + row * Fonts.LineHeight * font.Size, SKTextAlign.Center, font, paint);
        });
    }
}
