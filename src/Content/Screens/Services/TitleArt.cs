using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>The game's name under its mascot.</summary>
public static class TitleArt
{
    /// <summary>The colour of the title page's wash where the title stands, which the window shows while the game launches.</summary>
    public static readonly Color Ground = Theme.Violet.Lighter(0.3f);

    /// <summary>Fills a screen with the title, leaving its bottom quarter for a bar.</summary>
    public static void TitlePage(this UIComponent screen)
    {
        const float MascotHeight = 290;
        screen.PosterBackground(Theme.Violet, MascotHeight);
        screen.Sparkles(MascotHeight);
        screen.Icon(Mascot.Winking, 680).At(0, MascotHeight).Bobs();
        screen.Heading("Gigglewick", 168, Palette.Yellow).At(0, -170).Sized(1040, 260).Tilted(3).Wraps = false;
        screen.Ribbon("3D", Theme.Pink, out var band).FontSize = 104;
        band.At(0, -375).Sized(270, 160).Tilted(-5);
    }

    /// <summary>The title page's progress bar.</summary>
    public static Image TitleBar(this UIComponent screen)
    {
        var bar = screen.ProgressBar(out var track);
        track.At(Anchor.Bottom, 0, 300);
        return bar;
    }
}
