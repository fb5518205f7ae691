/*
 * Defines ready-made patterns that shapes can share, and makes materials from them. Paint draws
 * one repeat on a square of 100 units, and Size stretches that square over so many metres: a
 * length in metres is its units times Size / 100. What crosses one edge has to go on at the
 * opposite edge, or a break shows at each repeat.
 */
using static Gigglewick.Content.Kit.Daub;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A repeating picture for walls, floors and cloth. It is nearly white, so it takes the colour of the shape that wears it.
/// </summary>
/// <param name="Size">Of one repeat, in metres.</param>
[SharedByWorlds("Immutable.")]
public sealed record Pattern(Texture? Texture, float Size)
{
    /// <summary>
    /// Two opposite quarters of the square, so each check is half a repeat wide.
    /// </summary>
    const string Chequer = "M0 0H50V50H0ZM50 50H100V100H50Z";

    /// <summary>
    /// These must stay above the patterns: static fields are set from the top down, and a pattern
    /// declared earlier would be painted with unset colours.
    /// </summary>
    static readonly Color Light = Color.White, Soft = Color.Hex(0xF1F3F5), Dim = Color.Hex(0xE2E5EC), Seam = Color.Hex(0xC4C0D0);

    public static readonly Pattern Plain = new(null, 0);
    public static readonly Pattern Stripes =
        new(Paint(Light, new(Color.Hex(0xE4F0F1), "M20 0H80V100H20Z"), new(Dim, "M20 0V100", 2)), 0.42f);
    public static readonly Pattern Dots =
        new(Paint(Color.Hex(0xE9EEF5), new Daub(Light, Circle(25, 25, 9) + Circle(75, 75, 9))), 0.5f);
    public static readonly Pattern Diamonds =
        new(Paint(Light, new(Soft, "M50 0L100 50L50 100L0 50Z"), new(Dim, Circle(50, 50, 6))), 0.5f);
    public static readonly Pattern Panels = new(Paint(Light, new Daub(Dim, "M50 0V100", 6)), 0.22f);
    public static readonly Pattern Siding = new(Paint(Light, new(Soft, "M0 50H100V72H0Z"), new(Seam, "M0 50H100", 6)), 0.26f);
    /// <summary>
    /// The pen of 10 widens the square by 5 on each side and rounds its corners, so it spans 3 to
    /// 97. Neighbours leave a joint of 6 units, about 16 mm.
    /// </summary>
    public static readonly Pattern Tiles = new(Paint(Dim, new Daub(Light, "M8 8H92V92H8Z", 10), new(Light, "M8 8H92V92H8Z")), 0.26f);

    public static readonly Pattern Stars = new(Paint(Dim,
        new(Light, "M25 13L28 21L37 22L30 27L32 36L25 31L18 36L20 27L13 22L22 21Z"),
        new(Light, "M75 63L78 71L87 72L80 77L82 86L75 81L68 86L70 77L63 72L72 71Z" + Circle(74, 24, 2) + Circle(26, 76, 2))), 0.7f);

    /// <summary>
    /// The darkest square is painted over the left stripe, which gives three tones with the bare
    /// ground at the lower right.
    /// </summary>
    public static readonly Pattern Gingham = new(Paint(Light,
        new(Color.Hex(0xE6DCE6), "M0 0H50V100H0ZM50 0H100V50H50Z"), new(Color.Hex(0xCBBCD2), "M0 0H50V50H0Z")), 0.2f);

    public static readonly Pattern Boards = new(Paint(Light,
        new(Color.Hex(0xF4EEE8), "M25 0H50V70H25ZM75 45H100V100H75ZM0 20H25V100H0Z"),
        new(Color.Hex(0xC9B4A8), "M0 0V100M25 0V100M50 0V100M75 0V100M100 0V100M0 20H25M25 70H50M50 8H75M75 45H100", 0.7f)), 1.5f);

    /// <summary>
    /// Lines on an edge lose their outer half, so they are drawn at both 0 and 100 and the halves
    /// meet across the repeat.
    /// </summary>
    public static readonly Pattern Bricks = new(Paint(Light,
        new(Soft, "M0 0H50V25H0ZM25 75H75V100H25Z"),
        new(Dim, "M0 0H100M0 25H100M0 50H100M0 75H100M0 100H100", 2.5f),
        new(Dim, "M0 0V25M50 0V25M100 0V25M25 25V50M75 25V50M0 50V75M50 50V75M100 50V75M25 75V100M75 75V100", 2.5f)), 0.85f);

    public static readonly Pattern Slabs = new(Paint(Light,
        new(Soft, Chequer), new(Seam, "M0 0H100V100H0ZM50 0V100M0 50H100", 1.2f)), 1.5f);

    public static readonly Pattern Speckles = new(Paint(Soft,
        new(Light, Circle(20, 18, 2) + Circle(64, 40, 2) + Circle(38, 76, 2) + Circle(88, 84, 1)),
        new(Dim, Circle(46, 14, 1) + Circle(14, 56, 2) + Circle(84, 20, 2) + Circle(70, 72, 2))), 0.9f);

    /// <summary>
    /// Join puts the three blades of a tuft between its items, so the item after M10 92 is needed
    /// to give the sixth tuft its blades.
    /// </summary>
    public static readonly Pattern Lawn = new(Paint(Light,
        new(Color.Hex(0xECF4EC), "M0 0H50V100H0Z"),
        new(Color.Hex(0xBFDCCB),
            string.Join("l-2-3m4 3v-5m2 5l2-3", "M12 22", "M64 40", "M32 66", "M82 88", "M80 14", "M10 92", ""), 1.1f)), 1.8f);

    /// <summary>Floor tiles, of which every other one has this colour.</summary>
    public static Pattern Checks(Color color) => new(Paint(Light, new Daub(color, Chequer)), 1);

    /// <summary>
    /// Each call makes a new material, so changing one shape's leaves the others alone; only the
    /// texture is shared.
    /// </summary>
    public Material NewMaterial() => new() { Texture = Texture, TileSize = Size };
}
