/*
 * Draws the game's icons from strings in SVG path syntax, laid out on a square of about 100 by 100
 * units with y running down and the centre at (50, 50). Small helpers turn path data into white
 * filled or stroked paths, and others compute circles, stars and figures repeated round the
 * centre. Where paths overlap, the later one lies on top, so their order within a sprite matters.
 * The sprites are static fields, built together when the class is initialised; an exception in one
 * initialiser would make the whole class unusable.
 */
namespace Gigglewick.Platform;

/// <summary>The white glyphs go on buttons, or are tinted for panels; the coloured pictures stand by themselves.</summary>
public static class Icons
{
    public static readonly VectorSprite Play = new(Solid("M30 18L84 50L30 82Z", 12));
    public static readonly VectorSprite Pause = new(Line("M32 20V80M68 20V80", 20));
    public static readonly VectorSprite Next = new(Solid("M14 24L46 50L14 76ZM56 24L88 50L56 76Z", 11));
    public static readonly VectorSprite Skip = new(Solid("M18 22L60 50L18 78Z", 11), Line("M78 22V78", 14));
    /// <summary>
    /// Mirrors Forward about x = 50: 62 becomes 38 and 30 becomes 70. Change the two together.
    /// </summary>
    public static readonly VectorSprite Back = new(Line("M62 18L30 50L62 82", 18));
    public static readonly VectorSprite Forward = new(Line("M38 18L70 50L38 82", 18));

    /// <summary>Points right; tilt it for the other ways.</summary>
    public static readonly VectorSprite Arrow = new(Solid("M12 40H50V18L88 50L50 82V60H12Z", 10));

    public static readonly VectorSprite Close = new(Line("M24 24L76 76M76 24L24 76", 19));
    public static readonly VectorSprite Check = new(Line("M17 53L40 76L84 26", 18));
    public static readonly VectorSprite Plus = new(Line("M50 18V82M18 50H82", 19));
    /// <summary>
    /// The arc runs clockwise on screen and ends at (70, 28), where the separate triangle sits as
    /// its arrowhead.
    /// </summary>
    public static readonly VectorSprite Retry = new(Line("M80 64A32 32 0 1 1 70 28", 15), Solid("M86 14L87 45L56 41Z", 7));
    public static readonly VectorSprite Home = new(Solid("M50 12L90 48H79V86H62V60H38V86H21V48H10Z", 9));
    /// <summary>
    /// The bullets are strokes one unit long and 16 wide, so they depend on line caps that reach
    /// past the ends; without those they would be slivers. Info's dot and Shop's wheels work
    /// likewise.
    /// </summary>
    public static readonly VectorSprite List = new(Line("M16 24h1M16 50h1M16 76h1M40 24H86M40 50H86M40 76H86", 16));
    public static readonly VectorSprite Grid = new(Solid("M17 17h22v22h-22ZM61 17h22v22h-22ZM17 61h22v22h-22ZM61 61h22v22h-22Z", 13));
    public static readonly VectorSprite Info = new(Line("M50 48V84M50 18v1", 19));
    /// <summary>
    /// The control points at x = -14 and 114 lie outside the square, but the curve only leans
    /// towards them and spans roughly 14 to 86.
    /// </summary>
    public static readonly VectorSprite Heart = new(Solid("M50 85C-14 42 22 -4 50 30C78 -4 114 42 50 85Z", 7));
    public static readonly VectorSprite Sparkle = new(Solid("M50 4Q56 44 96 50Q56 56 50 96Q44 56 4 50Q44 44 50 4Z", 3));
    public static readonly VectorSprite Clock = new(Line(Circle(50, 50, 37), 12), Line("M50 30V52L65 60", 10));
    public static readonly VectorSprite Sound = new(
        Solid("M12 39H26L48 19V81L26 61H12Z", 9), Line("M65 37Q74 50 65 63M78 24Q98 50 78 76", 9));
    /// <summary>
    /// Repeats Sound's speaker outline exactly, so swapping the two icons leaves the speaker in
    /// place.
    /// </summary>
    public static readonly VectorSprite SoundOff = new(Solid("M12 39H26L48 19V81L26 61H12Z", 9), Line("M63 37L89 63M89 37L63 63", 10));
    public static readonly VectorSprite Vibration = new(
        Line("M34 14H66V86H34Z", 11), Line("M16 32L9 44L17 56L10 68M84 32L91 44L83 56L90 68", 7));
    public static readonly VectorSprite Eye = new(Line("M8 50Q50 0 92 50Q50 100 8 50Z", 10), Solid(Circle(50, 50, 14)));
    public static readonly VectorSprite Bell = new(
        Solid("M16 70Q26 60 26 42A24 26 0 0 1 74 42Q74 60 84 70Z", 9), Solid("M38 81a12 12 0 0 0 24 0Z"));

    /// <summary>
    /// The disc and its hole share one path, as two white paths would merge into a plain disc. Both
    /// circles run the same way round, so the hole relies on even-odd filling. The teeth start at
    /// radius 30, inside the disc's 35, which leaves no gap at their roots.
    /// </summary>
    public static readonly VectorSprite Gear = new(
        Solid(Circle(50, 50, 35) + Circle(50, 50, 14)),
        Solid(Around(8, "M{0}L{1}L{2}L{3}Z", (30, -11), (43, -6), (43, 6), (30, 11)), 8));

    /// <summary>
    /// The body's corners are curves in the data, with no rounding passed, because rounding would
    /// also eat into the keyhole.
    /// </summary>
    public static readonly VectorSprite Lock = new(
        Line("M32 46V32a18 18 0 0 1 36 0V46", 12),
        Solid("M26 42H74q11 0 11 11V81q0 11 -11 11H26q-11 0 -11 -11V53q0 -11 11 -11ZM46 68V79H54V68a8 8 0 1 0 -8 0Z"));

    public static readonly VectorSprite Shop = new(
        Line("M8 16H21L32 64H78", 10), Solid("M27 29H89L81 51H32Z", 10), Line("M38 83h1M72 83h1", 17));
    public static readonly VectorSprite Shirt = new(Solid("M34 16Q50 34 66 16L93 32L83 50L72 45V86H28V45L17 50L7 32Z", 7));

    public static readonly VectorSprite Sofa = new(
        Solid("M24 25H76V33Q66 37 66 49H34Q34 37 24 33Z", 11),
        Line("M14 50V70H86V50", 18), Line("M20 66H80", 14), Line("M22 76V86M78 76V86", 9));

    public static readonly VectorSprite Camera = new(
        Solid("M16 27H29L36 15H64L71 27H84q11 0 11 11V74q0 11 -11 11H16q-11 0 -11 -11V38q0 -11 11 -11Z" +
            Circle(50, 55, 21) + Circle(50, 55, 12)));

    /// <summary>A sunburst to turn behind a reward.</summary>
    public static readonly VectorSprite Rays = new(Solid(Around(12, "M{0}L{1}A50 50 0 0 1 {2}Z", (0, 0), (50, -7), (50, 7))));

    public static readonly VectorSprite Video = new(
        new VectorPath("M20 32H80V68H20Z", Color.White, 32),
        new VectorPath("M41 35L66 50L41 65Z", Theme.Shaded(Theme.Green, 0.6f), 8));

    /// <summary>
    /// The darker disc sits 5 units lower and shows as a rim beneath the face. The highlight's
    /// radius of 39 runs midway between the face's 45 and the inner disc's 33.
    /// </summary>
    public static readonly VectorSprite Coin = new(
        new VectorPath(Circle(50, 53, 45), Color.Hex(0xD98A14)),
        new VectorPath(Circle(50, 48, 45), Color.Hex(0xFFD23F)),
        new VectorPath(Circle(50, 48, 33), Color.Hex(0xF2A922)),
        new VectorPath(StarShape(49, 19), Color.Hex(0xFFE98F), 6),
        new VectorPath("M14 34A39 39 0 0 1 32 13", Color.Hex(0xFFF6CF), 5, IsFilled: false));

    public static readonly VectorSprite Star = new(
        new VectorPath(StarShape(56, 41), Color.Hex(0xE59A1B), 12),
        new VectorPath(StarShape(51, 41), Color.Hex(0xFFD23F), 12),
        new VectorPath("M20 41L39 38L48 20", Color.Hex(0xFFF6CF), 5, IsFilled: false));

    /// <summary>
    /// The box ends at y = 88 and its rounding of 9 adds half of that, 4.5, so the unrounded ribbon
    /// runs to 92.5 to meet the same edge.
    /// </summary>
    public static readonly VectorSprite Gift = new(
        new VectorPath("M20 50H80V88H20Z", Theme.Shaded(Theme.Pink, 0.5f), 9),
        new VectorPath("M14 35H86V48H14Z", Theme.Pink.Lighter(0.15f), 9),
        new VectorPath("M42 30H58V92.5H42Z", Theme.Gold),
        new VectorPath("M50 28C34 -4 10 26 50 28C66 -4 90 26 50 28", Color.Hex(0xFFD95E), 9, IsFilled: false));

    /// <summary>
    /// Handles and stem come first so that the cup hides their ends: the stem starts at y = 60,
    /// while the cup reaches down to 38 + 24 = 62.
    /// </summary>
    public static readonly VectorSprite Trophy = new(
        new VectorPath("M28 22H11Q11 48 34 50M72 22H89Q89 48 66 50M50 60V78", Color.Hex(0xE59A1B), 9, IsFilled: false),
        new VectorPath("M28 13H72V38A22 24 0 0 1 28 38Z", Color.Hex(0xFFD23F), 8),
        new VectorPath("M32 80H68V88H32Z", Theme.Violet, 9),
        new VectorPath(StarShape(36, 12), Color.White, 3));

    /// <summary>Points up; the fingertip is at <see cref="Fingertip"/>.</summary>
    public static readonly VectorSprite Hand = new VectorSprite(
        Line("M41 13V56M56 41V56M69 45V60M81 52V64M19 55L36 76", 15),
        Solid("M38 54H83V66Q83 80 74 84H46L38 76Z", 11),
        new VectorPath("M48.5 42V54M62.5 44V56M75.5 50V59", Theme.Lip, 2.5f, IsFilled: false),
        new VectorPath("M45 88H76V93H45Z", Theme.Violet, 7)).Outlined();

    /// <summary>The pivot that puts <see cref="Hand"/>'s fingertip on its target.</summary>
    public static Vector2 Fingertip => new(0.41f, 0.93f);

    /// <summary>The icon with a line round it, so that it reads over a scene.</summary>
    public static VectorSprite Outlined(this VectorSprite icon, Color? color = null) =>
        icon with { Outline = 4.5f, OutlineColor = color ?? Theme.Ink };

    /// <summary>
    /// The rounding goes where Line passes its stroke width, so it thickens the shape by half its
    /// value on all sides as well as softening corners. Leave room for that near the square's edge.
    /// </summary>
    static VectorPath Solid(string data, float rounding = 0) => new(data, Color.White, rounding);

    static VectorPath Line(string data, float width) => new(data, Color.White, width, IsFilled: false);

    /// <summary>
    /// Uses two half arcs, since an SVG arc that ends where it starts draws nothing. Circle(50, 50,
    /// 37) goes from (13, 50) to (87, 50) and back.
    /// </summary>
    static string Circle(int x, int y, int radius) =>
        $"M{x - radius} {y}A{radius} {radius} 0 1 0 {x + radius} {y}A{radius} {radius} 0 1 0 {x - radius} {y}Z";

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between the full radius and half of it, starting
    /// with a tip straight up. StarShape(56, 41) begins "M50.00 15.00L62.05 39.42".
    /// </summary>
    static string StarShape(float y, float radius) =>
        $"M{string.Join('L', Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? radius : radius / 2, 36 * i, y)))}Z";

    /// <summary>Repeats a figure round the centre. Its corners are given as radius and degrees.</summary>
    static string Around(int count, string figure, params (float Radius, float Degrees)[] corners) => string.Concat(
        from i in Enumerable.Range(0, count)
        select string.Format(figure, [.. corners.Select(corner => Polar(corner.Radius, corner.Degrees + 360f * i / count))]));

    /// <summary>
    /// Zero degrees points up and angles grow clockwise. For Gear's third tooth, Around adds 90
    /// degrees to the corner (30, -11), and the resulting 79 degrees gives "79.45 44.28".
    /// </summary>
    static string Polar(float radius, float degrees, float centreY = 50)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        // The invariant culture keeps the decimal point; a decimal comma would be read as a
        // separator between coordinates and break the path.
        return FormattableString.Invariant($"{50 + radius * sin:F2} {centreY - radius * cos:F2}");
    }
}
