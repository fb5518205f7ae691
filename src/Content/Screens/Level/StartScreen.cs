/*
 * Builds the panel shown before play: a tap area, a header with the title, and a prompt with a
 * moving hand. One animator on the root brings header and prompt in at once, and on EXIT takes
 * them out and only then hides the root. Shortcut adds further buttons to the same root on
 * request.
 */
namespace Gigglewick.Content.Screens;

/// <summary>The level's name and an invitation to tap, around a clear view of the scene.</summary>
sealed class StartScreen
{
    public readonly UIRect Root;
    public readonly Animator Animator;
    public readonly Label Title;
    public readonly Button TapButton;

    public StartScreen(UIComponent area)
    {
        Root = area.Child("Start");
        // Made first, so that the shortcut buttons added later lie over it and get their own taps.
        TapButton = Root.TapArea();

        var header = Root.Child("Header").At(Anchor.Top, 0, -400).Sized(760, 190);
        header.Icon(Mascot.Winking, 300).At(0, 215).Bobs();
        Title = header.Ribbon("", Theme.Violet, out var band);
        (Title.FontSize, Title.Outline) = (104, 10);
        band.Inset().Tilted(2);

        var prompt = Root.Child("Prompt").At(Anchor.Bottom, 0, PlayArea.BannerHeight + 330).Sized(900, 140);
        var words = prompt.Heading("Tap to start", 96);
        words.Plays(words.Pulses());
        var hand = prompt.Icon(Icons.Hand, 190).Pivoted(Icons.Fingertip).At(40, -95).Tilted(18);
        hand.Plays(hand.Bobs(new(10, -36)));

        // The header starts at 0.2 seconds and the prompt at 0.4, so both are first made
        // transparent to stay unseen during the wait.
        var entry = header.Appears(Entrance.FromTop).With(prompt.Appears(Entrance.Pop), at: 0.2f).After(0.2f);
        var exit = header.Disappears(Entrance.FromTop).With(prompt.Disappears(Entrance.Pop));
        Animator = Root.Plays(header.Fades(0).With(prompt.Fades(0)).Then(entry))
            .On(ScreenTriggers.EXIT, exit.Then(Root.Owner.Hides()));
    }

    /// <summary>A button to the hub. It stays hidden unless a scene shows it.</summary>
    public Button Shortcut(Sprite icon, int place) => Root.IconButton(icon).At(Anchor.Left, 100, 170 - 170 * place).Hidden();
}
