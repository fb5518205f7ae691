namespace Gigglewick.Engine.UI;

/// <summary>Where an element comes from as it fades in and overshoots into place. It rests unshifted, at scale 1.</summary>
public readonly record struct Entrance(Vector2 Offset, float Scale = 1)
{
    const float Distance = 420;

    public static Entrance Fade => new(Vector2.Zero);
    public static Entrance Pop => new(Vector2.Zero, 0.4f);
    public static Entrance FromTop => new(new(0, Distance));
    public static Entrance FromBottom => new(new(0, -Distance));
    public static Entrance FromLeft => new(new(-Distance, 0));
    public static Entrance FromRight => new(new(Distance, 0));
}
