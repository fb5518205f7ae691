using System.Collections.Immutable;

namespace Gigglewick.Engine;

/// <summary>A key of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time, cubic between its keys and level beyond them. Without keys it is 0.</summary>
[SharedByClones]
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    public ImmutableArray<CurveKey> Keys { get; } = [.. keys.OrderBy(key => key.Time)];

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>Comes to rest at each point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (Keys.IsEmpty) return 0;
        if (!(time > Keys[0].Time)) return Keys[0].Value;
        if (time >= Keys[^1].Time) return Keys[^1].Value;

        int next = 1;
        while (Keys[next].Time <= time) next++;
        var (a, b) = (Keys[next - 1], Keys[next]);
        float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1 - t;
        return float.Lerp(a.Value, b.Value, Scalar.SmoothStep(t)) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to == points.Length || points[from].Time == points[to].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
