/*
 * Turns outlines written as SVG path data into shared textures. Filled and stroked shapes are each
 * drawn twice, first wide in the edge colour, then narrower in white, and what the white leaves
 * uncovered is the outline. Both routes, and the bubble with its own layers, go through one
 * scaling step, so coordinates and widths are all in the same units.
 */
using SkiaSharp;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The flat shapes of effects, drawn on a square of 100 units. They are white with a darker edge, so that a tint gives both the
/// colour and an outline in a darker tone of it.
/// </summary>
static class EffectPictures
{
    const int Pixels = 256;
    const float Side = 100;
    const float Edge = 4.5f;

    /// <summary>
    /// The colours must stay above the textures: static fields initialise in textual order, and a
    /// texture built first would get a transparent edge.
    /// </summary>
    static readonly SKColor Shade = new(0x80, 0x5C, 0x78);
    static readonly SKColor Scorch = new(0xE8, 0x98, 0x80);
    static readonly SKColor Ink = new(0x3A, 0x24, 0x60);

    public static readonly Texture Star = Filled(Spikes(5, 43, 22));
    public static readonly Texture Bang = Filled(Spikes(11, 46, 27), edge: 2.5f);
    /// <summary>Rays round an empty middle, so that what it marks shows through.</summary>
    public static readonly Texture Burst = Filled(Rays(12, inner: 25, outer: 48, width: 5), edge: 2.5f);
    public static readonly Texture Sparkle = Filled("M50 6 Q55 45 94 50 Q55 55 50 94 Q45 55 6 50 Q45 45 50 6 Z", edge: 3.5f);
    public static readonly Texture Heart = Filled("M50 88 C-22 42 22 -8 50 28 C78 -8 122 42 50 88 Z");
    public static readonly Texture Bolt = Filled("M62 5 L28 54 L47 54 L38 95 L73 41 L53 41 Z", edge: 3.5f);
    public static readonly Texture Flame =
        Filled("M54 4 C52 26 80 40 80 66 C80 104 20 104 20 66 C20 50 28 44 31 32 L39 42 C39 26 42 14 54 4 Z", edge: 2, Scorch);

    public static readonly Texture Z = Stroked("M27 22 H73 L27 78 H73", 17, Ink, edge: 7);
    public static readonly Texture QuestionMark = Stroked("M31 31 C31 6 70 6 70 30 C70 46 50 44 50 59 M50 85 V85.1", 15, Ink);
    public static readonly Texture ExclamationMark = Stroked("M50 15 V56 M50 84 V84.1", 19, Ink);
    public static readonly Texture Note = Stroked("M38 74 V24 L80 15 V65 M38 75 a9 6 0 1 1 0 -.1 M80 66 a9 6 0 1 1 0 -.1", 12, Ink);
    public static readonly Texture Wave = Stroked("M50 9 Q70 22 50 36 T50 63 T50 91", 8, Shade, edge: 3);
    public static readonly Texture Ripple = Stroked("M22 16 A44 44 0 0 0 22 84 M78 16 A44 44 0 0 1 78 84", 4.5f, Shade, edge: 1.5f);

    public static readonly Texture Bubble = Paint(canvas =>
    {
        // The arc ends 0.1 short of its start because SVG drops an arc whose two ends coincide.
        const string Rim = "M50 6 A44 44 0 1 0 50.1 6 Z";
        Draw(canvas, Rim, SKColors.White.WithAlpha(0x50), 0, fill: true);
        Draw(canvas, Rim, new(0x3D, 0x6F, 0xD1), 10);
        Draw(canvas, Rim, SKColors.White, 4);
        Draw(canvas, "M24 44 Q27 27 44 23", SKColors.White, 9);
    });

    static Texture Filled(string outline, float edge = Edge, SKColor? edgeColor = null) => Paint(canvas =>
    {
        // Half of a stroke falls outside the outline: (2 * 4.5 + 1) / 2 = 5 units here, less the
        // 0.5 that the white covers, leaves an edge of 4.5.
        Draw(canvas, outline, edgeColor ?? Shade, 2 * edge + 1);
        Draw(canvas, outline, SKColors.White, 1, fill: true);
    });

    static Texture Stroked(string line, float width, SKColor edgeColor, float edge = Edge) => Paint(canvas =>
    {
        Draw(canvas, line, edgeColor, width + 2 * edge);
        Draw(canvas, line, SKColors.White, width);
    });

    static Texture Paint(Action<SKCanvas> paint) => Texture.Paint(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / Side);
        paint(canvas);
    });

    static void Draw(SKCanvas canvas, string svgPath, SKColor color, float width, bool fill = false)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using var paint = new SKPaint { Color = color, StrokeWidth = width, IsAntialias = true };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        paint.Style = fill ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
        canvas.DrawPath(path, paint);
    }

    static string Rays(int count, float inner, float outer, float width) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        // In half turns, clockwise from straight up. The half step puts the first of 12 rays at 15
        // degrees, so no long ray points straight at a side, where its tip and edge would reach 51
        // units from the middle and be cut off.
        float turn = (i + 0.5f) / count * 2;
        float length = i % 2 == 0 ? outer : outer * 0.8f;
        var (sin, cos) = float.SinCosPi(turn);
        (float x, float y) At(float radius, float across) =>
            (Side / 2 + radius * sin + across * cos, Side / 2 - radius * cos + across * sin);
        var (a, b, c) = (At(inner, -width / 2), At(length, 0), At(inner, width / 2));
        // Invariant, since a decimal comma would corrupt the path data.
        return FormattableString.Invariant($"M{a.x:F1} {a.y:F1} L{b.x:F1} {b.y:F1} L{c.x:F1} {c.y:F1} Z ");
    }));

    static string Spikes(int count, float tip, float notch)
    {
        var corners = Enumerable.Range(0, 2 * count).Select(i =>
        {
            // Corners alternate between tip and notch: with 5 points they are 36 degrees apart,
            // from a tip of 43 at (50, 7) to a notch of 22 at (62.9, 32.2).
            var (sin, cos) = float.SinCosPi((float)i / count);
            float radius = i % 2 == 0 ? tip : notch;
            return FormattableString.Invariant($"{Side / 2 + radius * sin:F1} {Side / 2 - radius * cos:F1}");
        });
        return $"M{string.Join(" L", corners)} Z";
    }
}
