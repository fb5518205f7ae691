namespace Gigglewick.Content.Screens;

/// <summary>Offers a locked bonus level for a video. Every level has it, and so has the hub.</summary>
public static class UnlockScreen
{
    public static LevelProgressionController Build(UIComponent area)
    {
        var layer = area.Child("Unlock");
        var dialog = layer.Dialog("Bonus Level!", 860, 1220, Theme.Orange).Popping();
        dialog.Root.SetActive(false);
        var panel = dialog.Panel;

        var photo = Snapshot(panel);
        int prize = SuccessUIController.GetCoinPerLevel(isBonusLevel: true);
        panel.Pill($"Win {prize}", Icons.Coin).At(Anchor.Bottom, 16, 500).Sized(380, 96);
        var claim = panel.Button("Unlock", Theme.Green, Icons.Video).At(Anchor.Bottom, 0, 280).Sized(600, 160);
        claim.Plays(claim.Pulses(1.05f));
        var skip = DismissButton.Mark(panel.TextButton("No thanks", Theme.SoftInk)).At(Anchor.Bottom, 0, 105);

        return layer.Owner.Add(new LevelProgressionController
        {
            root = dialog.Root,
            claimButton = claim,
            skipButton = skip,
            levelPhoto = photo,
        });
    }

    /// <summary>The level's photo in a tilted frame with a padlock. A present shows where there is no photo.</summary>
    static Image Snapshot(UIComponent panel)
    {
        const float Side = 580, Border = 18;
        var frame = panel.Decoration(Theme.Card(Theme.Gold) with { Border = Border, BorderColor = Theme.Gold }, name: "Frame");
        frame.At(Anchor.Top, 0, -420).Sized(Side).Tilted(3);
        var window = frame.Child("Window", new UIMask { Radius = 32 }).Inset(Border);
        window.Rays(800, opacity: 0.35f);
        window.Icon(Icons.Gift, 340).Bobs();
        var photo = window.Decoration(null, name: "Photo");
        frame.Icon(Icons.Lock.Outlined(), 160).At(Anchor.TopRight, -16, -40).Bobs();
        return photo;
    }
}
