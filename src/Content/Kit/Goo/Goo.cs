namespace Gigglewick.Content.Kit;

/// <summary>What is squeezed out of bottles and stays: beads that scripts draw, and heaps that they show blob by blob.</summary>
public static class Goo
{
    public static readonly Color GlueColor = Color.Hex(0xFFF1A8);

    const float GoldenTurn = 0.382f;

    /// <summary>A bead along points of the parent's space.</summary>
    /// <param name="seconds">How long it takes to draw at a pace of 1. At a pace of 3 it takes a third of this.</param>
    public static GlueVisual Bead(
        SceneObject parent, IEnumerable<Vector3> path, float seconds, float thickness = 0.05f, Color? color = null) =>
        Lay(new GlueVisual { glueMAT = new(color ?? GlueColor) }, parent, path, seconds, thickness);

    /// <summary>A stroke of paint along points of the parent's space, which a script can also wipe away a piece at a time.</summary>
    /// <inheritdoc cref="Bead"/>
    public static PaintVisual Stroke(SceneObject parent, IEnumerable<Vector3> path, float seconds, Color color, float thickness = 0.05f) =>
        Lay(new PaintVisual { glueMAT = new(color) }, parent, path, seconds, thickness);

    static T Lay<T>(T bead, SceneObject parent, IEnumerable<Vector3> path, float seconds, float thickness) where T : Bead
    {
        var holder = parent.AddChild("Bead");
        List<Vector3> points = [.. path.Select(point => holder.AddChild("Point", point).Position)];
        bead.radius = thickness * parent.WorldScale.Y;
        bead.gluespeed = points.Zip(points.Skip(1), Vector3.Distance).Sum() / seconds;
        return holder.Add(bead);
    }

    /// <summary>A level path that winds inwards from an oval of this size, about the origin.</summary>
    public static IEnumerable<Vector3> Spiral(float width, float depth, float turns = 2, float innerShare = 0.3f) =>
        Trace((int)(turns * 16), t => Round(t * turns) * new Vector3(width, 0, depth) / 2 * float.Lerp(1, innerShare, t));

    /// <summary>A level path that snakes from left to right, about the origin.</summary>
    public static IEnumerable<Vector3> Squiggle(float width, float depth, int waves = 3) =>
        Trace(waves * 10, t => new((t - 0.5f) * width, 0, float.SinPi(2 * waves * t) * depth / 2));

    /// <summary>
    /// Has a bottle follow the bead's tip, nozzle down. It is hidden until the bead begins or something pops it in,
    /// and it pops out when the bead is complete.
    /// </summary>
    public static GlueVisual SqueezedFrom(this GlueVisual bead, Prop bottle)
    {
        bottle.Hidden();
        bead.Owner.Add(new BeadBottle(bead, bottle));
        return bead;
    }

    /// <summary>A mound of hidden blobs, in order from the bottom up.</summary>
    public static SceneObject Heap(SceneObject parent, Color color, int blobs, float width, float height)
    {
        var heap = parent.Model("Heap", outline: 0.5f);
        foreach (var (i, t) in Shares(blobs).Index())
        {
            var place = Round(i * GoldenTurn) * (width * 0.33f * MathF.Sqrt(1 - t)) + Vector3.Up * (height * t * t);
            heap.Ball(color.Lighter(i % 3 * 0.06f), width * float.Lerp(0.55f, 0.4f, t)).At(place).SetActive(false);
        }
        return heap;
    }

    /// <summary>A soft-serve swirl of hidden blobs, in order from the bottom up.</summary>
    public static SceneObject Swirl(SceneObject parent, Color color, int blobs, float width, float height)
    {
        const float Turns = 3;
        var swirl = parent.Model("Swirl", outline: 0);
        foreach (float t in Shares(blobs))
        {
            var place = Round(t * Turns) * (width * 0.33f * (1 - t)) + Vector3.Up * (height * t);
            swirl.Ball(color, width * float.Lerp(0.42f, 0.26f, t)).At(place).SetActive(false);
        }
        return swirl;
    }

    static IEnumerable<Vector3> Trace(int steps, Func<float, Vector3> path) => Shares(steps + 1).Select(path);

    static IEnumerable<float> Shares(int count) => Enumerable.Range(0, count).Select(i => i / MathF.Max(1, count - 1));

    static Vector3 Round(float turns) => new(float.CosPi(2 * turns), 0, float.SinPi(2 * turns));
}
