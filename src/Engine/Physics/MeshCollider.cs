namespace Gigglewick.Engine.Physics;

/// <summary>
/// Rays meet its triangles, from either side, as they stand when the ray is cast. Bodies and triggers only meet the box round
/// them. Without a <see cref="Mesh"/> of its own it takes the shape of the <see cref="MeshFilter"/> on its object, or else of the
/// <see cref="MeshRenderer"/>.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    Mesh? Shape => Mesh ?? Owner.Find<MeshFilter>()?.SharedMesh.Mesh ?? Owner.Find<MeshRenderer>()?.Mesh;

    private protected override Vector3 LocalCenter => Center + (Shape?.Bounds is { IsEmpty: false } bounds ? bounds.Center : Vector3.Zero);

    private protected override Volume ScaledBy(Vector3 scale) =>
        new() { HalfSize = (Shape?.Bounds.Size ?? Vector3.Zero) * scale / 2 };

    internal override bool Meets(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        var matrix = Owner.LocalToWorld;
        if (Shape is not { } shape || !Matrix4x4.Invert(matrix, out var toLocal)) return false;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var vertices = shape.Vertices;
        var corners = shape.Indices;
        float nearest = float.PositiveInfinity;
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
            if (Along(origin, direction, a, b, c) is not { } t || t >= nearest) continue;
            var world = Vector3.Transform(origin + direction * t, matrix);
            float reach = Vector3.Distance(world, ray.Origin);
            if (reach > maxDistance || reach <= 0) continue;
            (nearest, distance) = (t, reach);
            var facing = Vector3.TransformNormal(Vector3.Cross(b - a, c - a), matrix);
            normal = (Vector3.Dot(facing, ray.Direction) > 0 ? -facing : facing).Normalized;
        }
        return nearest < float.PositiveInfinity;
    }

    /// <summary>How many lengths of the direction the ray runs before it meets the triangle; null when it misses.</summary>
    static float? Along(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Parallel = 1e-9f;
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < Parallel) return null;
        var fromA = origin - a;
        float u = Vector3.Dot(fromA, across) / determinant;
        if (u is < 0 or > 1) return null;
        var up = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(direction, up) / determinant;
        if (v < 0 || u + v > 1) return null;
        float t = Vector3.Dot(ac, up) / determinant;
        return t > 0 ? t : null;
    }
}
