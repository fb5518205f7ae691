namespace Gigglewick.Content.Kit;

/// <summary>A point of an object, for a hand to reach or the eyes to follow. A plain object stands for its own origin.</summary>
public readonly record struct Mark(SceneObject Object, Vector3 Offset = default)
{
    public Vector3 Position => Object.TransformPoint(Offset);

    public static implicit operator Mark(SceneObject target) => new(target);

    /// <summary>The middle of what is drawn of an object, shown or not.</summary>
    public static Mark MiddleOf(SceneObject target)
    {
        var parts = target.FindAllInChildren<MeshRenderer>(includeInactive: true);
        if (parts.Count == 0) return target;
        var bounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds.Min).Including(part.Bounds.Max));
        return new(target, target.InverseTransformPoint((bounds.Min + bounds.Max) / 2));
    }
}
