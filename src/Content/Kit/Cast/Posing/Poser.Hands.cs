namespace Gigglewick.Content.Kit;

// "The hand" is his right and "the other" his left, until an act is mirrored.
public sealed partial class Poser
{
    /// <summary>
    /// Puts the palm at a place that moves with his chest. The place is on him standing, in metres from his feet: seated or lying,
    /// the same numbers go with his chest, so <c>y: 1.3</c> is at his chest, well below 1.3 m in the room.
    /// </summary>
    public Poser Hand(float x, float y, float z, HandShape shape = HandShape.Loose) => Put(ref Arm(1), new(x, y, z), shape);

    /// <inheritdoc cref="Hand"/>
    public Poser OtherHand(float x, float y, float z, HandShape shape = HandShape.Loose) => Put(ref Arm(-1), new(x, y, z), shape);

    /// <inheritdoc cref="Hand"/>
    public Poser Hands(float x, float y, float z, HandShape shape = HandShape.Loose) =>
        Hand(x, y, z, shape).OtherHand(x, y, z, shape);

    /// <summary>Puts the palm at a place that moves with his head.</summary>
    public Poser HandAtHead(float x, float y, float z, HandShape shape = HandShape.Inward) =>
        PutAtHead(ref Arm(1), new(x, y, z), shape);

    /// <inheritdoc cref="HandAtHead"/>
    public Poser OtherHandAtHead(float x, float y, float z, HandShape shape = HandShape.Inward) =>
        PutAtHead(ref Arm(-1), new(x, y, z), shape);

    /// <inheritdoc cref="HandAtHead"/>
    public Poser HandsAtHead(float x, float y, float z, HandShape shape = HandShape.Inward) =>
        HandAtHead(x, y, z, shape).OtherHandAtHead(x, y, z, shape);

    /// <summary>Takes the hand to an object. He leans and crouches as far as he must.</summary>
    /// <param name="offset">From the object, along his own axes.</param>
    public Poser HandOn(Mark target, HandShape shape = HandShape.Grip, Vector3 offset = default) => Touch(1, target, shape, offset);

    /// <inheritdoc cref="HandOn"/>
    public Poser OtherHandOn(Mark target, HandShape shape = HandShape.Grip, Vector3 offset = default) =>
        Touch(-1, target, shape, offset);

    /// <summary>Tips what the hand holds: its top away from him, and to his right.</summary>
    public Poser Tip(float forward, float right = 0)
    {
        Arm(1).Tilt = new(forward, 0, -right);
        return this;
    }

    /// <summary>Lifts the elbows sideways: 1 is level with the shoulders.</summary>
    public Poser Elbows(float outwards)
    {
        Arm(1).Elbow = Arm(-1).Elbow = outwards;
        return this;
    }

    public Poser HandsOnHips() => Hands(0.29f, 0.8f, 0.04f, HandShape.Fist).Elbows(1);

    public Poser HandsOnBelly() =>
        Hand(0.11f, 0.93f, 0.25f, HandShape.Inward).OtherHand(0.11f, 0.82f, 0.25f, HandShape.Inward).Elbows(0.8f);

    public Poser ArmsFolded() =>
        Hand(-0.1f, 1.03f, 0.27f, HandShape.Fist).OtherHand(-0.1f, 0.94f, 0.26f, HandShape.Fist).Elbows(0.9f);

    /// <summary>Turns the hand palm up, on the armrest if there is one.</summary>
    public Poser PalmOut()
    {
        var rest = Arm(1).Planted;
        if (Posture == Posture.OnBack && IsFlat) return Hand(0.55f, 0.72f, -0.1f, HandShape.Spread);
        Hand(0.42f, 0.86f, 0.33f, HandShape.PalmUp);
        if (Stance.Seat?.Armrest is not null) Arm(1).Planted = rest + new Vector4(0.02f, 0.02f, 0.08f, 0);
        return this;
    }

    /// <summary>Moves the hands from where they are, unless they are carrying something.</summary>
    internal Poser SwingArms(Vector3 hand, Vector3 other)
    {
        var (right, left) = Handedness > 0 ? (hand, other) : (other, hand);
        if (!Stance.HoldsRight) Pose.Joints.RightArm.Hand += right;
        if (!Stance.HoldsLeft) Pose.Joints.LeftArm.Hand += left;
        return this;
    }

    ref Joints.Arm Arm(float side) => ref side * Handedness > 0 ? ref Pose.Joints.RightArm : ref Pose.Joints.LeftArm;

    Poser Put(ref Joints.Arm arm, Vector3 place, HandShape shape)
    {
        // The floor or the mattress is in the way.
        if (Posture == Posture.OnBack && IsFlat) place.Z = MathF.Max(place.Z, -0.1f);
        if (Posture == Posture.OnFront) place.Z = MathF.Min(place.Z, 0.11f);
        arm = new() { Hand = place };
        (arm.Palm, arm.Curl, arm.Wrist, arm.Finger) = Measures(shape);
        return this;
    }

    Poser PutAtHead(ref Joints.Arm arm, Vector3 place, HandShape shape)
    {
        Put(ref arm, place, shape);
        arm.OnHead = new(place, 1);
        return this;
    }

    Poser Touch(float side, Mark target, HandShape shape, Vector3 offset)
    {
        (side * Handedness > 0 ? ref Pose.RightReach : ref Pose.LeftReach) = new(target, 1);
        Put(ref Arm(side), new(0.3f, 0.95f, 0.35f), shape);
        Arm(side).Beside = offset;
        return this;
    }

    static (Vector3 Palm, float Curl, float Wrist, float Finger) Measures(HandShape shape) => shape switch
    {
        HandShape.Fist => (new(-1, 0, -0.3f), 1, 0, 0),
        HandShape.Grip => (Vector3.Left, 0.6f, 0, 0),
        HandShape.Point => (new(-1, -0.5f, 0), 1, 0, 1),
        HandShape.Spread => (new(-0.2f, -0.3f, 1), -0.1f, 15, 0),
        HandShape.PalmUp => (new(-0.15f, 1, 0), 0.1f, 10, 0),
        HandShape.PalmDown => (new(-0.15f, -1, 0), 0.15f, 15, 0),
        HandShape.Inward => (new(-0.6f, 0, -1), 0.15f, 0, 0),
        _ => (Vector3.Left, 0.25f, 0, 0),
    };
}
