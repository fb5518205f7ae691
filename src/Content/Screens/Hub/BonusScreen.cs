/*
 * Builds the bonus level list as a dialog that starts switched off, with a scrolling grid inside.
 * Card makes one hidden card in that grid, with the photo, lock, prize and buttons wired to a
 * BonusChallengeItem, and Build passes it to BonusChallengeUI as the template.
 */
namespace Gigglewick.Content.Screens;

/// <summary>The bonus levels as photo cards, two to a row.</summary>
static class BonusScreen
{
    /// <summary>
    /// Two cards and the gap of 32 take 824 of the well's 888, which is the window's 960 less 36 on
    /// either side.
    /// </summary>
    const float CardWidth = 396, CardHeight = 560, Border = 16, FootHeight = 140;

    public static void Build(UIComponent area)
    {
        // The controller sits on this layer and not on the dialog's root, so it stays on while the
        // dialog is off.
        var layer = area.Child("Bonus challenges");
        var dialog = layer.ListWindow("Bonus Levels", Theme.Orange, out var well);
        var grid = new GridLayout
        {
            CellSize = new(CardWidth, CardHeight),
            Spacing = new(32, 48),
            Padding = new(0, 44),
            Columns = 2,
            Alignment = Anchor.Top,
        };
        well.RoundedScroller(grid);
        layer.Owner.Add(new BonusChallengeUI { root = dialog.Root, closeButton = dialog.CloseButton(), cardTemplate = Card(grid) });
    }

    static BonusChallengeItem Card(UIComponent grid)
    {
        var card = grid.Panel("Bonus card").Hidden();
        // The window and its mask share the radius 34, so the photo and the locked shade are cut
        // to the same round corners.
        var window = card.Decoration(Theme.Card(Theme.Sky) with { Border = 0, Lip = 0, Shadow = 0, Radius = 34 }, name: "Window");
        window.Inset(Border, Border, Border, FootHeight + Border).Owner.Add(new UIMask { Radius = 34 });
        window.Icon(Icons.Gift.Outlined(Color.White), 220);
        var photo = window.Decoration(null, name: "Photo");

        var locked = window.Image(null, Theme.Dim.WithAlpha(0.5f), "Locked");
        locked.Icon(Icons.Lock.Outlined(), 150);
        // The prize belongs to the card and not to the window, whose mask would clip it.
        var prize = card.Pill($"+{SuccessUIController.GetCoinPerLevel(isBonusLevel: true)}", Icons.Coin);
        prize.At(Anchor.TopRight, -104, -30).Owner.Scaled(0.8f);

        // Centred 84 up and 104 high, the foot spans 32 to 136 and stays below the window, which
        // ends at 156.
        var foot = card.Child("Foot").Across(Anchor.Bottom, FootHeight / 2 + 14, FootHeight - 36, 26);
        var bar = foot.Decoration(Theme.Well, name: "Requirement").Inset(-6);
        // Both buttons fill the same foot as the requirement bar, so they start hidden and the bar
        // shows.
        var play = foot.Button("Play", Theme.Blue, Icons.Play).Inset().Hidden();
        var video = foot.Button("Unlock", Theme.Green, Icons.Video).Inset().Hidden();
        foreach (var button in (ReadOnlySpan<Button>)[play, video]) Compact(button);

        return card.Owner.Add(new BonusChallengeItem
        {
            levelPhoto = photo,
            lockedObject = locked.Owner,
            unlockedObject = play.Owner,
            videoObject = video.Owner,
            barObject = bar.Owner,
            levelText = bar.Label("", 40, Theme.SoftInk).Inset(50, 4, 50, 4),
            lockedButton = locked.Owner.Add<Button>(),
            unlockButton = play,
            videoButton = video,
        });
    }

    /// <summary>
    /// Expects a button made with an icon, since it takes the first child to be that icon's image.
    /// </summary>
    static void Compact(Button button)
    {
        button.Owner.Children[0].Get<Image>().At(Anchor.Left, 62).Sized(68);
        button.Caption().Inset(100, 8, 24, 8).FontSize = 52;
    }
}
