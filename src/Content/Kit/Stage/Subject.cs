namespace Gigglewick.Content.Kit;

/// <summary>
/// What a shot frames: an object with the shapes shown below it, a point or a box in world space, or several of them.
/// An object without shapes, such as a socket or a spot, counts as a point.
/// </summary>
public sealed class Subject
{
    Subject(IEnumerable<Vector3> outline) => Outline = [.. outline];

    /// <summary>World points that enclose it.</summary>
    internal List<Vector3> Outline { get; }

    /// <summary>Several things in one picture: <c>Subject.Of(victim, bucket)</c>.</summary>
    public static Subject Of(Subject first, params IEnumerable<Subject> others) =>
        new(others.Prepend(first).SelectMany(part => part.Outline));

    public static implicit operator Subject(Vector3 point) => new([point]);

    public static implicit operator Subject(Bounds box) =>
        box.IsEmpty ? throw new ArgumentException("An empty box cannot be framed.", nameof(box)) : new(Corners(box));

    public static implicit operator Subject(Component component) => component.Owner;

    public static implicit operator Subject(SceneObject target) => new(target.FindAllInChildren<MeshRenderer>()
        .Where(shape => shape.Enabled && !shape.Mesh.Bounds.IsEmpty)
        .SelectMany(shape => Corners(shape.Mesh.Bounds).Select(shape.Owner.TransformPoint))
        .DefaultIfEmpty(target.Position));

    static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
}
