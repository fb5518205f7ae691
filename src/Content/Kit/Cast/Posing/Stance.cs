namespace Gigglewick.Content.Kit;

public enum Posture { Standing, Sitting, OnBack, OnFront }

/// <summary>
/// What lasts from one act to the next: where he is, how he rests there, and his mood. Every pose is told as a departure from it,
/// which is why any act may follow any other. Places are on the floor below his hips, in the space of his model.
/// </summary>
readonly record struct Stance(Posture Posture, Vector3 Place, float Yaw, float Height = 0, Seat? Seat = null)
{
    /// <summary>From his hips to the front edge of a seat, and to where he stands up.</summary>
    const float SeatEdge = 0.21f, SeatClearance = 0.35f;

    const float HipsAlongBed = 0.2f, BedClearance = 0.85f, BedEdge = 0.42f;

    public Expression Mood { get; init; }

    /// <summary>On his back, but sitting up from the waist.</summary>
    public bool IsPropped { get; init; }

    public bool HoldsLeft { get; init; }

    public bool HoldsRight { get; init; }

    /// <summary>On his feet: in front of his seat, beside his bed, or where he fell.</summary>
    public Stance Risen => (Posture, Height) switch
    {
        (Posture.Standing, _) => this,
        (Posture.Sitting, > 0) => Moved(Posture.Standing, Ahead(new(0, 0, SeatClearance)), Yaw),
        (_, > 0) => Moved(Posture.Standing, Ahead(new(BedClearance, 0, 0)), Yaw),
        _ => Moved(Posture.Standing, Place, Yaw),
    };

    /// <summary>From a bed, sitting on its edge; anything else stays as it is.</summary>
    public Stance Perched =>
        Posture == Posture.OnBack && Height > 0 ? Moved(Posture.Sitting, Ahead(new(BedEdge, 0, 0)), Yaw + 90, Height) : this;

    public Vector3 Ahead(Vector3 offset) => Place + Quaternion.Euler(0, Yaw, 0) * offset;

    public Stance Moved(Posture posture, Vector3 place, float yaw, float height = 0, Seat? seat = null) =>
        this with { Posture = posture, Place = place, Yaw = yaw, Height = height, Seat = seat, IsPropped = false };

    public Stance At(SceneObject spot, SceneObject model) =>
        Moved(Posture.Standing, model.InverseTransformPoint(spot.Position), YawOf(spot, model));

    public Stance On(Seat seat, SceneObject model) =>
        On(Posture.Sitting, seat.Owner, seat.Height, Slide(seat), model) with { Seat = seat };

    public Stance On(Bed bed, SceneObject model) => On(Posture.OnBack, bed.Owner, bed.Height, HipsAlongBed, model);

    /// <summary>How far ahead of a seat's middle his hips are.</summary>
    public static float Slide(Seat seat) => seat.Depth / 2 - SeatEdge;

    public static float YawOf(SceneObject spot, SceneObject model) => Heading(Quaternion.Conjugate(model.Rotation) * spot.Forward);

    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    Stance On(Posture posture, SceneObject top, float height, float ahead, SceneObject model)
    {
        var floor = model.InverseTransformPoint(top.TransformPoint(new(0, -height, ahead)));
        return Moved(posture, floor, YawOf(top, model), model.InverseTransformPoint(top.Position).Y - floor.Y);
    }
}
