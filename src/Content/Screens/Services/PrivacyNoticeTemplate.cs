/*
 * Builds the privacy notice as a dialog on a canvas of its own and hands its parts to a
 * PrivacyPolicyUpdateUI, which is initialized before Build returns the canvas's object.
 */
namespace Gigglewick.Content.Screens;

public sealed class PrivacyNoticeTemplate : Template
{
    public override string Name => PrivacyPolicyUpdateUI.TemplateName;

    public override SceneObject Build()
    {
        var canvas = Canvas.Create(Name, OverlayOrder.ServiceDialog);
        var dialog = canvas.Dialog("", width: 940, height: 1120, color: Theme.Blue);
        var panel = dialog.Popping().Panel;
        panel.Badge(Icons.Lock, Theme.Blue).At(Anchor.Top, 0, -200);
        var view = panel.TextButton("", Theme.Blue).At(Anchor.Bottom, 0, 270);
        dialog.Title.Wraps = false;

        // The object initializer sets the labels and buttons before Initialize runs, so keep the
        // call last. The title, the details and the policy button's caption are all built empty,
        // while "Okay" is fixed here.
        canvas.Owner.Add(new PrivacyPolicyUpdateUI
        {
            _headerText = dialog.Title,
            _descriptionText = Details(panel),
            _viewPolicyButton = view,
            _viewPolicyButtonText = view.Caption(),
            _okayButton = DismissButton.Mark(panel.Button("Okay")).At(Anchor.Bottom, 0, 130),
        }).Initialize(config: null, PrivacyPolicyUpdateUI.DefaultLanguage);
        return canvas.Owner;
    }

    /// <summary>A long notice scrolls inside its place rather than running over the buttons.</summary>
    static Label Details(UIComponent panel)
    {
        var scroll = panel.Scroller(new ColumnLayout()).Inset(70, 310, 70, 335);
        // The label takes the height of its text instead of shrinking the font, which gives the
        // scroller something to scroll. Tags are off, so markup in the notice isn't interpreted.
        var text = scroll.Content.Paragraph("", 42);
        (text.FitsHeight, text.MinFontSize, text.HasTags) = (true, null, false);
        return text;
    }
}
