using System.Runtime.InteropServices;

namespace Gigglewick.Content.Kit;

/// <summary>Every measure of a pose. They are all floats, so that two poses blend number by number.</summary>
struct Joints
{
    public Vector3 Place;
    public float Yaw;

    /// <summary>Move the whole figure off its place, and turn it about its hips.</summary>
    public Vector3 Lift, Tumble;

    public Vector3 Hips, Spine, Head;

    /// <summary>Shares of the usual size: a longer back, the whole figure pressed flat, a bigger head, belly and arms.</summary>
    public float Stretch, Squash, Swell, Bloat, Bulk;

    public float Shrug, Tremble;

    /// <summary>From 0 to 1: how free he is to glance about, and to bend his knees for something low.</summary>
    public float Idling, Footing;

    public Arm LeftArm, RightArm;
    public Leg LeftLeg, RightLeg;
    public Features Face;

    public static void Mix(in Joints from, in Joints to, float share, out Joints mixed)
    {
        mixed = default;
        ReadOnlySpan<float> a = Numbers(in from), b = Numbers(in to);
        var result = MemoryMarshal.Cast<Joints, float>(new Span<Joints>(ref mixed));
        int i = 0;
        for (; i + 4 <= result.Length; i += 4) Vector4.Lerp(new(a[i..]), new(b[i..]), share).CopyTo(result[i..]);
        for (; i < result.Length; i++) result[i] = float.Lerp(a[i], b[i], share);

        // Whole turns are not wound back.
        mixed.Yaw = Turn(from.Yaw, to.Yaw);
        mixed.Tumble = new(Turn(from.Tumble.X, to.Tumble.X), Turn(from.Tumble.Y, to.Tumble.Y), Turn(from.Tumble.Z, to.Tumble.Z));

        float Turn(float start, float end) => end - Scalar.DeltaAngle(start, end) * (1 - share);
    }

    static ReadOnlySpan<float> Numbers(ref readonly Joints joints) =>
        MemoryMarshal.Cast<Joints, float>(new ReadOnlySpan<Joints>(in joints));

    /// <summary>Told as for the right arm; the left mirrors it.</summary>
    public struct Arm
    {
        /// <summary>The palm's place, carried along by the chest.</summary>
        public Vector3 Hand;

        /// <summary>Places that move with the head or stay put. W is their share, and they are multiplied by it.</summary>
        public Vector4 OnHead, Planted;

        /// <summary>From the object that it reaches for.</summary>
        public Vector3 Beside;

        /// <summary>The way the palm faces, and the Euler angles of what it holds.</summary>
        public Vector3 Palm, Tilt;

        public float Elbow, Wrist, Curl, Finger;
    }

    /// <summary>Told as for the right leg; the left mirrors it.</summary>
    public struct Leg
    {
        public Vector3 Ankle;

        /// <summary>Degrees that the toes point down, and that the knee and toes turn out.</summary>
        public float Toes, Splay;
    }
}
