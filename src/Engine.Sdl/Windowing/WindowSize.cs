namespace Gigglewick.Engine.Sdl;

static class WindowSize
{
    const int TitleBarHeight = 40;

    /// <summary>The default size at the display's scale, or else the largest 9:16 that leaves room for a title bar.</summary>
    public static (int Width, int Height) Fit(Vector2 room, float displayScale)
    {
        float scale = MathF.Max(1, displayScale);
        float fitting = MathF.Min(room.X / 9, (room.Y - TitleBarHeight * scale) / 16);
        int unit = Math.Max(1, (int)MathF.Min(fitting, Screen.DefaultHeight / 16 * scale));
        return (9 * unit, 16 * unit);
    }
}
