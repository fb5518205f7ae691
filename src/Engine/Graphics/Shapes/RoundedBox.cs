namespace Gigglewick.Engine.Graphics;

/// <summary>Six sheets whose borders are pulled onto the rounding, each with a whole upright picture.</summary>
static class RoundedBox
{
    /// <param name="detail">
    /// Below 1, each rounded edge is one bevel and each corner one triangle, unless the rounding makes it more of a ball or a rod.
    /// </param>
    public static Mesh Build(Vector3 size, float radius, float detail = 1)
    {
        var half = Vector3.Abs(size) / 2;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        float middle = half.X + half.Y + half.Z - MathF.Min(half.X, MathF.Min(half.Y, half.Z)) - MathF.Max(half.X, MathF.Max(half.Y, half.Z));
        if (detail < 1 && radius > 0 && radius < middle) return Bevelled(half, radius);
        var builder = new MeshBuilder();

        // A repeating pattern runs on round the four sides, with one seam.
        float toNextSide = Unrolled(half.X, half.X, radius) + Unrolled(half.Z, half.Z, radius);
        foreach (var (side, normal) in ((Vector3[])[Vector3.Back, Vector3.Right, Vector3.Forward, Vector3.Left]).Index())
            AddFace(builder, half, radius, normal, Vector3.Up, side * toNextSide);
        AddFace(builder, half, radius, Vector3.Up, Vector3.Forward, 0);
        AddFace(builder, half, radius, Vector3.Down, Vector3.Back, 0);
        int steps = Steps(radius);
        // Each face carries its share of a quarter circle at either border, so a circle has eight times as many sides as steps.
        return builder.Build(MeshBuilder.Facet(radius, 8 * Math.Max(steps, 1)), null);
    }

    /// <summary>
    /// Each face flat within its rounding, joined to the next by one bevel whose shading turns from the one face to the other,
    /// and a triangle at each corner. Every corner of a face is shared by the bevels and the corner beside it, so an outline drawn
    /// by pushing the vertices out along their normals stays closed.
    /// </summary>
    static Mesh Bevelled(Vector3 half, float radius)
    {
        Vector3[] normals = [Vector3.Back, Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Up, Vector3.Down];
        var builder = new MeshBuilder();
        var core = half - new Vector3(radius);
        var corners = new Dictionary<(int Face, Vector3 Corner), int>();
        Span<int> quad = stackalloc int[4];
        foreach (var (face, normal) in normals.Index())
        {
            var up = MathF.Abs(normal.Y) > 0 ? (normal.Y > 0 ? Vector3.Forward : Vector3.Back) : Vector3.Up;
            var right = Vector3.Cross(normal, up);
            var extents = new Vector2(Vector3.Dot(half, Vector3.Abs(right)), Vector3.Dot(half, Vector3.Abs(up)));
            int at = 0;
            foreach (var (x, y) in ((int, int)[])[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            {
                var corner = normal + right * x + up * y;
                var position = normal * half + Vector3.Clamp(corner, -Vector3.One, Vector3.One) * core * (Vector3.One - Vector3.Abs(normal));
                var flat = new Vector2(x * (extents.X - radius), y * (extents.Y - radius));
                var uv = flat / Vector2.Max(extents * 2, new(1e-6f)) + new Vector2(0.5f);
                corners[(face, Vector3.Round(corner))] = quad[at++] = builder.Add(new(position, normal, uv, flat));
            }
            builder.Triangle(quad[0], quad[1], quad[2]);
            builder.Triangle(quad[0], quad[2], quad[3]);
        }
        foreach (var (face, normal) in normals.Index())
        {
            foreach (var (other, beside) in normals.Index())
            {
                if (other <= face || Vector3.Dot(normal, beside) != 0) continue;
                var shared = corners.Keys.Where(key => key.Face == face && Vector3.Dot(key.Corner, beside) > 0).Select(key => key.Corner).ToArray();
                int a = corners[(face, shared[0])], b = corners[(face, shared[1])];
                int c = corners[(other, shared[1])], d = corners[(other, shared[0])];
                builder.Triangle(a, b, c);
                builder.Triangle(a, c, d);
            }
        }
        foreach (var corner in corners.Keys.Select(key => key.Corner).Distinct())
        {
            var faces = corners.Where(pair => pair.Key.Corner == corner).Select(pair => pair.Value).ToArray();
            builder.Triangle(faces[0], faces[1], faces[2]);
        }
        // A corner's triangle lies deepest under the rounding, at its middle.
        return builder.Build(radius * (1 - 1 / MathF.Sqrt(3)), null);
    }

    static void AddFace(MeshBuilder builder, Vector3 half, float radius, Vector3 normal, Vector3 up, float patternShift)
    {
        var right = Vector3.Cross(normal, up);
        var extents = new Vector2(Vector3.Dot(half, Vector3.Abs(right)), Vector3.Dot(half, Vector3.Abs(up)));
        var (across, upward) = (Stops(extents.X, radius), Stops(extents.Y, radius));
        var core = half - new Vector3(radius);
        builder.Grid(across.Count, upward.Count, (column, row) =>
        {
            var flat = new Vector2(across[column], upward[row]);
            var onBox = normal * half + right * flat.X + up * flat.Y;
            var onCore = Vector3.Clamp(onBox, -core, core);
            var outward = radius > 0 ? Vector3.Normalize(onBox - onCore) : normal;
            var uv = flat / Vector2.Max(extents * 2, new(1e-6f)) + new Vector2(0.5f);
            var surface = new Vector2(Unrolled(flat.X, extents.X, radius) + patternShift, Unrolled(flat.Y, extents.Y, radius));
            return new(onCore + outward * radius, outward, uv, surface);
        });
    }

    /// <summary>The way from a face's middle to a stop, measured over the rounding.</summary>
    static float Unrolled(float stop, float extent, float radius)
    {
        float level = Math.Clamp(stop, radius - extent, extent - radius);
        return level + radius * MathF.Atan2(stop - level, radius);
    }

    /// <summary>Each face carries half of the quarter circle at either border.</summary>
    static int Steps(float radius) => radius switch { 0 => 0, < 0.035f => 1, < 0.16f => 2, < 0.5f => 3, _ => 4 };

    static List<float> Stops(float extent, float radius)
    {
        int steps = Steps(radius);
        var outward = Enumerable.Range(0, steps + 1)
            .Select(step => extent - radius + radius * MathF.Tan(MathF.PI / 4 * step / Math.Max(steps, 1)))
            .ToList();
        return [.. outward.Select(stop => -stop).Reverse(), .. outward.Skip(outward[0] < 1e-6f ? 1 : 0)];
    }
}
