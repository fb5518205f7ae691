/*
 * Builds the dialog that asks the player for a rating, with its picture, row of stars and two
 * buttons, and gives it to a ReviewPromptManager.
 */
namespace Gigglewick.Content.Screens;

public static class ReviewPrompt
{
    const float Delay = 0.4f;
    const int Stars = 5;

    /// <summary>Adds the prompt to a level scene, on a canvas of its own. It decides by itself whether to show.</summary>
    public static ReviewPromptManager Add()
    {
        var canvas = Canvas.Create("Review prompt", OverlayOrder.Prompt);
        var dialog = canvas.Dialog("Having fun?", height: 1060, color: Theme.Pink);
        var panel = dialog.Popping().Panel;
        panel.Icon(Mascot.Winking, 300).At(Anchor.Top, 0, -245).Bobs();
        for (int i = 0; i < Stars; i++)
        {
            // Counts from the middle star, so i = 0 to 4 gives -2 to 2. The outer stars stand 280
            // to either side at -485 + 36 = -449, higher than the middle one at -485, and the row
            // curves like a smile.
            int fromMiddle = i - Stars / 2;
            panel.Icon(Icons.Star, 124).At(Anchor.Top, 140 * fromMiddle, -485 + 9 * fromMiddle * fromMiddle).Tilted(8 * fromMiddle);
        }
        panel.Label($"If {Application.ProductName} made you giggle, tell the world!", 50).Across(Anchor.Top, -645, 160, margin: 70);

        // The manager sits on the canvas, not on the dialog's root. The root starts switched off,
        // and a component on it would be off as well.
        return canvas.Owner.Add(new ReviewPromptManager
        {
            delay = Delay,
            root = dialog.Root.SetActive(false),
            onYesSelected = panel.Button("Rate us", icon: Icons.Heart).At(Anchor.Bottom, 0, 235),
            onNoSelected = DismissButton.Mark(panel.TextButton("No thanks", Theme.SoftInk)).At(Anchor.Bottom, 0, 80),
        });
    }
}
