/*
 * Tests one convex shape, a rotated box grown by a radius, for overlaps and ray hits. Overlaps and
 * Meets first reject by the bounding spheres that Reach gives, then ask NarrowPhase, which learns
 * the shape from SupportMap and GetCenter. Both answer with Center and Rotation already applied.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gigglewick.Engine.Physics;

/// <summary>A placed box with a radius round it, which is also every sphere and capsule.</summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    const float Tolerance = 0.001f;

    public Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(default, 2 * HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            // The radius counts on both sides: an unrotated half size of 1 with radius 0.5 gives a
            // size of 3.
            return Bounds.Around(Center, box.Size + new Vector3(2 * Radius));
        }
    }

    /// <summary>Scaled to nothing, so that nothing can touch it.</summary>
    public bool IsEmpty => !(Reach > Tolerance);

    float Reach => HalfSize.Length() + Radius;

    /// <summary>As seen from a pose.</summary>
    public Volume RelativeTo(Vector3 origin, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Center = inverse * (Center - origin), Rotation = inverse * Rotation };
    }

    /// <summary>
    /// A quaternion and its negation are the same rotation, hence the absolute dot product.
    /// </summary>
    public bool IsNear(Volume other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(HalfSize, other.HalfSize) < Tolerance
        && MathF.Abs(Radius - other.Radius) < Tolerance && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    public bool Overlaps(Volume other) =>
        !IsEmpty && !other.IsEmpty && Vector3.Distance(Center, other.Center) <= Reach + other.Reach
        && NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>A ray that starts inside does not meet it.</summary>
    public bool Meets(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        // How far along the ray it passes closest to Center, which holds only for a direction of
        // unit length.
        float nearest = Math.Clamp(Vector3.Dot(Center - ray.Origin, ray.Direction), 0, maxDistance);
        if (IsEmpty || Vector3.Distance(ray.PointAt(nearest), Center) > Reach) return false;
        bool meets = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var outwards);
        normal = outwards;
        return meets && distance > 0 && distance <= maxDistance;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        // Signs are taken in the box's own axes to pick the farthest corner. A zero direction
        // still yields a corner, but no radius, which avoids dividing by zero.
        var corner = Vector3.CopySign(HalfSize, Quaternion.Conjugate(Rotation) * along);
        result = Center + Rotation * corner + (along.Length() is > 0 and var length ? along * (Radius / length) : default);
    }

    public void GetCenter(out JVector point) => point = Center;
}
