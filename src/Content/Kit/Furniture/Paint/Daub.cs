using SkiaSharp;

namespace Gigglewick.Content.Kit;

/// <summary>
/// One colour of a painted texture: an SVG path on a square of 100 units, filled, or drawn with a pen of some width.
/// </summary>
readonly record struct Daub(Color Color, string Path, float Pen = 0)
{
    const float Side = 100;

    public static Texture Paint(Color ground, params Daub[] daubs) => Texture.Paint(256, 256, canvas =>
    {
        canvas.Clear(ToSkia(ground));
        canvas.Scale(256 / Side);
        foreach (var daub in daubs) daub.Draw(canvas);
    });

    public static string Circle(int x, int y, int radius) => Oval(x, y, radius, radius);

    public static string Oval(int x, int y, int across, int up) =>
        FormattableString.Invariant($"M{x - across} {y}a{across} {up} 0 1 0 {2 * across} 0a{across} {up} 0 1 0 {-2 * across} 0Z");

    static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    public void Draw(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData(Path);
        using var paint = new SKPaint { ColorF = ToSkia(Color), IsAntialias = true, IsStroke = Pen > 0, StrokeWidth = Pen };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
