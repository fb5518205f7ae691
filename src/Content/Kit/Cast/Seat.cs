namespace Gigglewick.Content.Kit;

/// <summary>
/// A place to sit. Its object is at the middle of the seat's top surface, with +z facing out. A seat 0.4 m high, 0.42 m deep and at
/// least 0.5 m wide fits best (0.62 m between armrests). On a deeper one he keeps to the front, and above 0.46 m his feet dangle.
/// He needs 0.4 m of clear floor in front to stand on. See <see cref="Physique"/> for tables and reach.
/// </summary>
public sealed class Seat : Component
{
    /// <summary>Of the top surface above the floor.</summary>
    public float Height { get; init; } = Physique.SeatHeight;

    /// <summary>From the front edge to the backrest.</summary>
    public float Depth { get; init; } = Physique.SeatDepth;

    /// <summary>Degrees by which the backrest leans back.</summary>
    public float Recline { get; init; }

    /// <summary>
    /// Where his right hand rests, from the seat's object, such as (0.4, 0.22, 0.15); the left mirrors it. Null for his lap.
    /// </summary>
    public Vector3? Armrest { get; init; }
}
