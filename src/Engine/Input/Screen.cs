namespace Gigglewick.Engine;

/// <summary>The size of what the current world is drawn on, in pixels. The host sets it; it is never less than 1 by 1.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    static readonly PerWorld<(int Width, int Height)> size = new(() => (DefaultWidth, DefaultHeight));

    public static int Width => size.Value.Width;
    public static int Height => size.Value.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height) => size.Value = (Math.Max(1, width), Math.Max(1, height));
}
