namespace Gigglewick.Content.Kit;

/// <summary>A way of getting about. The steps follow from the distance, so the feet keep their footing at any speed.</summary>
/// <param name="Stride">The length of a step, which is adjusted to fit a whole number of them.</param>
/// <param name="Carriage">The rest of the body, from the swing of the right arm (-1 to 1) and the rise of the step (0 to 1).</param>
sealed record Gait(float Stride, float FootLift, float Bounce, Action<Poser, float, float> Carriage)
{
    /// <summary>Corners are rounded off over this distance.</summary>
    const float Cornering = 0.3f;

    /// <summary>The share of the time that the turns at either end take.</summary>
    const float Turning = 0.18f;

    /// <summary>How far a foot gets from under him. A running stride is longer, and flies the rest.</summary>
    const float LongestReach = 0.3f;

    public static Gait Walk => new(0.42f, 0.1f, 0.03f, (p, swing, rise) => p
        .Lean(4, 2 * swing, -7 * swing).Head(-2, 6 * swing).Stretch(0.03f * rise - 0.015f)
        .SwingArms(new(0, 0.07f * swing * swing, 0.22f * swing), new(0, 0.07f * swing * swing, -0.22f * swing)));

    public static Gait Run => new(0.75f, 0.28f, 0.04f, (p, swing, rise) => p
        .Lean(16, 0, -14 * swing).Head(-14, 12 * swing).Hop(0.09f * (1 - rise)).Stretch(0.05f - 0.08f * rise)
        .SwingArms(new(0, 0.3f + 0.13f * swing, 0.1f + 0.26f * swing), new(0, 0.3f - 0.13f * swing, 0.1f - 0.26f * swing)));

    public static Gait Sneak => new(0.4f, 0.2f, 0.06f, (p, swing, rise) => p
        .Face(Expression.Smug).Crouch(0.09f).Lean(18 - 8 * rise).Head(-12, 14 * swing).Shrug(0.7f)
        .Hands(0.2f, 1.08f, 0.33f, HandShape.PalmDown));

    /// <summary>From where he is, past some spots, to a stance.</summary>
    public Act Along(float seconds, SceneObject[] via, Func<Poser, Stance> goal) => Act.Motion(seconds, (p, progress) =>
    {
        var (start, end) = (p.Stance.Risen, goal(p));
        Span<Vector3> path = stackalloc Vector3[via.Length + 2];
        (path[0], path[^1]) = (start.Place, end.Place);
        for (int i = 0; i < via.Length; i++) path[i + 1] = p.Model.InverseTransformPoint(via[i].Position);
        float length = 0;
        for (int i = 1; i < path.Length; i++) length += Vector3.Distance(path[i - 1], path[i]);

        float share = float.Lerp(progress, Scalar.SmoothStep(progress), 0.4f), covered = share * length;
        float rounding = MathF.Min(Cornering, MathF.Min(covered, length - covered));
        var place = (Point(path, covered - rounding) + Point(path, covered) + Point(path, covered + rounding)) / 3;
        float heading = length < Cornering
            ? Scalar.LerpAngle(start.Yaw, end.Yaw, share)
            : Stance.Heading(Point(path, covered + Cornering) - Point(path, covered - Cornering));
        float yaw = Scalar.LerpAngle(start.Yaw, heading, Scalar.SmoothStep(progress / Turning));
        yaw = Scalar.LerpAngle(end.Yaw, yaw, Scalar.SmoothStep((1 - progress) / Turning));

        int steps = Math.Max(2, (int)MathF.Round(length / Stride));
        p.Become(start with { Place = place, Yaw = yaw });
        Step(p, share * steps, length / steps, 0, steps);
        p.Pose = Pose.Mix(Pose.AtRest(p.Stance), p.Pose, Scalar.SmoothStep((1 - share) * steps * 2));
    });

    /// <summary>For scripts that move his root themselves.</summary>
    public Act OnTheSpot(float secondsPerStep) =>
        Act.Cycle(2 * secondsPerStep, (p, b) => Step(p.Become(p.Stance.Risen), 2 * b.Progress, Stride, float.MinValue,
            float.MaxValue), 0.15f);

    static Vector3 Point(ReadOnlySpan<Vector3> path, float distance)
    {
        for (int i = 1; i < path.Length; i++)
        {
            float leg = Vector3.Distance(path[i - 1], path[i]);
            if (distance < leg) return Vector3.MoveTowards(path[i - 1], path[i], MathF.Max(0, distance));
            distance -= leg;
        }
        return path[^1];
    }

    void Step(Poser p, float step, float stride, float first, float last)
    {
        float rise = MathF.Abs(float.CosPi(step));
        var (right, left) = (Footfall(1), Footfall(0));
        p.Foot(0, right.Up, right.Ahead, right.Toes).OtherFoot(0, left.Up, left.Ahead, left.Toes).Knees(-6)
            .Hips(0, Bounce * (rise - 1.3f));
        Carriage(p, -float.SinPi(step) * MathF.Min(1, stride / Stride + 0.2f), rise);

        // Each foot stands on every other mark while the body passes over it, and then swings on to the next.
        (float Up, float Ahead, float Toes) Footfall(int parity)
        {
            float mark = 2 * MathF.Floor((step - 0.5f - parity) / 2) + parity;
            float swing = Scalar.InverseLerp(MathF.Max(mark + 0.5f, first), MathF.Min(mark + 1.5f, last), step);
            float at = float.Lerp(MathF.Max(mark, first), MathF.Min(mark + 2, last), Scalar.SmoothStep(swing));
            float ahead = (at - step) * MathF.Min(stride, 2 * LongestReach);
            return (FootLift * float.SinPi(swing), ahead, 25 * float.SinPi(2 * swing));
        }
    }
}
