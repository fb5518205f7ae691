namespace Gigglewick.Content.Screens;

/// <summary>What covers the game between two scenes.</summary>
public static class LoadingScreen
{
    const float LiftSeconds = 0.35f;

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
        var lift = cover.Fades(0, LiftSeconds).With(cover.Owner.Scales(1.25f, LiftSeconds, Ease.InQuad));
        cover.Plays(lift.Then(cover.Owner.Destroy)).UsesRealTime = true;
    }
}
