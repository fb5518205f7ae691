/*
 * Holds the fixed list of products that the cards and the banner draw from, each with its texts,
 * poster colour and vector picture. The pictures are written as path data in code and pass through
 * Drawn, which gives them a common outline. Callers pick an entry by a running count modulo the
 * length of the list, so a product can be added here without a change elsewhere, but the list must
 * not be empty.
 */
using System.Collections.Immutable;
using static Gigglewick.Engine.UI.VectorPath;

namespace Gigglewick.Platform;

/// <summary>A made-up joke-shop product for the stand-in ads to praise.</summary>
sealed record HouseAd(string Product, string Slogan, Color Color, VectorSprite Picture)
{
    /// <summary>
    /// These two colours must stay above the list. Static fields are initialised in the order in
    /// which they are written, so a list placed before them would be built with default colours.
    /// </summary>
    static readonly Color Yellow = Color.Hex(0xFFD23F);
    static readonly Color Peach = Color.Hex(0xF8B58B);

    /// <summary>
    /// The order here is the order in which the cards appear, beginning with the first entry.
    /// </summary>
    public static readonly ImmutableArray<HouseAd> All =
    [
        new("Captain Quack", "The rubber duck who squeaks at the worst moment.", Theme.Blue, Drawn(
            new("M8 50Q20 60 40 56Q62 48 82 58Q94 70 82 84Q74 91 48 91Q10 91 8 50Z", Yellow, 4),
            new("M41 36a22 22 0 1 0 44 0a22 22 0 1 0 -44 0Z", Yellow),
            new("M79 37Q90 38 96 35Q96 49 78 49Z", Theme.Orange, 3),
            new("M29 67Q44 63 60 68Q58 81 45 81Q33 80 29 67Z", Color.Hex(0xF2A922), 3),
            new("M45 21Q44 5 60 6Q76 5 79 19Z", Color.White, 3),
            Pen("M45 21L82 19", Theme.Ink, 4),
            Pen("M71 32v2", Theme.Ink, 6),
            Pen("M62 43h1", Theme.Orange.Lighter(0.35f), 8))),
        new("Toot Deluxe", "The cushion that always has the last word.", Theme.Mint, Drawn(
            new("M66 52L84 40L93 53L72 66Z", Theme.Shaded(Theme.Pink, 0.6f), 5),
            new("M5 63a37 29 0 1 0 74 0a37 29 0 1 0 -74 0Z", Theme.Pink),
            Pen("M14 56Q18 45 30 41", Theme.Pink.Lighter(0.55f), 4),
            Pen("M27 61q4 -6 8 0M49 61q4 -6 8 0", Theme.Ink, 3.5f),
            new("M31 69H53Q52 81 42 81Q32 81 31 69Z", Theme.Ink, 2),
            Pen("M40 78h4", Theme.Pink.Lighter(0.4f), 5),
            Pen("M72 20h1M83 13h1M88 23h1M78 25h1", Color.White, 14))),
        new("Who, Me?", "The disguise that nobody has ever seen through.", Theme.Orange, Drawn(
            Pen("M4 38H96", Theme.Ink, 5),
            Pen("M28 42h0.1M72 42h0.1", Theme.Ink, 40),
            Pen("M28 42h0.1M72 42h0.1", Color.White, 31),
            Pen("M33 43h0.1M77 43h0.1", Theme.Ink, 12),
            Pen("M12 18Q26 6 42 15M58 13Q74 2 89 15", Color.Hex(0x8A5A3A), 9),
            new("M50 68Q34 62 26 76Q18 82 11 74Q13 94 34 91Q46 89 50 82Q54 89 66 91Q87 94 89 74Q82 82 74 76Q66 62 50 68Z",
                Color.Hex(0x8A5A3A)),
            new("M46 40H54L62 62Q64 75 50 75Q36 75 38 62Z", Peach, 3),
            Pen("M45 61v3", Peach.Lighter(0.6f), 4))),
    ];

    /// <summary>
    /// Takes any number of paths, so that each picture above can simply list its shapes.
    /// </summary>
    static VectorSprite Drawn(params ImmutableArray<VectorPath> paths) => new(paths) { Outline = 2, OutlineColor = Theme.Ink };
}
