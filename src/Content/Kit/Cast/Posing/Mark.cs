namespace Gigglewick.Content.Kit;

/// <summary>A point of an object, for a hand to reach or the eyes to follow. A plain object stands for its own origin.</summary>
public readonly record struct Mark(SceneObject Object, Vector3 Offset = default)
{
    public Vector3 Position => Object.TransformPoint(Offset);

    public static implicit operator Mark(SceneObject target) => new(target);

    public static implicit operator Mark(Prop prop) => GripOf(prop);

    /// <summary>
    /// Where a hand takes it: a prop's grip, or else the middle of what is drawn of it. It is measured now, so an act that is built
    /// with it keeps that grip: size and place a prop before building the acts that handle it.
    /// </summary>
    public static Mark GripOf(SceneObject target)
    {
        if (target.Find<Prop>() is { } prop) return new(target, target.InverseTransformPoint(prop.Grip.Position));
        var parts = target.FindAllInChildren<MeshRenderer>(includeInactive: true);
        if (parts.Count == 0) return target;
        var bounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        return new(target, target.InverseTransformPoint(bounds.Center));
    }
}
