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

        canvas.Owner.Add(new PrivacyPolicyUpdateUI
        {
            _headerText = dialog.Title,
            _descriptionText = panel.Paragraph("", 42).Inset(70, 310, 70, 335),
            _viewPolicyButton = view,
            _viewPolicyButtonText = view.Caption(),
            _okayButton = DismissButton.Mark(panel.Button("Okay")).At(Anchor.Bottom, 0, 130),
        }).Initialize(config: null, PrivacyPolicyUpdateUI.DefaultLanguage);
        return canvas.Owner;
    }
}
