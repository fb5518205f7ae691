namespace Gigglewick.Engine.Graphics;

/// <summary>A point of a flat line, with the direction that points away from the solid: to the right of the line's own.</summary>
readonly record struct ContourPoint(Vector2 Position, Vector2 Normal);

/// <summary>The flat lines from which lathes and extrusions are made.</summary>
static class Contour
{
    const float GentleTurn = 0.5f;
    const float TurnPerStep = 0.45f;

    /// <summary>Drops repeated points, and reverses a line that runs clockwise.</summary>
    public static List<Vector2> Anticlockwise(IEnumerable<Vector2> points, bool closed)
    {
        List<Vector2> line = [];
        foreach (var point in points)
        {
            if (line.Count == 0 || Vector2.Distance(line[^1], point) > 1e-5f) line.Add(point);
        }
        if (closed && line.Count > 1 && Vector2.Distance(line[0], line[^1]) <= 1e-5f) line.RemoveAt(line.Count - 1);
        if (line.Select((point, i) => Cross(point, line[(i + 1) % line.Count])).Sum() < 0) line.Reverse();
        return line;
    }

    /// <summary>
    /// Rounds every corner, starting up to <paramref name="rounding"/> before it. Gentle bends are only shaded smoothly.
    /// </summary>
    /// <param name="detail">See <see cref="MeshBuilder.SidesFor"/>.</param>
    public static List<ContourPoint> Round(List<Vector2> line, float rounding, bool closed, float detail = 1)
    {
        List<ContourPoint> contour = [];
        for (int i = 0; i < line.Count; i++)
        {
            var before = i > 0 || closed ? line[i] - line[(i + line.Count - 1) % line.Count] : line[1] - line[0];
            var after = i < line.Count - 1 || closed ? line[(i + 1) % line.Count] - line[i] : before;
            AddCorner(contour, line[i], before, after, rounding, detail);
        }
        return contour;
    }

    /// <summary>Part of an ellipse, between two angles in radians from +x.</summary>
    public static IEnumerable<ContourPoint> Arc(Vector2 centre, Vector2 radii, float start, float end, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let angle = float.Lerp(start, end, (float)step / steps)
        let direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle))
        select new ContourPoint(centre + direction * radii, (direction * new Vector2(radii.Y, radii.X) / radii.Length()).Normalized);

    /// <summary>The length of the line up to each of its points.</summary>
    public static float[] Distances(List<ContourPoint> contour)
    {
        var distances = new float[contour.Count];
        for (int i = 1; i < contour.Count; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(contour[i - 1].Position, contour[i].Position);
        return distances;
    }

    /// <summary>Cuts an anticlockwise polygon into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(List<Vector2> polygon)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, polygon.Count)];
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // An outline that crosses itself runs out of ears, and is then cut regardless.
            if (!IsEar(polygon[a], polygon[b], polygon[c]) && misses++ < left.Count) continue;
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - b) >= 0 && !left.Select(i => polygon[i]).Any(p =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    static void AddCorner(List<ContourPoint> contour, Vector2 corner, Vector2 before, Vector2 after, float rounding, float detail)
    {
        var (into, onward) = (Vector2.Normalize(before), Vector2.Normalize(after));
        float turn = MathF.Acos(Math.Clamp(Vector2.Dot(into, onward), -1, 1));
        if (turn < GentleTurn)
        {
            contour.Add(new(corner, RightOf(into + onward)));
            return;
        }

        float reach = MathF.Min(rounding, MathF.Min(before.Length(), after.Length()) / 2);
        int steps = reach < 0.004f ? 1 : Math.Clamp((int)MathF.Ceiling(turn / TurnPerStep), 2, MeshBuilder.SidesFor(reach, detail) / 4);
        for (int step = 0; step <= steps; step++)
        {
            float t = (float)step / steps;
            contour.Add(new(corner + (onward * t * t - into * (1 - t) * (1 - t)) * reach, RightOf(Vector2.Lerp(into, onward, t))));
        }
    }

    static Vector2 RightOf(Vector2 direction) => new Vector2(direction.Y, -direction.X).Normalized;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
