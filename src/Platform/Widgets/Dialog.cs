namespace Gigglewick.Platform;

/// <summary>A panel with a titled ribbon, on a backdrop that takes every other tap.</summary>
/// <param name="Root">Holds all of it; switch this on and off.</param>
/// <param name="Panel">Takes the contents. The ribbon covers its top 70 units.</param>
public sealed record Dialog(SceneObject Root, Image Backdrop, Image Panel, Label Title)
{
    /// <summary>Adds a red cross on the panel's top right corner.</summary>
    public Button CloseButton(Action? onClick = null) =>
        Panel.IconButton(Icons.Close, Theme.Red, onClick).At(Anchor.TopRight, -20, -14).Sized(104).Named("Close");

    /// <summary>Makes the backdrop fade in and the panel pop whenever the dialog is activated, whatever the time scale.</summary>
    public Dialog Popping()
    {
        Backdrop.Plays(UIChannels.Alpha(Backdrop).Set(0).To(Theme.Dim.A, 0.2f)).UsesRealTime = true;
        Panel.EntersWhenShown(Entrance.Pop).UsesRealTime = true;
        return this;
    }
}

public static class DialogWidgets
{
    const float RibbonMargin = 110;

    public static Dialog Dialog(this UIComponent parent, string title, float width = 880, float height = 900, Color? color = null)
    {
        var root = parent.Child("Dialog");
        var backdrop = root.Backdrop();
        var panel = root.Image(Theme.Panel with { Radius = 64, Lip = 18, Shadow = 32 }, name: "Panel").Sized(width, height);
        var heading = panel.Ribbon(title, color ?? Theme.Violet, out var band);
        band.Across(Anchor.Top, 12, 140, RibbonMargin);
        return new(root.Owner, backdrop, panel, heading);
    }
}
