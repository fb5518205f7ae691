/*
 * Builds one full-screen card, runs it until it closes and then reports through a callback. Show
 * fills in the card's fields before it adds the countdown, which reads them. From then on OnUpdate
 * measures the time since opening: an interstitial waits for its close button to be pressed, while
 * a rewarded video closes itself as earned when its time is up. Both ways out meet in Close.
 */
namespace Gigglewick.Platform;

/// <summary>A full-screen stand-in ad. It takes every tap, and keeps real time whatever the game's time scale.</summary>
sealed class AdCard : Component
{
    const float InterstitialLockSeconds = 1;

    Action<bool>? onClosed;
    Label? countdown;
    Image? progress;
    double shownAt;
    float videoSeconds;
    int secondsLeft;

    public AdType Type { get; private init; }

    public Button CloseButton { get; private set; } = null!;

    /// <param name="onClosed">Told whether the video ran to its end.</param>
    public static AdCard Show(SceneObject parent, AdType type, HouseAd ad, float videoSeconds, Action<bool> onClosed) =>
        SceneObject.Build(() =>
        {
            var canvas = Canvas.Create($"{type} ad", OverlayOrder.Ad, parent);
            var card = canvas.Owner.Add(new AdCard { Type = type, onClosed = onClosed, videoSeconds = videoSeconds });
            card.shownAt = Time.PreciseReal;
            AddPoster(canvas, ad);
            card.CloseButton = canvas.IconButton(Icons.Close, Theme.Red, () => card.Close(earned: false));
            card.CloseButton.At(Anchor.TopRight, -110, -110).Named("Close");
            if (type == AdType.Rewarded) card.AddCountdown(canvas);
            else card.CloseButton.Hidden();
            return card;
        });

    protected override void OnUpdate()
    {
        float elapsed = (float)(Time.PreciseReal - shownAt);
        if (Type == AdType.Interstitial) CloseButton.Owner.SetActive(elapsed >= InterstitialLockSeconds);
        else if (elapsed >= videoSeconds) Close(earned: true);
        else ShowCountdown(elapsed);
    }

    static void AddPoster(Canvas canvas, HouseAd ad)
    {
        canvas.PosterBackground(ad.Color, y: 110);
        canvas.Pill("Stand-in ad").At(Anchor.TopLeft, 230, -110).Sized(360, 84);

        var poster = canvas.Child("Poster");
        poster.EntersWhenShown(Entrance.Pop).UsesRealTime = true;
        poster.Heading(ad.Product, 128).At(0, 610).Sized(980, 190).Tilted(3);
        poster.Icon(ad.Picture, 680).At(0, 110).Bobs();
        poster.Sparkles(y: 110);
        poster.Panel().At(0, -430).Sized(880, 230).Label(ad.Slogan, 56).Inset(50, 20, 50, 20);
    }

    void AddCountdown(Canvas canvas)
    {
        progress = canvas.ProgressBar(out var track);
        track.At(Anchor.Bottom, -30, 150).Sized(760, 76);
        track.Icon(Icons.Gift.Outlined(), 150).At(Anchor.Right, 10, 14);
        countdown = canvas.Heading("", 64).At(Anchor.Bottom, 0, 255).Sized(700, 100);
        ShowCountdown(0);
    }

    void ShowCountdown(float elapsed)
    {
        // A video of zero length counts as full, which avoids dividing by zero, and the next
        // update closes the card.
        progress!.Fill = videoSeconds > 0 ? elapsed / videoSeconds : 1;
        // Rounded up, so a video of 5 seconds starts at 5 and, after 1.2 seconds, shows 4 for the
        // 3.8 that remain.
        int left = (int)MathF.Ceiling(videoSeconds - elapsed);
        if (left == secondsLeft) return;
        countdown!.Text = $"Reward in {left}";
        // The first call comes with no time elapsed, so the opening number appears without a
        // sound.
        if (left > 0 && elapsed > 0) InterfaceSounds.Play(InterfaceSounds.Countdown);
        secondsLeft = left;
    }

    void Close(bool earned)
    {
        // Taken and cleared first, so a second close reports nothing. It is called last, when the
        // card is already inactive, so the handler can open another one.
        var report = onClosed;
        onClosed = null;
        Owner.SetActive(false).Destroy();
        report?.Invoke(earned);
    }
}
