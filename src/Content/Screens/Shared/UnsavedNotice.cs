namespace Gigglewick.Content.Screens;

/// <summary>
/// A card over the top of every scene, up while progress cannot be saved. It takes only its own taps, so play goes on
/// around it.
/// </summary>
public sealed class UnsavedNotice : LaunchHook
{
    public const string Title = "Progress isn't being saved";

    const string Text = "The game can't write to its data folder. It saves as soon as it can; quit before then, "
        + "and what you did since is lost.";

    public override void AfterFirstScene() => SceneObject.Build(Build).KeepAcrossLoads();

    static SceneObject Build()
    {
        var canvas = Canvas.Create("Unsaved progress", OverlayOrder.Notice);
        var card = canvas.Panel("Card").At(Anchor.Center, 0, 120).Sized(980, 420);
        card.Badge(Icons.Info, Theme.Orange).At(Anchor.TopLeft, 110, -115).Sized(130);
        card.Label(Title, 50, Theme.Ink).Inset(210, 45, 40, 295).Alignment = Anchor.Left;
        card.Paragraph(Text, 38, Theme.SoftInk).Inset(210, 135, 40, 130).Alignment = Anchor.TopLeft;
        var ok = DismissButton.Mark(card.Button("OK", Theme.Orange)).At(Anchor.BottomRight, -150, 20).Sized(220, 110);
        card.EntersWhenShown(Entrance.Pop).UsesRealTime = true;
        canvas.Owner.Add(new UnsavedProgressNotice { root = card.Owner, okButton = ok });
        return canvas.Owner;
    }
}
