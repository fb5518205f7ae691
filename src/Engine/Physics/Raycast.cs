namespace Gigglewick.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Finds the nearest running collider along a ray, as the scene stands now. One that holds the ray's origin is passed over.
/// </summary>
public static class Raycast
{
    public static RayHit? Along(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? layers = null, bool hitTriggers = true)
    {
        RayHit? nearest = null;
        if (ray.Direction == Vector3.Zero || !(maxDistance > 0)) return null;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if ((collider.IsTrigger && !hitTriggers) || layers?.Contains(collider.Owner.Layer) == false) continue;
            if (collider.Meets(ray, nearest?.Distance ?? maxDistance, out float distance, out var normal))
                nearest = new(collider, ray.PointAt(distance), normal, distance);
        }
        return nearest;
    }

    /// <summary>Through a screen pixel of a camera, the main one unless given. Without a camera nothing is hit.</summary>
    public static RayHit? FromScreen(
        Vector2 pixel, float maxDistance = float.PositiveInfinity, LayerMask? layers = null, Camera? camera = null) =>
        (camera ?? Camera.Main) is { } eye ? Along(eye.ScreenPointToRay(pixel), maxDistance, layers) : null;
}
