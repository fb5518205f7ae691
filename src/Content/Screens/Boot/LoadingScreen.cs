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
        cover.Decoration(Icons.Rays, Color.White.WithAlpha(0.1f), "Spinner").At(0, 120).Sized(760).Owner.Add<LoadingSpinner>();
        cover.Icon(Stickers.Wink, 340).At(0, 120);
        bar = cover.ProgressBar(out var track, Theme.Gold);
        track.At(0, -360).Sized(560, 64);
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
