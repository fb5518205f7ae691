using static Gigglewick.Content.Kit.Daub;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>What a prank puts on a monitor.</summary>
public static class ScreenArt
{
    public static readonly Texture Monster = Paint(Ink,
        new(Cream, "M24 34L14 2L38 18ZM76 34L86 2L62 18Z"), new(Lime, Oval(50, 58, 36, 48)),
        new(Yellow, Oval(36, 38, 9, 12) + Oval(64, 38, 9, 12)), new(Red, Oval(38, 40, 4, 7) + Oval(62, 40, 4, 7)),
        new(Black, "M26 22L46 34M74 22L54 34", 5), new(Black, Oval(50, 74, 24, 18)), new(Red, Oval(50, 85, 11, 7)),
        new(White, "M30 63L36 80L42 57L46 68L50 56L54 68L58 57L64 80L70 63Q50 49 30 63Z"));

    public static readonly Texture Glitch = Paint(Blue,
        new(Bubblegum, "M0 6H44V14H0ZM70 48H100V58H70ZM12 88H60V94H12Z"), new(Lime, "M56 12H100V18H56ZM0 60H22V70H0Z"),
        new(Yellow, "M0 30H16V36H0ZM74 80H100V88H74Z"),
        new(White, "M32 28L42 44M42 28L32 44M58 28L68 44M68 28L58 44M34 74Q50 52 66 74", 5));

    /// <summary>Clear but for the break, to lay over another picture.</summary>
    public static readonly Texture Crack = Paint(Color.Clear,
        new(White, "M50 50L34 30L30 0M50 50L72 34L100 26M50 50L68 74L72 100M50 50L26 66L0 70M50 50L22 44L0 28M50 50L58 22L68 0", 3),
        new(Black, "M50 28L56 42L68 40L60 52L66 68L52 61L42 74L41 58L30 50L42 44Z"));

    /// <summary>A platform game near its end: a hero leaping for the flag over a pit, coins above and a score of stars.</summary>
    public static readonly Texture Game = Paint(Sky,
        new(Cream, Oval(20, 18, 12, 6) + Oval(70, 12, 10, 5)), new(Grass, "M0 72H40V100H0ZM58 64H100V100H58Z"),
        new(Leaf, "M0 72H40V78H0ZM58 64H100V70H58Z"), new(Steel, "M86 30V64", 2.5f), new(Red, "M87 30L98 35L87 40Z"),
        new(Yellow, Circle(50, 40, 4) + Circle(62, 34, 4) + Circle(74, 38, 4) + "M6 6L8 11H13L9 14L11 19L6 16L1 19L3 14L-1 11H4Z"),
        new(Red, Circle(44, 52, 5) + "M40 56H48V64H40Z"), new(Blue, "M40 64H48V68H40Z"));

    /// <summary>A dead screen: dark, with a faint sheen across the glass.</summary>
    public static readonly Texture Off = Paint(Color.Hex(0x1E2230), new Daub(Color.Hex(0x2E3446), "M8 40L40 8M14 62L62 14", 6));
}
