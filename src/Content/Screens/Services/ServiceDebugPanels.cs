/*
 * Builds dialogs for trying out ads, notifications and A/B values by hand. Each public method gets
 * a titled dialog and its column from Panel, fills the column with buttons, fields or a value row,
 * and adds the component that drives them. Panel returns the column and passes the dialog out,
 * because the component goes on the dialog's side and the controls go in the column.
 */
using VemboSDK;

namespace Gigglewick.Content.Screens;

/// <summary>Panels that a developer adds to a scene to try the services by hand. No scene of the game holds one.</summary>
public static class ServiceDebugPanels
{
    const float ItemWidth = 740;
    const float ItemHeight = 110;

    public static AdTester AddAdTester()
    {
        // The height is chosen for the contents: five buttons of 110 and a log of 320 need 870
        // before any spacing. Raise it when adding items.
        var list = Panel("Ad Tester", 1200, out var dialog);
        return dialog.Root.Add(new AdTester
        {
            showBanner = Item(list, "Show banner", Theme.Blue),
            hideBanner = Item(list, "Hide banner", Theme.Blue),
            showInterstitial = Item(list, "Interstitial", Theme.Orange),
            showVideoad = Item(list, "Video", Theme.Green),
            clearLog = Item(list, "Clear log", Theme.Slate),
            logText = list.Decoration(Theme.Well).Sized(ItemWidth, 320).Paragraph("", 34).Inset(20),
        });
    }

    public static NotificationTest AddNotificationTest()
    {
        var list = Panel("Reminders", 1020, out var dialog);
        // Initializers run in the order written, and each one adds its control to the column.
        // Reordering these lines therefore reorders the controls on screen.
        return dialog.Root.Add(new NotificationTest
        {
            _inputFieldForTitle = Field("Title"),
            _inputFieldForBody = Field("Text"),
            _inputFieldForMinitues = Field("Minutes"),
            _inputFieldForSeconds = Field("Seconds"),
            delayButton = Item(list, "Send later", Theme.Blue),
            instantButton = Item(list, "Send now", Theme.Green),
        });

        TextInput Field(string hint) => list.TextField(hint).Sized(ItemWidth, ItemHeight);
    }

    /// <summary>Hidden until <see cref="TestABController.Init"/> gives it values to show.</summary>
    public static TestABController AddABTest()
    {
        var list = Panel("A/B Values", 900, out var dialog);
        // The row that serves as the pattern lies in the same column as spawnRoot, so it is hidden
        // to keep the empty pattern from showing.
        var row = list.Decoration(Theme.Well, name: "Value").Sized(ItemWidth, 170).Hidden();
        // Added to dialog.Root.Root, not to dialog.Root as in the other panels, since dialog.Root
        // is switched off here and would take the controller with it.
        return dialog.Root.Root.Add(new TestABController
        {
            root = dialog.Root.SetActive(false),
            spawnRoot = list.Owner,
            applyButton = dialog.Panel.Button("Apply").At(Anchor.Bottom, 0, 130),
            modulePrefab = row.Owner.Add(new TestABDataChangeUI
            {
                typeTitleText = row.Paragraph("", 32).Inset(140, 14, 140, 100),
                valueText = row.Label("", 48).Inset(140, 70, 140, 14),
                prevValueButton = row.IconButton(Icons.Back).At(Anchor.Left, 76, 6).Sized(96),
                nextValueButton = row.IconButton(Icons.Forward).At(Anchor.Right, -76, 6).Sized(96),
            }),
        });
    }

    static ColumnLayout Panel(string title, float height, out Dialog dialog)
    {
        dialog = Canvas.Create(title, OverlayOrder.BuildTools).Dialog(title, height: height);
        // Leaves 125 free at the top for the dialog's title and 40 at the bottom. A button placed
        // on the dialog's panel itself, such as "Apply", isn't kept clear of the column by the
        // layout.
        var list = dialog.Panel.Column().Inset(0, 125, 0, 40);
        list.Alignment = Anchor.Top;
        return list;
    }

    static Button Item(ColumnLayout list, string text, Color color) => list.Button(text, color).Sized(ItemWidth, ItemHeight);
}
