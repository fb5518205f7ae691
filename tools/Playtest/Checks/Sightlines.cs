using Gigglewick.Content.Kit;

namespace Gigglewick.Playtest;

/// <summary>
/// What the camera can see of a level, read from the scene rather than from a picture: boxes projected through the camera and
/// rays cast against the set's shapes. The shapes are rounded, so each counts a little smaller than its box.
/// </summary>
public static class Sightlines
{
    /// <summary>The least share of a stop's subject that must be in the picture.</summary>
    public const float LeastShareInFrame = 0.6f;

    /// <summary>Where the victim belongs: between the question and the cards, clear of the edges, in shares of the picture.</summary>
    public static readonly Rect SafeArea = new(0.03f, 0.2f, 0.94f, 0.66f);

    /// <summary>How much of each side of a shape's box is taken to be its rounding.</summary>
    const float Rounding = 0.12f;

    /// <summary>A ray that meets a shape this close to its end has reached the subject.</summary>
    const float ReachedShare = 0.92f;

    /// <summary>
    /// Whatever stands in the set and can hide things: shapes that are shown and opaque, not on anybody, and not what the prankster's
    /// hand is bringing.
    /// </summary>
    /// <param name="subject">Left out with all that is under it, and the shapes of its parents too.</param>
    public static List<Occluder> Occluders(IEnumerable<SceneObject> subject)
    {
        HashSet<SceneObject> wholes = [.. subject], parents = [.. wholes.SelectMany(Ancestors)];
        foreach (var figure in Scenes.FindAll<Victim>()) wholes.Add(figure.Root);
        // What the prankster's hand is bringing is the action passing through, not scenery.
        if (PrankstersHand.Current?.Holding is { } brought) wholes.Add(brought.Owner);
        List<Occluder> found = [];
        foreach (var root in Scenes.Active.Roots) Gather(root, wholes, parents, found);
        return found;
    }

    /// <summary>The problems of a camera that rests on a stop, as a camera stood there now would show them.</summary>
    public static IEnumerable<string> StopProblems(Camera camera, Shot shot, List<Occluder>? occluders = null)
    {
        var outline = shot.Subject.OutlineNow();
        if (outline.Count == 0) yield break;
        occluders ??= Occluders(shot.Subject.Things);
        if (occluders.Find(shape => shape.Encloses(camera.Owner.Position)) is { } around)
            yield return $"its camera stands inside {around.Name}";
        float share = ShareInFrame(camera, outline);
        if (share < LeastShareInFrame) yield return $"only {share:P0} of its subject ({Describe(shot)}) is in the picture";
        else if (Hider(camera, outline, occluders) is { } hider)
            yield return $"its subject ({Describe(shot)}) is hidden behind {hider}";
    }

    /// <summary>The share of the points' screen box that lies in the picture; 0 if any is behind the camera.</summary>
    public static float ShareInFrame(Camera camera, List<Vector3> points)
    {
        if (ScreenBox(camera, points) is not { } box) return 0;
        var picture = new Rect(0, 0, Screen.Width, Screen.Height);
        float area = box.Width * box.Height;
        return area <= 0 ? (picture.Contains(box.Min) ? 1 : 0) : Overlap(box, picture) / area;
    }

    /// <summary>The pixels that the points cover, from the bottom left; null if any is behind the camera.</summary>
    public static Rect? ScreenBox(Camera camera, IEnumerable<Vector3> points)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var pixel = camera.WorldToScreenPoint(point);
            if (pixel.Z < camera.Near) return null;
            (low, high) = (Vector2.Min(low, pixel.AsVector2()), Vector2.Max(high, pixel.AsVector2()));
        }
        return low.X > high.X ? null : new Rect(low, high - low);
    }

    public static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        var (width, height) = (size.X, size.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }

    /// <summary>The safe area in pixels.</summary>
    public static Rect SafePixels() =>
        new(SafeArea.Min * Screen.Size, SafeArea.Size * Screen.Size);

    /// <summary>Whether any of the points shows within the safe area.</summary>
    public static bool ShowsInSafeArea(Camera camera, IEnumerable<Vector3> points)
    {
        var safe = SafePixels();
        foreach (var point in points)
        {
            var pixel = camera.WorldToScreenPoint(point);
            if (pixel.Z > camera.Near && safe.Contains(pixel.AsVector2())) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether scenery hides the points of a thing from the camera, as it would a stop's subject, or the thing is shut up inside a
    /// solid shape, as a parcel is in a mailbox.
    /// </summary>
    public static bool IsHidden(Camera camera, SceneObject thing, List<Vector3> outline)
    {
        if (outline.Count == 0) return false;
        var occluders = Occluders([thing]);
        var middle = outline.Aggregate(Bounds.Empty, (all, point) => all.Including(point)).Center;
        return occluders.Exists(shape => shape.Encloses(middle)) || Hider(camera, outline, occluders) is not null;
    }

    /// <summary>
    /// What hides the subject: rays go from the eye through the middle of its screen box and four points around it, and when the
    /// middle one and two others or more are stopped, it is hidden; the first shape that stopped one is named.
    /// </summary>
    static string? Hider(Camera camera, List<Vector3> outline, List<Occluder> occluders)
    {
        if (ScreenBox(camera, outline) is not { } box) return null;
        var middle = outline.Aggregate(Bounds.Empty, (all, point) => all.Including(point)).Center;
        float depth = camera.WorldToScreenPoint(middle).Z;
        var eye = camera.Owner.Position;
        (float X, float Y)[] shares = [(0.5f, 0.5f), (0.3f, 0.3f), (0.7f, 0.3f), (0.3f, 0.7f), (0.7f, 0.7f)];
        string? first = null;
        int blocked = 0;
        foreach (var (index, (x, y)) in shares.Index())
        {
            var target = camera.ScreenToWorldPoint(new(box.Min + new Vector2(x, y) * box.Size, depth));
            var stop = occluders.Find(shape => !shape.Encloses(target) && shape.Blocks(eye, target));
            if (stop is null)
            {
                if (index == 0) return null;
                continue;
            }
            first ??= stop.Name;
            blocked++;
        }
        return blocked >= 3 ? first : null;
    }

    static string Describe(Shot shot) =>
        shot.Subject.Things.Count > 0 ? string.Join(", ", shot.Subject.Things.Select(thing => thing.Name).Distinct()) : "a place";

    static IEnumerable<SceneObject> Ancestors(SceneObject thing)
    {
        for (var at = thing.Parent; at is not null; at = at.Parent) yield return at;
    }

    static void Gather(SceneObject at, HashSet<SceneObject> wholes, HashSet<SceneObject> parents, List<Occluder> found)
    {
        if (!at.IsActive || wholes.Contains(at) || at.Find<Canvas>() is not null) return;
        if (!parents.Contains(at))
        {
            foreach (var component in at.Components)
            {
                if (component is PrankstersHand) return;
                if (component is MeshRenderer { Enabled: true } shape && Occluder.Of(shape) is { } occluder) found.Add(occluder);
            }
        }
        foreach (var child in at.Children) Gather(child, wholes, parents, found);
    }

    /// <summary>A shape's box, shrunk by its rounding, in its own space.</summary>
    public sealed class Occluder
    {
        readonly Matrix4x4 toLocal;
        readonly Bounds box;

        /// <summary>For a flat shape drawn from one side only, such as a wall, the side that it is seen from.</summary>
        readonly Vector3? face;

        Occluder(MeshRenderer shape, Matrix4x4 toLocal, Bounds box, Vector3? face) =>
            (Shape, this.toLocal, this.box, this.face) = (shape, toLocal, box, face);

        public MeshRenderer Shape { get; }

        /// <summary>The prop or piece that the shape belongs to, by the first name on the way up that says what it is.</summary>
        public string Name
        {
            get
            {
                for (var at = Shape.Owner; at is not null; at = at.Parent)
                {
                    if (at.Find<Prop>() is not null || !PartNames.Contains(at.Name)) return at.Name;
                }
                return Shape.Owner.Name;
            }
        }

        static readonly HashSet<string> PartNames = ["Shape", "Parts", "Model", "Pivot", "Set"];

        internal static Occluder? Of(MeshRenderer shape)
        {
            var bounds = shape.Mesh.Bounds;
            if (bounds.IsEmpty || shape.SharedMaterial.Transparent || shape.ShowThrough > 0) return null;
            if (!Matrix4x4.Invert(shape.Owner.LocalToWorld, out var toLocal)) return null;
            var inset = bounds.Size * Rounding;
            bool isFlat = Math.Min(bounds.Size.X, Math.Min(bounds.Size.Y, bounds.Size.Z)) < 1e-4f;
            bool isOneSided = isFlat && !shape.SharedMaterial.TwoSided && shape.Mesh.Vertices.Length > 0;
            Vector3? face = isOneSided ? shape.Mesh.Vertices[0].Normal : null;
            return new(shape, toLocal, new(bounds.Min + inset, bounds.Max - inset), face);
        }

        public bool Encloses(Vector3 point) => box.Contains(Vector3.Transform(point, toLocal));

        /// <summary>Whether the segment meets the box before it has nearly reached its end.</summary>
        public bool Blocks(Vector3 from, Vector3 to)
        {
            var (start, end) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
            var way = end - start;
            // Seen from behind, a one-sided sheet is not drawn at all.
            if (face is { } front && Vector3.Dot(way, front) >= 0) return false;
            float near = 0, far = ReachedShare;
            for (int axis = 0; axis < 3; axis++)
            {
                float origin = start[axis], step = way[axis], low = box.Min[axis], high = box.Max[axis];
                if (MathF.Abs(step) < 1e-9f)
                {
                    if (origin < low || origin > high) return false;
                    continue;
                }
                var (t0, t1) = ((low - origin) / step, (high - origin) / step);
                if (t0 > t1) (t0, t1) = (t1, t0);
                (near, far) = (MathF.Max(near, t0), MathF.Min(far, t1));
                if (near > far) return false;
            }
            return true;
        }
    }
}
