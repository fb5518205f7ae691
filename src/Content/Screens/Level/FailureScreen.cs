using static Gigglewick.Game.Core.ScreenTriggers;

namespace Gigglewick.Content.Screens;

/// <summary>The failure dialog: a verdict at the top, and below the victim the countdown and the ways on.</summary>
sealed class FailureScreen
{
    const float Floor = PlayArea.BannerHeight;

    static readonly BoxSprite Gloom = new(Color.Hex(0x5A1A8A, 0.22f)) { Shade = Color.Hex(0x4A0F52, 0.8f) };

    public readonly UIRect Root;
    public readonly List<Animator> Parts;
    public readonly Label Title, Seconds, SkipFace, ContinueFace;
    public readonly Image Dial;
    public readonly Button VideoButton, CoinButton, RetryButton;
    public readonly Animator RetryEntrance;

    /// <param name="covers">Fades out while the dialog is up: some levels ask their next question behind it.</param>
    public FailureScreen(UIComponent area, UIComponent covers)
    {
        Root = area.Child("Failure").Hidden().SoundsOnShow(Sounds.FailSting);
        var backdrop = Root.Image(Gloom, name: "Backdrop");
        var header = Header(Root, out Title);

        var clock = Root.Child("Countdown").At(Anchor.Bottom, 0, Floor + 600).Sized(250);
        Dial = clock.Dial(out var face, Theme.Red);
        Seconds = face.Inset().Label("", 120);
        face.Plays(face.Bumps(1.08f).Stretch(0.4f).Hold(0.6f).Loop().After(0.5f));

        var offer = Root.Child("Revive").At(Anchor.Bottom, 0, Floor + 330).Sized(640, 170);
        VideoButton = offer.Button("Continue", Theme.Green, Icons.Video).Inset();
        VideoButton.Plays(VideoButton.Pulses(1.05f));
        ContinueFace = VideoButton.Caption();
        SkipFace = ContinueFace.Owner.Clone(VideoButton.Owner).Get<Label>();
        SkipFace.Text = "Skip Step";
        CoinButton = offer.Button($"{UIManager.COST_TO_REVIVE}", Theme.Gold, Icons.Coin).At(370, 270).Sized(300, 130).Hidden();

        RetryButton = Root.Button("", Theme.Orange, Icons.Retry).At(Anchor.Bottom, 0, Floor + 130).Sized(420, 130).Named("Retry");
        RetryEntrance = RetryButton.Enters(Entrance.Pop);

        var dusk = backdrop.Enters(Entrance.Fade)
            .WithState(ENTRY, backdrop.Appears(Entrance.Fade).With(covers.Fades(0)))
            .WithState(EXIT, backdrop.Disappears(Entrance.Fade).With(covers.Fades(1, 0.2f)));
        var verdict = header.Enters(Entrance.Stamp, then: header.Wiggles());
        Parts = [dusk, verdict, clock.Enters(Entrance.Pop, 0.15f), offer.Enters(Entrance.FromBottom, 0.25f)];
    }

    /// <summary>The banner of a failure that offers no revive. It takes the question's place, which makes way.</summary>
    public static Animator EarlyBanner(UIComponent area, UIComponent question)
    {
        var banner = Header(area, out var title).Named("Early failure");
        title.Text = "Failed!";
        var animator = banner.Enters(Entrance.Stamp, then: banner.Wiggles());
        return animator.On(UIManager.EarlyFailEntry, question.Fades(0, 0.15f).With(animator.State(ENTRY).Clip));
    }

    static UIRect Header(UIComponent parent, out Label title)
    {
        // Low enough that the mascot on top stays clear of the level label.
        var header = parent.Child("Header").At(Anchor.Top, 0, -525).Sized(920, 170);
        var mascot = header.Icon(Mascot.Dismayed, 270).At(0, 200);
        mascot.Plays(mascot.Rocks(5, 2));
        title = header.Ribbon("", Theme.Red, out var band);
        title.FontSize = 84;
        band.Inset().Tilted(-2);
        return header;
    }
}
