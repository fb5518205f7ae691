/*
 * Builds the consent notice and the status screen on one common frame. Consent and Debugger each
 * pass Open a title, a height and a function that fills the panel; Open adds the Done button and
 * returns the canvas object, which the caller can use to see whether the dialog is still there or
 * to remove it.
 */
namespace Gigglewick.Platform;

/// <summary>The two screens that the mediation service brings along.</summary>
static class MediationDialogs
{
    public static SceneObject Consent(SceneObject parent, Action onDone) => Open(parent, "Your Privacy", 860, onDone, panel =>
    {
        panel.Badge(Icons.Lock, Theme.Blue).At(Anchor.Top, 0, -200);
        panel.Paragraph("The ads in this game are stand-ins. They know nothing about you, and nothing leaves this computer.")
            .Across(Anchor.Top, -430, 240, margin: 70);
        panel.TextButton("Privacy Policy", Theme.Blue, () => Links.Open(Links.PrivacyPolicy)).At(Anchor.Bottom, 0, 270);
    });

    public static SceneObject Debugger(SceneObject parent, params (string Name, string Value)[] facts)
    {
        // The panel grows with the number of facts: six rows of 96 and 370 for the rest make 946.
        // Each row is drawn 14 shorter than its step, which leaves the gap between rows.
        const float RowHeight = 96, Chrome = 370;
        return Open(parent, "Ad Mediation", Chrome + RowHeight * facts.Length, onDone: null, panel =>
        {
            foreach (var (index, (name, value)) in facts.Index())
            {
                var row = panel.Decoration(Theme.Well, name: name)
                    .Across(Anchor.Top, -160 - RowHeight * index, RowHeight - 14, margin: 60);
                row.Paragraph(name, 42).Inset(32, 0, 32, 0).Alignment = Anchor.Left;
                row.Label(value, 42, Theme.Violet).Inset(32, 0, 32, 0).Alignment = Anchor.Right;
            }
        });
    }

    static SceneObject Open(SceneObject parent, string title, float height, Action? onDone, Action<Image> fill)
    {
        var canvas = Canvas.Create(title, OverlayOrder.ServiceDialog, parent);
        var panel = canvas.Dialog(title, height: height, color: Theme.Blue).Popping().Panel;
        fill(panel);
        DismissButton.Mark(panel.Button("Done", onClick: Close)).At(Anchor.Bottom, 0, 130);
        return canvas.Owner;

        void Close()
        {
            // The dialog is taken down before the caller hears of it. The status screen passes no
            // callback, so nobody is told.
            canvas.Owner.SetActive(false).Destroy();
            onDone?.Invoke();
        }
    }
}
