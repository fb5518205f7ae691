/*
 * Paints square textures that repeat without a seam, for the shops' patterns. The path constants
 * are motifs 100 units across, which Fill and Pen turn into coloured Daubs. Tile draws Daubs
 * across the whole tile, while Scatter shrinks a motif and places it twice. Both go through
 * Repeat, which draws everything nine times so that the edges match.
 */
using Gigglewick.Content.Kit;
using SkiaSharp;

namespace Gigglewick.Content.Screens;

/// <summary>Seamless patterns for cloth, hair, walls and floors, drawn in SVG paths on a tile of 100 units with y down.</summary>
static class Prints
{
    /// <summary>
    /// A circle as wide as the motif square, so the size given to Scatter is its diameter: 16 gives
    /// dots 16 units across on the 100-unit tile.
    /// </summary>
    public const string Dot = "M0 50a50 50 0 1 0 100 0a50 50 0 1 0 -100 0";
    public const string Star = "M50 2L64 35L99 38L72 61L81 96L50 77L19 96L28 61L1 38L36 35Z";
    public const string Heart = "M50 92C-26 42 18 -14 50 26C82 -14 126 42 50 92Z";
    public const string Bolt = "M62 0L16 58H44L34 100L86 38H56Z";
    public const string Petals =
        "M38 34C14 -12 86 -12 62 34C98 -3 120 65 69 57C115 80 57 122 50 71C43 122 -15 80 31 57C-20 65 2 -3 38 34Z";
    public const string Pip = "M36 50a14 14 0 1 0 28 0a14 14 0 1 0 -28 0";
    public const string Cloud = "M22 72a19 19 0 0 1 -1 -38a27 27 0 0 1 52 -2a20 20 0 0 1 5 40Z";
    public const string Leaf = "M50 0C96 30 86 76 50 100C14 76 4 30 50 0Z";

    const int Pixels = 256;
    const float Side = 100;

    public static Daub Fill(string path, Color color) => new(color, path);

    public static Daub Pen(string path, Color color, float width) => new(color, path, width);

    /// <summary>The paths on a ground. What runs off one edge comes in at the other.</summary>
    public static Texture Tile(Color ground, params Daub[] paths) => Repeat(ground, canvas => Draw(canvas, paths));

    /// <summary>A motif, itself 100 units across, shrunk to a size and set out in staggered rows.</summary>
    public static Texture Scatter(Color ground, float size, params Daub[] motif) => Repeat(ground, canvas =>
    {
        // Two copies on the diagonal, at (25, 25) and (75, 75), give the staggered rows once the
        // tile repeats. The opposite tilts make the repeat less plain.
        foreach (var (centre, degrees) in (ReadOnlySpan<(float, float)>)[(25, -12), (75, 14)])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(centre, centre);
            canvas.RotateDegrees(degrees);
            canvas.Scale(size / Side);
            // The canvas applies the last transform to the path first: this moves the motif's
            // centre (50, 50) to the origin, so scaling and turning happen about that centre
            // before it lands on its place.
            canvas.Translate(-Side / 2, -Side / 2);
            Draw(canvas, motif);
        }
    });

    /// <summary>Level stripes of equal height.</summary>
    public static Texture Bands(params Color[] colors) => Tile(colors[0],
        [.. colors.Select((color, i) => Fill(FormattableString.Invariant($"M0 {i * Side / colors.Length}H100V100H0Z"), color))]);

    /// <summary>
    /// One outline crosses itself at the middle and fills the top left and bottom right quarters.
    /// </summary>
    public static Texture Checks(Color light, Color dark) => Tile(light, Fill("M0 0H50V100H100V50H0Z", dark));

    /// <summary>
    /// The bands are half transparent, so the ground shows through, and where two cross the band
    /// colour covers three quarters: 0.5 + 0.5 × 0.5.
    /// </summary>
    public static Texture Plaid(Color ground, Color band, Color thread) => Tile(ground,
        Fill("M0 8H100V42H0Z", band.WithAlpha(0.5f)), Fill("M8 0V100H42V0Z", band.WithAlpha(0.5f)),
        Pen("M0 75H100M75 0V100", thread, 4));

    public static Texture Tiger(Color fur, Color stripe) => Tile(fur,
        Fill("M-8 14Q26 2 62 20Q26 18 -8 14M40 42Q76 26 112 44Q76 44 40 42", stripe),
        Fill("M2 66Q36 50 72 70Q36 68 2 66M50 92Q84 76 120 92Q84 94 50 92", stripe));

    static Texture Repeat(Color ground, Action<SKCanvas> draw) => Texture.Paint(Pixels, Pixels, canvas =>
    {
        // Only red, green and blue are passed on, so the ground is opaque whatever its alpha.
        canvas.Clear(new SKColorF(ground.R, ground.G, ground.B));
        canvas.Scale(Pixels / Side);
        for (int cell = 0; cell < 9; cell++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Cells 0 to 8 shift the drawing by -100, 0 or 100 units each way; cell 4 is the
            // unshifted one. A stripe that ends at x = 112 thus also appears from the left edge to
            // x = 12. A path may overrun an edge by at most one tile.
            canvas.Translate((cell % 3 - 1) * Side, (cell / 3 - 1) * Side);
            draw(canvas);
        }
    });

    static void Draw(SKCanvas canvas, Daub[] paths) => Array.ForEach(paths, path => path.Draw(canvas));
}
