/*
 * Builds, blends and combines whole-body poses. AtRest turns a stance into a resting pose, which
 * Poser then alters step by step, and Mix passes from one finished pose to another. Sit and Lie
 * only adjust the right side and the trunk, because AtRest copies the right limbs to the left
 * afterwards. Measures are told on the standing figure, so lying down is a standing pose tumbled
 * about its hips.
 */
using static Gigglewick.Content.Kit.Skeleton;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The whole figure at one moment. It is the value of a single channel, so a new act takes over all of him at once.
/// </summary>
struct Pose
{
    /// <summary>
    /// How high the hips are above what he lies on, and above a seat: on a 0.4 m seat they are at
    /// 0.51 m.
    /// </summary>
    const float BackDepth = 0.17f, SeatPadding = 0.11f;

    /// <summary>The share of a blend at which eyes and mouth change shape.</summary>
    const float ShapeChange = 0.3f;

    public Stance Stance;
    public Joints Joints;
    public EyeShape Eyes;
    public MouthShape Mouth;
    public Expression Expression;
    public Pull LeftReach, RightReach, Look;

    public static Pose AtRest(in Stance stance)
    {
        var pose = new Pose { Stance = stance };
        pose.Show(stance.Mood);
        ref var joints = ref pose.Joints;
        (joints.Place, joints.Yaw, joints.Idling) = (stance.Place, stance.Yaw, 1);
        joints.Hips = new(0, Physique.HipHeight, 0);
        joints.RightArm = new() { Hand = new(0.35f, 0.63f, 0.06f), Palm = Vector3.Left, Curl = 0.25f };
        joints.RightLeg = new() { Ankle = new(0.135f, AnkleHeight, 0), Splay = 10 };

        if (stance.Posture == Posture.Standing) joints.Footing = 1;
        else if (stance.Posture == Posture.Sitting) Sit(ref joints, stance);
        else Lie(ref joints, stance);

        (joints.LeftArm, joints.LeftLeg) = (joints.RightArm, joints.RightLeg);
        // Has to follow the copy, which would overwrite the left arm. The whole arm is replaced,
        // so a hand that carries also leaves the armrest or lap.
        if (stance.HoldsLeft) joints.LeftArm = Carrying;
        if (stance.HoldsRight) joints.RightArm = Carrying;
        return pose;
    }

    /// <summary>
    /// The stance comes from the new pose at any share, even while the joints are still near the
    /// old one.
    /// </summary>
    public static Pose Mix(in Pose from, in Pose to, float share)
    {
        var mixed = to;
        if (share == 1) return mixed;
        Joints.Mix(from.Joints, to.Joints, share, out mixed.Joints);
        if (share < ShapeChange) (mixed.Eyes, mixed.Mouth, mixed.Expression) = (from.Eyes, from.Mouth, from.Expression);
        mixed.LeftReach = Pull.Mix(from.LeftReach, to.LeftReach, share);
        mixed.RightReach = Pull.Mix(from.RightReach, to.RightReach, share);
        mixed.Look = Pull.Mix(from.Look, to.Look, share);
        return mixed;
    }

    /// <summary>
    /// Overwrites the face's measures too, so a gaze or flush set earlier is lost.
    /// </summary>
    public void Show(Expression expression)
    {
        (Joints.Face, Eyes, Mouth) = Features.Of(expression);
        Expression = expression;
    }

    /// <summary>This pose from the waist down, and the other from there up.</summary>
    public readonly Pose Under(Pose top)
    {
        // A copy of the caller's pose, so changing it leaves theirs alone.
        ref var joints = ref top.Joints;
        (top.Stance, joints.Place, joints.Yaw, joints.Footing) = (Stance, Joints.Place, Joints.Yaw, Joints.Footing);
        (joints.Lift, joints.Tumble, joints.Hips) = (Joints.Lift, Joints.Tumble, Joints.Hips);
        (joints.LeftLeg, joints.RightLeg) = (Joints.LeftLeg, Joints.RightLeg);
        return top;
    }

    static Joints.Arm Carrying => new() { Hand = new(0.3f, 0.92f, 0.34f), Palm = Vector3.Left, Curl = 0.6f };

    static void Sit(ref Joints joints, in Stance stance)
    {
        float hips = stance.Height + SeatPadding;
        // The ankles go down to the floor, or as far as the legs reach from a high seat, where
        // they dangle.
        float drop = MathF.Min(hips - AnkleHeight, ShinLength + 0.16f);
        // On a low seat the shin is longer than the drop, and Pythagoras gives how far the feet
        // slide ahead. Without the Max, a drop longer than the shin would give NaN.
        float outstretched = MathF.Sqrt(MathF.Max(0, ShinLength * ShinLength - drop * drop));
        bool dangles = hips - drop > AnkleHeight + 0.01f;
        joints.Hips = new(0, hips, 0);
        joints.Spine.X = -(stance.Seat?.Recline ?? 0);
        joints.Head.X = -joints.Spine.X * 0.6f;
        joints.RightLeg.Ankle = new(0.19f + outstretched * 0.15f, hips - drop + (dangles ? 0.08f : 0), 0.32f + outstretched * 0.85f);
        joints.RightLeg.Splay = 20;
        // Sitting on the floor, his toes point up by 65 degrees, easing to 0 at a height of 0.15
        // m.
        joints.RightLeg.Toes = dangles ? 15 : -65 * Scalar.InverseLerp(0.15f, 0, stance.Height);

        // An armrest is measured from the middle of the seat's top, but his hips are Slide ahead
        // of that, so it is taken off. Without one, the hand rests just above and ahead of the
        // hips.
        var rest = stance.Seat is { Armrest: { } armrest } seat
            ? armrest + new Vector3(0, stance.Height + 0.045f, -Stance.Slide(seat))
            : new Vector3(0.21f, hips + 0.11f, 0.26f);
        joints.RightArm = joints.RightArm with { Planted = new(rest, 1), Palm = new(-0.2f, -1, 0), Wrist = 15 };
    }

    static void Lie(ref Joints joints, in Stance stance)
    {
        bool onBack = stance.Posture == Posture.OnBack;
        // Relative to standing hips at 0.7 m: on a 0.45 m bed this is -0.08.
        joints.Lift.Y = stance.Height + BackDepth - Physique.HipHeight;
        joints.Tumble.X = onBack ? -90 : 90;
        joints.Head.X = onBack ? 26 : -62;
        joints.RightLeg = new() { Ankle = new(0.19f, AnkleHeight, onBack ? -0.06f : 0.02f), Splay = 20, Toes = onBack ? 10 : 60 };
        joints.RightArm.Hand = onBack ? new(0.42f, 0.66f, -0.1f) : new(0.56f, 1.42f, 0.11f);
        joints.RightArm.Palm = new(-0.3f, 0, onBack ? -1 : 1);
        joints.RightArm.Elbow = 1;
        // Propped, the spine bends 80 degrees forwards out of the 90 he lies back, leaving his
        // chest 10 short of upright.
        if (!stance.IsPropped) return;

        (joints.Spine.X, joints.Head.X, joints.Hips.Z) = (80, 4, -0.04f);
        joints.RightArm = joints.RightArm with { Hand = new(0.36f, 0.72f, 0.2f), Palm = Vector3.Down, Elbow = 0, Wrist = 30 };
    }
}
