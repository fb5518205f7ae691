namespace Gigglewick.Engine.Graphics;

/// <summary>Six sheets whose borders are pulled onto the rounding, each with a whole upright picture.</summary>
static class RoundedBox
{
    public static Mesh Build(Vector3 size, float radius)
    {
        var half = Vector3.Abs(size) / 2;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var builder = new MeshBuilder();

        // A repeating pattern runs on round the four sides, with one seam.
        float toNextSide = Unrolled(half.X, half.X, radius) + Unrolled(half.Z, half.Z, radius);
        foreach (var (side, normal) in ((Vector3[])[Vector3.Back, Vector3.Right, Vector3.Forward, Vector3.Left]).Index())
            AddFace(builder, half, radius, normal, Vector3.Up, side * toNextSide);
        AddFace(builder, half, radius, Vector3.Up, Vector3.Forward, 0);
        AddFace(builder, half, radius, Vector3.Down, Vector3.Back, 0);
        return builder.Build();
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
    static List<float> Stops(float extent, float radius)
    {
        int steps = radius switch { 0 => 0, < 0.035f => 1, < 0.16f => 2, < 0.5f => 3, _ => 4 };
        var outward = Enumerable.Range(0, steps + 1)
            .Select(step => extent - radius + radius * MathF.Tan(MathF.PI / 4 * step / Math.Max(steps, 1)))
            .ToList();
        return [.. outward.Select(stop => -stop).Reverse(), .. outward.Skip(outward[0] < 1e-6f ? 1 : 0)];
    }
}
