namespace Gigglewick.Content.Screens;

/// <summary>The tall dialog that the hub's lists open in.</summary>
static class HubWindow
{
    /// <param name="well">The hollow that holds the list.</param>
    public static Dialog ListWindow(this UIComponent parent, string title, Color color, out Image well)
    {
        var dialog = parent.Dialog(title, 960, 1480, color).Popping();
        dialog.Root.SetActive(false);
        dialog.Panel.At(0, -25);
        well = dialog.Panel.Decoration(Theme.Well, name: "Well").Inset(36, 96, 36, 36);
        return dialog;
    }

    public static ScrollView RoundedScroller(this Image well, Layout layout)
    {
        var view = well.Scroller(layout);
        view.Owner.Get<UIMask>().Radius = Theme.Well.Radius;
        return view;
    }
}
