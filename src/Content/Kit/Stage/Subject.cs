namespace Gigglewick.Content.Kit;

/// <summary>
/// What a shot frames: an object with the shapes shown below it, a point or a box in world space, or several of them.
/// An object without shapes, such as a socket or a spot, counts as a point.
/// </summary>
public sealed class Subject
{
    readonly List<SceneObject> things;
    readonly List<Vector3> fixedPoints;

    /// <summary>The things that had no shapes shown when it was made, and so stay points.</summary>
    readonly HashSet<SceneObject> spots;

    Subject(IEnumerable<SceneObject> things, IEnumerable<Vector3> fixedPoints, IEnumerable<SceneObject>? spots = null,
        IEnumerable<Vector3>? outline = null)
    {
        (this.things, this.fixedPoints) = ([.. things], [.. fixedPoints]);
        this.spots = spots is null ? [.. this.things.Where(thing => !Shapes(thing).Any())] : [.. spots];
        Outline = outline is null ? [.. this.fixedPoints, .. this.things.SelectMany(PointsOf)] : [.. outline];
    }

    /// <summary>World points that enclosed it when it was made.</summary>
    internal List<Vector3> Outline { get; }

    /// <summary>The objects in it, as opposed to points and boxes.</summary>
    public IReadOnlyList<SceneObject> Things => things;

    /// <summary>
    /// Several things in one picture: <c>Subject.Of(victim, bucket)</c>. Each part keeps the outline it was made with, so a part
    /// measured in a <see cref="Victim.Preview"/> still stands where the preview put him.
    /// </summary>
    public static Subject Of(Subject first, params IEnumerable<Subject> others)
    {
        var parts = others.Prepend(first).ToList();
        return new(parts.SelectMany(part => part.things), parts.SelectMany(part => part.fixedPoints),
            parts.SelectMany(part => part.spots), parts.SelectMany(part => part.Outline));
    }

    public static implicit operator Subject(Vector3 point) => new([], [point]);

    public static implicit operator Subject(Bounds box) =>
        box.IsEmpty ? throw new ArgumentException("An empty box cannot be framed.", nameof(box)) : new([], Corners(box));

    public static implicit operator Subject(Component component) => component.Owner;

    public static implicit operator Subject(SceneObject target) => new([target], []);

    /// <summary>
    /// World points that enclose it as it stands now, once its objects have moved. An object that has been hidden or removed is
    /// no longer part of it, and one that was a point, such as a spot, stays one whatever is put there later.
    /// </summary>
    public List<Vector3> OutlineNow() =>
        [.. fixedPoints, .. things.Where(thing => thing.IsAlive() && thing.IsActiveInHierarchy).SelectMany(PointsOf)];

    IEnumerable<Vector3> PointsOf(SceneObject target) => spots.Contains(target)
        ? [target.Position]
        : Shapes(target).SelectMany(shape => Corners(shape.Mesh.Bounds).Select(shape.Owner.TransformPoint))
            .DefaultIfEmpty(target.Position);

    static IEnumerable<MeshRenderer> Shapes(SceneObject target) =>
        target.FindAllInChildren<MeshRenderer>().Where(shape => shape.Enabled && !shape.Mesh.Bounds.IsEmpty);

    static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
}
