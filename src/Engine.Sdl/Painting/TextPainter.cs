/*
 * Draws a laid-out text onto a canvas in passes over its pieces: the outlines first, if there are
 * any, then the fills, so that no outline covers a neighbouring piece's letters.
 */
using SkiaSharp;

namespace Gigglewick.Engine.Sdl;

static class TextPainter
{
    const float UnderlineDrop = 0.1f;
    const float UnderlineHeight = 0.06f;

    public static void Paint(SKCanvas canvas, TextLayout text, Color color, float outline, Color outlineColor)
    {
        // A stroke is centred on the letter's edge, so half of it falls outside: an outline of 4
        // needs a stroke of 8.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
        if (outline > 0)
        {
            // Twice, the second time lower, which gives the letters a lip like the panels'.
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outlineColor.ToSkia());
            foreach (var piece in text.Pieces)
            {
                Paint(canvas, piece, paint);
                Paint(canvas, piece with { Origin = piece.Origin + new Vector2(0, outline / 2) }, paint);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        foreach (var piece in text.Pieces)
        {
            paint.Color = (piece.Style.Color ?? color).ToSkia();
            Paint(canvas, piece, paint);
        }
    }

    static void Paint(SKCanvas canvas, PlacedText piece, SKPaint paint)
    {
        var (origin, size) = (piece.Origin, piece.Style.Size);
        // Comes before the check for blank text, so that spaces within a link are underlined too.
        // At size 40 the line starts 4 below the baseline and is 2.4 thick.
        if (piece.Style.Link is not null)
            canvas.DrawRect(origin.X, origin.Y + size * UnderlineDrop, piece.Width, size * UnderlineHeight, paint);
        if (string.IsNullOrWhiteSpace(piece.Text)) return;
        using var font = Fonts.Create(size, piece.Style.Bold);
        canvas.DrawText(piece.Text, origin.X, origin.Y, SKTextAlign.Left, font, paint);
    }
}
