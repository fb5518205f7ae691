/*
 * Layers breathing, swaying, blinking, glancing and trembling onto a pose, in place. Nothing is
 * remembered between calls, so the same pose and time give the same result. Since nearly
 * everything is added to what is there, pass a fresh copy of the pose each time, or the movements
 * pile up.
 */
namespace Gigglewick.Content.Kit;

/// <summary>
/// What he does by himself on top of any pose: he breathes, sways, blinks and glances about. It follows from the time alone.
/// </summary>
static class SignsOfLife
{
    const float BreathSeconds = 3.2f, BlinkEvery = 3.1f, BlinkSeconds = 0.16f, GlanceEvery = 1.9f, GlanceSeconds = 0.25f;

    public static void Add(ref Pose pose, float time)
    {
        ref var joints = ref pose.Joints;
        float breath = float.SinPi(2 * time / BreathSeconds), sway = MathF.Sin(time * 0.9f);
        joints.Stretch += 0.014f * breath;
        joints.Shrug += 0.08f * breath;
        joints.Spine.Z += 0.9f * sway;
        joints.Head += new Vector3(-breath, 0, -1.8f * sway);

        // Half an interval ahead, so the first blink comes at 1.55 s rather than at once.
        float sinceBlink = (time + BlinkEvery / 2) % BlinkEvery;
        // Wide eyes do not blink: Scared has 0.2, Shocked 0.32.
        bool stares = joints.Face.Eyes > 0.15f;
        if (sinceBlink < BlinkSeconds && !stares)
            joints.Face.Lids = float.Lerp(joints.Face.Lids, 1.1f, float.SinPi(sinceBlink / BlinkSeconds));

        if (joints.Idling > 0)
        {
            int glance = (int)(time / GlanceEvery);
            float arrived = Scalar.SmoothStep(time % GlanceEvery / GlanceSeconds);
            var way = Vector2.Lerp(Glance(glance - 1), Glance(glance), arrived) * joints.Idling;
            joints.Face.Gaze += way;
            joints.Head += new Vector3(way.Y, way.X, 0) * 0.4f;
        }

        if (joints.Tremble > 0)
        {
            var shake = new Vector3(MathF.Sin(time * 47), MathF.Sin(time * 61), MathF.Sin(time * 53)) * joints.Tremble;
            joints.Spine += shake * 1.5f;
            joints.Head += shake * -2.5f;
            joints.Hips.X += shake.Y * 0.006f;
        }
    }

    /// <summary>
    /// Numbers 0, 2 and 5 look straight ahead, as does the -1 asked for at the start. The round
    /// takes 7 × 1.9 = 13.3 s.
    /// </summary>
    static Vector2 Glance(int number) =>
        (number % 7) switch { 1 => new(16, -2), 3 => new(-14, 5), 4 => new(-6, -8), 6 => new(10, 8), _ => default };
}
