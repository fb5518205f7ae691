namespace Gigglewick.Platform;

/// <summary>The colours and surfaces of every screen, dialog and card.</summary>
public static class Theme
{
    public const float Round = 1000;

    public static readonly Color Ink = Color.Hex(0x3A2460);
    public static readonly Color SoftInk = Color.Hex(0x7E6BA3);
    public static readonly Color Lip = Color.Hex(0xD3C8EC);
    public static readonly Color Mist = Color.Hex(0xEEE8FA);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Dim = Color.Hex(0x24123F, 0.68f);

    /// <summary>For videos, and for going on.</summary>
    public static readonly Color Green = Color.Hex(0x35C759);

    /// <summary>For coins and rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC531);

    public static readonly Color Orange = Color.Hex(0xFF7A45);
    public static readonly Color Red = Color.Hex(0xF04A58);
    public static readonly Color Pink = Color.Hex(0xF0568A);
    public static readonly Color Violet = Color.Hex(0x8E6BD9);
    public static readonly Color Blue = Color.Hex(0x3F9BF5);
    public static readonly Color Mint = Color.Hex(0x3FC2A5);
    public static readonly Color Sky = Color.Hex(0x7DC2FF);
    public static readonly Color Slate = Color.Hex(0xA79CC2);

    public static readonly BoxSprite Panel = new(Color.White, 48) { Lip = 12, LipColor = Lip, Shadow = 20 };

    /// <summary>A hollow in a panel, for lists, tracks and fields.</summary>
    public static readonly BoxSprite Well = new(Mist, 36);

    /// <summary>A white disc or pill, to be tinted.</summary>
    public static readonly BoxSprite Disc = new(Color.White, Round);

    /// <summary>A soft round light, to be tinted. It has no edge, so half the pixels paint it as well.</summary>
    public static readonly BoxSprite Glow = new(Color.White, Round) { Shade = Color.White.WithAlpha(0), IsRadial = true, Detail = 0.5f };

    /// <summary>A colour in shade, which leans to violet as it does in the scene.</summary>
    public static Color Shaded(Color color, float depth = 1) => color * Color.Lerp(Color.White, new(0.5f, 0.36f, 0.5f), depth / 2);

    /// <summary>The glossy face of a button or a ribbon.</summary>
    public static BoxSprite Chunky(Color color, float radius = 44) =>
        new(color.Lighter(0.12f), radius) { Shade = color, Gloss = 0.3f, Lip = 14, LipColor = Shaded(color), Shadow = 14 };

    /// <summary>
    /// A white frame round a glow of this colour: <see cref="Sky"/> for a plain card, <see cref="Gold"/> for a video's.
    /// </summary>
    public static BoxSprite Card(Color color) =>
        Panel with { Color = color.Lighter(0.65f), Shade = color.Lighter(0.1f), IsRadial = true, Border = 14 };

    /// <summary>A screen's background.</summary>
    public static BoxSprite Wash(Color color) => new(color.Lighter(0.3f)) { Shade = Shaded(color, 0.4f) };
}
