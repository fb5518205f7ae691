namespace Gigglewick.Engine.UI;

/// <summary>Where an element comes from as it fades in and overshoots into place. It rests unshifted, at scale 1.</summary>
/// <param name="IsWhole">It shows fully from the entry's first frame instead of fading in, as a verdict that lands should.</param>
public readonly record struct Entrance(Vector2 Offset, float Scale = 1, bool IsWhole = false)
{
    const float Distance = 420;

    public static Entrance Fade => new(Vector2.Zero);
    public static Entrance Pop => new(Vector2.Zero, 0.4f);

    /// <summary>Lands whole where it rests, from a little larger, as a stamp does.</summary>
    public static Entrance Stamp => new(Vector2.Zero, 1.25f, IsWhole: true);
    public static Entrance FromTop => new(new(0, Distance));
    public static Entrance FromBottom => new(new(0, -Distance));
    public static Entrance FromLeft => new(new(-Distance, 0));
    public static Entrance FromRight => new(new(Distance, 0));
}
