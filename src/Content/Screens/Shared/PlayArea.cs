namespace Gigglewick.Content.Screens;

/// <summary>The part of the window that screens are laid out in: all of it, up to 3:4.</summary>
public static class PlayArea
{
    /// <summary>The height at the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 130;

    /// <summary>A new canvas, and on it the panel to build in.</summary>
    public static UIComponent Create(string name, int sortOrder = 0) =>
        Canvas.Create(name, sortOrder).Child("PlayArea", new ResolvePortraitScreen());
}
