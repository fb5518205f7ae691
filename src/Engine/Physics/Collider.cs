namespace Gigglewick.Engine.Physics;

/// <summary>
/// A shape that rays, bodies and particles meet while it is running. It follows its object's pose and scale, and belongs to the
/// nearest <see cref="Rigidbody"/> at or above it; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    [NotCloned] (int Pose, Volume Local, Volume Placed)? cache;

    private protected Collider() { }

    /// <summary>In its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing, and reports what enters it; see <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; set; }

    public Rigidbody? Body => Owner.FindInParents<Rigidbody>();

    /// <summary>In world space.</summary>
    public Bounds Bounds => Volume.Bounds;

    internal Volume Volume
    {
        get
        {
            var (matrix, local) = (Owner.LocalToWorld, ScaledBy(Vector3.One) with { Center = LocalCenter });
            if (cache is { } known && known.Pose == Owner.PoseVersion && known.Local == local) return known.Placed;
            var sized = ScaledBy(Vector3.Abs(Owner.WorldScale));
            var placed = sized with { Center = Vector3.Transform(LocalCenter, matrix), Rotation = Owner.Rotation };
            cache = (Owner.PoseVersion, local, placed);
            return placed;
        }
    }

    protected override void OnEnable() => PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Colliders.Remove(this);

    /// <summary>
    /// Tells the listeners on this object, and on its body's. Disabled ones hear too, as long as their object is active.
    /// </summary>
    internal void Tell<TListener, T>(Action<TListener, T> message, T argument) where TListener : class
    {
        Listeners.Tell(Owner, message, argument);
        if (Body is { } body && body.Owner != Owner) Listeners.Tell(body.Owner, message, argument);
    }

    /// <summary>Where a ray meets it first, within a distance.</summary>
    internal virtual bool Meets(Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        Volume.Meets(ray, maxDistance, out distance, out normal);

    /// <summary>The middle of its shape in its object's space.</summary>
    private protected virtual Vector3 LocalCenter => Center;

    /// <summary>Its size at a scale, not yet placed.</summary>
    private protected abstract Volume ScaledBy(Vector3 scale);
}
