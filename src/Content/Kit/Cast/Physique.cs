namespace Gigglewick.Content.Kit;

/// <summary>
/// The measurements that sets are built to, in metres. A standing spot is a plain object on the floor whose +z is the way he faces.
/// Sets are seen from -z, so a spot that faces the camera is turned 180 degrees. See also <see cref="Seat"/> and <see cref="Bed"/>.
/// </summary>
public static class Physique
{
    public const float Height = 1.85f, Width = 0.7f, HeadWidth = 0.56f;
    public const float EyeHeight = 1.53f, ShoulderHeight = 1.16f, HipHeight = 0.7f;

    /// <summary>
    /// From shoulder to palm. Put what he handles 0.4 to 0.55 m ahead of his spot, and a counter's edge 0.3 m ahead.
    /// </summary>
    public const float Reach = 0.56f;

    public const float SeatHeight = 0.4f, SeatDepth = 0.42f, BedHeight = 0.45f;

    /// <summary>A table's top. His knees need 0.6 m below it, and its edge goes 0.25 m ahead of the seat's middle.</summary>
    public const float TableHeight = 0.7f;

    public const float CounterHeight = 0.8f, DoorHandleHeight = 0.9f;
}
