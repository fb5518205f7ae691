/*
 * Holds pictures as shared textures, painted when the class is initialised. Each is a ground
 * colour and some daubs, which Paint lays down in order on a square of 100 units with y running
 * down, so a later daub covers an earlier one. A daub with a pen width is stroked, one without is
 * filled. Circle and Oval return closed path text, so shapes of one colour can be joined with +
 * into a single daub.
 */
using static Gigglewick.Content.Kit.Daub;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>What hangs in frames and shows in windows and on screens.</summary>
public static class Artwork
{
    /// <summary>
    /// The ridge runs from 78 on the left edge to 70 on the right and closes along the bottom. T
    /// mirrors the control point before it, which keeps the curve smooth at 55 76.
    /// </summary>
    const string Hill = "M0 78Q25 56 55 76T100 70V100H0Z";

    /// <summary>
    /// The grass circles centre on 92 to 100, so the lower edge cuts them off and they seem to rise
    /// from below it.
    /// </summary>
    public static readonly Texture View = Paint(Color.Hex(0xB5E6FA),
        new(White, Oval(28, 30, 16, 6) + Oval(30, 25, 8, 7) + Oval(76, 48, 13, 4) + Oval(74, 44, 7, 5)),
        new(Color.Hex(0xA5DE8C), Hill), new(Grass, Circle(16, 92, 16) + Circle(40, 100, 14) + Circle(86, 94, 17)));

    public static readonly Texture Hills = Paint(Cream, new(Orange, Circle(70, 30, 14)), new(Leaf, Hill));

    /// <summary>
    /// The sea comes last, to cover the foot of the hull: that reaches down to 80, while the waves
    /// swing about 78.
    /// </summary>
    public static readonly Texture Boat = Paint(Sky,
        new(White, "M52 14V60H22ZM56 26L78 60H56Z"), new(Red, "M18 64H84L72 80H30Z"),
        new(Blue, "M0 78Q12 70 25 78T50 78T75 78T100 78V100H0Z"));

    /// <summary>
    /// Mouth and whiskers need the pen: filled, a straight line such as M12 58H28 encloses no area
    /// and would not show.
    /// </summary>
    public static readonly Texture Cat = Paint(Lilac,
        new(Orange, "M22 50L22 16L44 32H56L78 16L78 50Z"), new(Orange, Oval(50, 54, 31, 26) + Oval(50, 100, 26, 26)),
        new(Ink, Circle(38, 50, 4) + Circle(62, 50, 4)), new(Ink, "M42 63Q46 68 50 61Q54 68 58 63M12 58H28M72 58H88", 2.5f));

    /// <summary>
    /// The stalks come first, so that the fruit hides their ends: the left one stops at 34 62,
    /// within the circle of radius 15 round 33 68.
    /// </summary>
    public static readonly Texture Fruit = Paint(Cream,
        new(Leaf, "M34 62Q44 30 58 18Q60 40 68 64M58 18Q72 12 80 24", 4), new(Red, Circle(33, 68, 15) + Circle(68, 70, 15)));

    public static readonly Texture Fish = Paint(Water,
        new(Yellow, Oval(44, 54, 26, 18)), new(Orange, "M66 54L88 36V72Z"), new(Ink, Circle(31, 50, 3)),
        new(White, Circle(18, 28, 4) + Circle(26, 14, 3)));

    /// <summary>A smiling tooth, for a dentist's wall.</summary>
    public static readonly Texture Tooth = Paint(Color.Hex(0xC6F0E2),
        new(White, "M28 22L40 16H60L72 22L76 38L70 60L64 86L56 64H44L36 86L30 60L24 38Z"),
        new(Ink, Circle(42, 38, 4) + Circle(58, 38, 4)), new(Ink, "M40 50L46 56H54L60 50", 3));

    /// <summary>
    /// The bars stand on 86 and rise 24, 36 and 48 units from left to right. The red path ends its
    /// line at 80 14, then starts anew at 68 13 to draw the arrowhead through that point.
    /// </summary>
    public static readonly Texture Chart = Paint(White,
        new(Blue, "M16 62H32V86H16ZM60 38H76V86H60Z"), new(Mint, "M38 50H54V86H38Z"),
        new(Red, "M14 46L36 30L48 36L80 14M68 13L80 14L77 26", 4), new(Ink, "M10 87H90", 2));

    public static readonly Texture Bolt = Paint(Ink, new(Pink, Circle(50, 50, 36)), new(Yellow, "M60 8L28 56H47L40 92L73 42H53Z"));

    public static readonly Texture Desktop = Paint(Water,
        new(Blue, "M0 88H100V100H0ZM24 14H90V26H24Z"), new(White, "M24 26H90V76H24Z"),
        new(Steel, "M32 38H80M32 50H72M32 62H58", 4), new(Yellow, "M6 14H17V28H6ZM6 38H17V52H6Z"));

    /// <summary>A football match on the screen: the pitch, its lines, two players and the ball.</summary>
    public static readonly Texture Match = Paint(Grass,
        new(Leaf, "M0 0H20V100H0ZM40 0H60V100H40ZM80 0H100V100H80Z"), new(White, "M50 0V100M0 8H100M0 92H100", 2.5f),
        new(White, Circle(50, 50, 14), 2.5f), new(Red, Circle(30, 44, 6) + "M25 50H35V66H25Z"),
        new(Blue, Circle(72, 60, 6) + "M67 66H77V82H67Z"), new(White, Circle(42, 70, 4)));

    /// <summary>
    /// The cross reaches all four edges, so copies laid side by side join into a mesh with clear
    /// holes.
    /// </summary>
    public static readonly Texture Net = Paint(Color.Clear, new Daub(Color.White, "M50 0V100M0 50H100", 11));

    public static readonly Texture Key = Paint(Grey, new Daub(White, "M12 12H88V88H12Z"));

    public static readonly Texture Awning = Paint(Color.White, new Daub(Color.Hex(0xD9C4D4), "M0 0H50V100H0Z"));

    /// <summary>
    /// Only two parallel streaks on pale blue: a mirror that wears this reflects nothing of the
    /// room.
    /// </summary>
    public static readonly Texture Glass = Paint(Color.Hex(0xCDEFFB), new(White, "M22 52L54 20", 9), new(White, "M34 66L70 30", 4));

    /// <summary>A whiteboard with a sum and some notes on it in blue marker.</summary>
    public static readonly Texture Sums = Paint(White,
        new(Blue, "M10 20H22M16 14V26M30 14L38 26M38 14L30 26M46 17H56M46 23H56M64 14C74 12 74 22 64 26H74", 2.5f),
        new(Blue, "M10 42H60M10 54H48M10 66H56", 2), new(Red, Circle(80, 52, 9), 2), new(Steel, "M10 84H40", 1.5f));

    /// <summary>A page of notes.</summary>
    public static readonly Texture Notes = Paint(Cream,
        new(Sky, "M8 20H92M8 34H92M8 48H92M8 62H92M8 76H92", 1.2f), new(Ink, "M12 16H60M12 30H80M12 44H50M12 58H72", 2.5f));
}
