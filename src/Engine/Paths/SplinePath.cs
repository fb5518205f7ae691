namespace Gigglewick.Engine.Motion;

/// <summary>
/// A smooth curve through points, measured in length so that it can be travelled at an even speed. It never changes.
/// </summary>
[SharedByClones]
public sealed class SplinePath
{
    const int SamplesPerSpan = 24;

    readonly Vector3[] samples;
    readonly float[] distances;

    /// <summary>Without points it is the origin.</summary>
    public SplinePath(params IReadOnlyList<Vector3> points) : this(points, closed: false) { }

    /// <param name="closed">Leads from the last point back to the first.</param>
    public SplinePath(IReadOnlyList<Vector3> points, bool closed)
    {
        if (points.Count == 0) points = [Vector3.Zero];
        int spans = closed ? points.Count : points.Count - 1;
        samples = [.. Enumerable.Range(0, spans * SamplesPerSpan + 1).Select(Sample)];
        distances = new float[samples.Length];
        for (int i = 1; i < samples.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);

        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        Vector3 Sample(int index)
        {
            var (span, step) = Math.DivRem(index, SamplesPerSpan);
            return Between(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), (float)step / SamplesPerSpan);
        }
    }

    public float Length => distances[^1];

    /// <summary>Stays between the ends.</summary>
    public Vector3 PointAt(float distance)
    {
        if (!(Length > 0)) return samples[0];
        int next = SampleAfter(distance);
        return Vector3.Lerp(samples[next - 1], samples[next], Scalar.InverseLerp(distances[next - 1], distances[next], distance));
    }

    /// <summary>Length 1, or zero on a path that goes nowhere.</summary>
    public Vector3 DirectionAt(float distance)
    {
        float reach = Length / samples.Length, at = Math.Clamp(distance, 0, Length);
        return (PointAt(at + reach) - PointAt(at - reach)).Normalized;
    }

    // The handles are a third of this span long, so a short span beside a long one makes no loop.
    static Vector3 Between(Vector3 before, Vector3 start, Vector3 end, Vector3 after, float t)
    {
        var (chord, handle, rest) = ((end - start).Normalized, Vector3.Distance(start, end) / 3, 1 - t);
        var leaving = start + ((start - before).Normalized + chord).Normalized * handle;
        var arriving = end - (chord + (after - end).Normalized).Normalized * handle;
        return rest * rest * rest * start + 3 * rest * t * (rest * leaving + t * arriving) + t * t * t * end;
    }

    int SampleAfter(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
    }
}
