namespace Gigglewick.Content.Screens;

/// <summary>What covers the game between two scenes.</summary>
public static class LoadingScreen
{
    const float ShrinkSeconds = 0.2f, FadeSeconds = 0.25f;

    /// <summary>Fills the parent.</summary>
    /// <param name="bar">The progress bar's fill.</param>
    public static Image Build(UIComponent parent, out Image bar)
    {
        var cover = parent.Image(Theme.Wash(Theme.Violet), name: "Loading");
        cover.Icon(Theme.Glow, 1100, Color.White.WithAlpha(0.6f)).At(0, 160);
        cover.Icon(Mascot.Winking, 480).At(0, 160);
        bar = cover.ProgressBar(out var track);
        track.At(0, -220).Sized(560, 64);
        track.Icon(Icons.Star, 120).At(Anchor.Right, -10, 0).Owner.Add<LoadingSpinner>();
        return cover;
    }

    /// <summary>The same picture, finished, which lifts as a scene opens. Add it last; it never takes a tap.</summary>
    public static void Curtain(UIComponent parent)
    {
        var cover = Build(parent, out var bar).Named("Curtain");
        bar.Fill = 1;
        cover.BlocksPointer = false;
        var shrink = Clip.Together(cover.Owner.Children.Select(art => art.Scales(0, ShrinkSeconds, Ease.InBack)));
        var lift = shrink.With(cover.Fades(0, FadeSeconds), at: ShrinkSeconds / 2);
        cover.Plays(lift.Then(cover.Owner.Destroy)).UsesRealTime = true;
    }
}
