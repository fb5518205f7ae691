namespace Gigglewick.Content.Kit;

/// <summary>An arm or a leg: two bones that bend to put their end on a point, and give a little when it is too far.</summary>
sealed class TwoBones(SceneObject body, string name, float upperLength, float lowerLength)
{
    const float MostStretch = 1.3f, TightestFold = 0.12f;

    public SceneObject Upper { get; } = body.AddChild($"Upper {name}");

    public SceneObject Lower { get; } = body.AddChild($"Lower {name}");

    /// <summary>How much thicker than usual the upper bone is drawn; the lower one thickens by half as much.</summary>
    public float Girth { get; set; } = 1;

    /// <param name="bend">The way the middle joint points.</param>
    /// <returns>Where the end got to.</returns>
    public Vector3 Solve(Vector3 root, Vector3 goal, Vector3 bend)
    {
        var along = (goal - root).Normalized is var direction && direction != Vector3.Zero ? direction : Vector3.Down;
        float length = upperLength + lowerLength;
        float distance = Math.Clamp(Vector3.Distance(root, goal), TightestFold, length * MostStretch);
        float stretch = MathF.Max(1, distance / length);
        var (upper, lower) = (upperLength * stretch, lowerLength * stretch);

        float toJoint = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        var hinge = Vector3.Cross(bend, along).Normalized;
        var joint = root + along * toJoint + Vector3.Cross(along, hinge) * MathF.Sqrt(MathF.Max(0,
            upper * upper - toJoint * toJoint));
        var end = root + along * distance;
        Lay(Upper, root, joint, hinge, stretch, Girth);
        Lay(Lower, joint, end, hinge, stretch, 1 + (Girth - 1) / 2);
        return end;
    }

    static void Lay(SceneObject bone, Vector3 from, Vector3 to, Vector3 hinge, float stretch, float girth) =>
        bone.At(from).Scaled(girth, girth, stretch).LocalRotation = Quaternion.LookRotation(to - from, Vector3.Cross(to - from, hinge));
}
