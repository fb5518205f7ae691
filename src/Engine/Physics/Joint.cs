namespace Gigglewick.Engine.Physics;

/// <summary>
/// Holds the <see cref="Rigidbody"/> of its object to another at <see cref="Anchor"/>, where the two may turn only within its limits:
/// a shoulder, a knee, a neck. The limits count from how the two stood when the joint was made, however they stand when it takes
/// hold. It holds while both bodies are free, and with no other body it holds to the world where it was made. Two joined bodies
/// pass through each other.
/// </summary>
public sealed class Joint : Component
{
    const float Turn = 180;

    /// <summary>None for the world.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>In its object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In its object's space: the way along the limb. Swing tilts it, and twist turns about it.</summary>
    public Vector3 Axis { get; set; } = Vector3.Forward;

    /// <summary>Degrees that the axis may tilt away from where it rested, every way; 180 leaves it free.</summary>
    public float SwingLimit { get; set; } = Turn;

    /// <summary>Degrees of turn about the axis from where it rested, with the right hand round it.</summary>
    public (float Min, float Max) TwistLimit { get; set; } = (-Turn, Turn);

    /// <summary>
    /// For an elbow or a knee: in its object's space, the only axis that it may turn about, within <see cref="HingeLimit"/>. Swing
    /// and twist then go unused.
    /// </summary>
    public Vector3 HingeAxis { get; set; }

    /// <summary>Degrees of turn about <see cref="HingeAxis"/> from where it rested, with the right hand round it.</summary>
    public (float Min, float Max) HingeLimit { get; set; } = (-Turn, Turn);

    public Rigidbody? Body => Owner.Find<Rigidbody>();

    /// <summary>Its object's rotation in the space of the other body, or of the world, as they stood when the joint was made.</summary>
    internal Quaternion Rest { get; private set; } = Quaternion.Identity;

    internal bool IsHinge => HingeAxis != Vector3.Zero;

    /// <summary>Its object's rotation in the space of the other body, or of the world, as they stand now.</summary>
    internal Quaternion Relative =>
        ConnectedBody is { } other ? Quaternion.Conjugate(other.Owner.Rotation) * Owner.Rotation : Owner.Rotation;

    /// <summary>How far it has turned from its rest about an axis of the other body's space, in degrees from -180 to 180.</summary>
    internal float TurnedAbout(Vector3 axis)
    {
        var change = Relative * Quaternion.Conjugate(Rest);
        float turned = 2 * MathF.Atan2(Vector3.Dot(new(change.X, change.Y, change.Z), axis.Normalized), change.W);
        return Scalar.DeltaAngle(0, turned * Scalar.RadiansToDegrees);
    }

    protected override void OnCreate() => Rest = Relative;

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Joints.Remove(this);
}
