namespace Gigglewick.Content.Kit;

sealed class ArmRig
{
    const float Clenched = 0.8f;

    static readonly Vector3 Hollow = new(0, -0.06f, 0.02f);

    readonly float side;
    readonly TwoBones bones;
    readonly SceneObject hand, fingers, forefinger;
    readonly MeshRenderer mitten;
    readonly Mesh openHand, fist;

    /// <summary>Where its target was last seen. Once the target is in his hand, he must not chase it.</summary>
    Vector3 lastTarget;

    public ArmRig(SceneObject body, Tailor tailor, float side)
    {
        this.side = side;
        bones = new(body, "arm", Skeleton.UpperArmLength, Skeleton.ForearmLength);
        hand = body.AddChild("Hand");
        (fingers, forefinger) = (hand.AddChild("Fingers", new(0, 0, 0.045f)), hand.AddChild("Forefinger", new(-0.04f * side, 0.01f,
            0.03f)));
        Socket = hand.AddChild(side > 0 ? "Right hand" : "Left hand", Hollow);
        Wrist = bones.Lower.AddChild("Wrist", new(0, 0, Skeleton.ForearmLength - 0.11f));
        tailor.Shirt(bones.Upper, BodyMeshes.Sleeve, BodyZones.Arms);
        tailor.Flesh(bones.Upper, BodyMeshes.UpperArm, BodyZones.Arms);
        tailor.Flesh(bones.Lower, BodyMeshes.Forearm, BodyZones.Arms);
        (openHand, fist) = side > 0 ? (BodyMeshes.RightPalm, BodyMeshes.RightFist) : (BodyMeshes.LeftPalm, BodyMeshes.LeftFist);
        mitten = tailor.Flesh(hand, openHand, BodyZones.Hands);
        tailor.Flesh(fingers, BodyMeshes.Fingers, BodyZones.Hands);
        tailor.Flesh(forefinger, BodyMeshes.Forefinger, BodyZones.Hands);
    }

    public SceneObject Socket { get; }

    public SceneObject Wrist { get; }

    /// <summary>The upper arm, the forearm and the hand, from the shoulder out.</summary>
    public (SceneObject Upper, SceneObject Lower, SceneObject End) Bones => (bones.Upper, bones.Lower, hand);

    /// <summary>A share by which his arms are thicker than usual.</summary>
    public float Bulk { set => bones.Girth = 1 + value; }

    /// <summary>The point that pulls the hand, in the body's space, with the strength of the pull as W.</summary>
    public Vector4 Resolve(in Pull pull)
    {
        float weight = pull.Weight + pull.FormerWeight;
        if (weight <= 0) return Vector4.Zero;
        var former = pull.FormerWeight > 0 ? Find(pull.Former) * pull.FormerWeight : Vector3.Zero;
        lastTarget = Find(pull.Target);
        return new((former + lastTarget * pull.Weight) / weight, weight);
    }

    /// <param name="upright">Undoes the body's tumble, for what he holds.</param>
    public void Show(in Joints.Arm arm, Vector4 pull, Vector3 shoulder, in Frame chest, in Frame head, Quaternion upright)
    {
        var mirror = new Vector3(side, 1, 1);
        var goal = chest.Carry(arm.Hand * mirror) * (1 - arm.OnHead.W - arm.Planted.W) + arm.Planted.AsVector3() * mirror;
        if (MathF.Abs(arm.OnHead.W) > 1e-4f) goal += head.Carry(arm.OnHead.AsVector3() / arm.OnHead.W * mirror) * arm.OnHead.W;

        // An arm that crosses his chest has to carry its elbow in front of it.
        var elbow = Vector3.Lerp(new(0.5f, -0.7f, -0.5f), new(1, 0.05f, -0.1f), arm.Elbow);
        elbow.Z += Scalar.InverseLerp(0.2f, -0.1f, arm.Hand.X);
        var bend = chest.Rotation * (elbow * mirror);
        var palm = chest.Rotation * (arm.Palm * mirror);
        if (pull.W > 0)
        {
            // It is the hollow of the hand that has to arrive.
            var target = pull.AsVector3() + arm.Beside * mirror + palm.Normalized * Hollow.Y;
            goal = Vector3.Lerp(goal, target, pull.W);
        }

        hand.LocalPosition = bones.Solve(shoulder, goal, bend);
        hand.LocalRotation = Quaternion.LookRotation(bones.Lower.LocalRotation * Vector3.Forward, -palm) * Pitch(-arm.Wrist);
        mitten.Mesh = arm.Curl > Clenched ? fist : openHand;
        fingers.LocalRotation = Pitch(arm.Curl * 115);
        forefinger.LocalScale = new(Scalar.Clamp01(arm.Finger));
        if (arm.Tilt != Vector3.Zero) upright *= Quaternion.Euler(arm.Tilt * new Vector3(1, side, side));
        Socket.LocalRotation = Quaternion.Conjugate(hand.LocalRotation) * upright;
    }

    static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Scalar.DegreesToRadians);

    Vector3 Find(Mark? target) =>
        target is { Object.IsDestroyed: false } mark && !mark.Object.IsWithin(hand)
            ? hand.Parent!.InverseTransformPoint(mark.Position)
            : lastTarget;
}
