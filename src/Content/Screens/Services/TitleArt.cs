using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>The game's name and its mascot, a winking jester.</summary>
public static class TitleArt
{
    public static readonly VectorSprite Mascot = new(
        new VectorPath("M27 50Q24 34 9 36Q22 14 44 38Z", Theme.Pink, 2),
        new VectorPath("M73 50Q76 34 91 36Q78 14 56 38Z", Theme.Mint, 2),
        new VectorPath("M35 46Q36 20 55 9Q55 26 66 46Z", Theme.Orange, 2),
        Pen("M8 39h0.1M56 8h0.1M92 39h0.1", Palette.Yellow, 11),
        Pen("M21 68h0.1M79 68h0.1", Palette.Skin.Darker(0.06f), 11),
        new VectorPath("M22 67a28 28 0 1 0 56 0a28 28 0 1 0 -56 0Z", Palette.Skin),
        Pen("M26 50Q50 37 74 50", Palette.Yellow, 8),
        Pen("M29.5 73h1.5M69 73h1.5", Palette.Rose, 7.5f),
        Pen("M39 62v1.5", Color.White, 12),
        Pen("M40.5 62.5v1", Theme.Ink, 6),
        Pen("M39.6 61.4h0.1", Color.White, 2),
        Pen("M55.5 64Q61 58 67 64", Theme.Ink, 2.8f),
        new VectorPath("M35 75Q50 78 65 74Q63 90 50 90Q38 90 35 75Z", Color.Hex(0x7A1F3D), 1),
        new VectorPath("M38 76Q50 78.4 62 75.2L61 79Q50 82 39 79.6Z", Color.White, 0.6f),
        new VectorPath("M43 88Q50 81 58 87.6Q50 92 43 88Z", Theme.Pink, 1),
        Pen("M49.6 70h0.8", Theme.Red, 9),
        Pen("M48.5 68.4h0.1", Color.White.WithAlpha(0.7f), 2.4f))
    {
        Outline = 1.8f,
        OutlineColor = Theme.Ink,
    };

    /// <summary>Fills a screen with the title, leaving its bottom quarter for a bar.</summary>
    public static void TitlePage(this UIComponent screen)
    {
        const float MascotHeight = 290;
        screen.Sunburst(Theme.Violet, MascotHeight);
        screen.Sparkles(MascotHeight);
        screen.Icon(Mascot, 680).At(0, MascotHeight).Bobs();
        screen.Heading("Gigglewick", 168, Palette.Yellow).At(0, -170).Sized(1040, 260).Tilted(3).Wraps = false;
        screen.Ribbon("3D", Theme.Pink, out var band).FontSize = 104;
        band.At(0, -375).Sized(270, 160).Tilted(-5);
    }

    static VectorPath Pen(string data, Color color, float width) => new(data, color, width, IsFilled: false);
}
