/*
 * Turns each gap between neighbouring points into a cubic piece, with a slope at each point shared
 * by both pieces so that they join without a kink.
 */
namespace Gigglewick.Engine.Graphics;

/// <summary>Smooth lines through points, with more steps where they bend more. W is carried along, as a tube's radius is.</summary>
static class Spline
{
    const float DegreesPerStep = 16;

    public static List<Vector2> Through(ReadOnlySpan<Vector2> points, bool closed) =>
        Through([.. points.ToArray().Select(point => point.AsVector4())], closed).ConvertAll(point => point.AsVector2());

    public static List<Vector4> Through(List<Vector4> points, bool closed)
    {
        // Only position counts, so a point that changes nothing but W is dropped.
        points = [.. points.Where((point, i) => i == 0 || (point - points[i - 1]).AsVector3().Length() > 1e-5f)];
        List<Vector4> line = [];
        for (int i = 0; i < points.Count - (closed ? 0 : 1); i++)
        {
            var (from, to) = (At(i), At(i + 1));
            var (chord, leaving, arriving) = ((to - from).AsVector3(), Slope(i), Slope(i + 1));
            float bend = Vector3.Angle(leaving.AsVector3(), chord) + Vector3.Angle(chord, arriving.AsVector3());
            // A bend of 40 degrees gives 3 steps; a straight piece gets 1, or 2 where W changes.
            int steps = Math.Max(from.W == to.W ? 1 : 2, (int)MathF.Ceiling(bend / DegreesPerStep));
            for (int step = 0; step < steps; step++)
                line.Add(Hermite(from, leaving * chord.Length(), to, arriving * chord.Length(), (float)step / steps));
        }
        // Each piece omits its end, which the next one adds as its start.
        if (!closed && points.Count > 0) line.Add(points[^1]);
        return line;

        Vector4 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        // At an open end the clamped neighbour adds zero, so the one real slope is not halved.
        Vector4 Slope(int i) =>
            (PerMetre(At(i) - At(i - 1)) + PerMetre(At(i + 1) - At(i))) / (closed || (i > 0 && i < points.Count - 1) ? 2 : 1);
    }

    static Vector4 PerMetre(Vector4 step) => step / MathF.Max(step.AsVector3().Length(), 1e-6f);

    /// <summary>
    /// The slopes' share vanishes at t = 0 and 1, and is (leaving - arriving) / 8 midway.
    /// </summary>
    static Vector4 Hermite(Vector4 from, Vector4 leaving, Vector4 to, Vector4 arriving, float t) =>
        Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
}
