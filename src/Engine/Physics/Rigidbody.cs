namespace Gigglewick.Engine.Physics;

/// <summary>A force or an acceleration acts for one physics step; an impulse or a change of velocity at once.</summary>
public enum ForceMode { Force, Impulse, Acceleration, VelocityChange }

/// <summary>
/// Lets its object fall, fly and collide, with the colliders at and below it. Scripts may still place the object at any time.
/// A kinematic body is only moved by scripts: it ignores pushes, and others collide with it.
/// </summary>
public sealed class Rigidbody : Component
{
    const float LeastMass = 0.001f;
    const float ThinnestSide = 0.02f;

    public bool IsKinematic
    {
        get;
        set
        {
            if (value) (Velocity, AngularVelocity) = (default, default);
            field = value;
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>While off it passes through everything, and triggers do not notice it.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => field = value > LeastMass ? value : LeastMass; } = 1;

    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 for a thud to 1 for a bounce that loses nothing.</summary>
    public float Bounciness { get; set; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 0.5f;

    /// <summary>In metres a second. A value that is not finite is ignored.</summary>
    public Vector3 Velocity { get; set => field = Accepts(value) ? value : field; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => field = Accepts(value) ? value : field; }

    /// <summary>The middle of its solid colliders, in world space.</summary>
    public Vector3 CenterOfMass => Owner.Position + Owner.Rotation * SolidBounds.Center;

    internal bool IsFree => IsRunning && !IsKinematic;

    /// <summary>About its own axes, as for a box round its colliders.</summary>
    internal Vector3 Inertia
    {
        get
        {
            var size = Vector3.Max(SolidBounds.Size, new(ThinnestSide));
            return (new Vector3(size.LengthSquared()) - size * size) * Mass / 12;
        }
    }

    /// <summary>From its object's position, along its axes, in metres.</summary>
    Bounds SolidBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var collider in PhysicsWorld.Current.Colliders)
            {
                if (collider.IsTrigger || collider.Body != this) continue;
                bounds = bounds.Including(collider.Volume.RelativeTo(Owner.Position, Owner.Rotation).Bounds);
            }
            return bounds.IsEmpty ? Bounds.Around(default, Vector3.One) : bounds;
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += force * SecondsOf(mode) / (CountsMass(mode) ? Mass : 1);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var turn = CountsMass(mode) ? Owner.Rotation * (Quaternion.Conjugate(Owner.Rotation) * torque / Inertia) : torque;
        AngularVelocity += turn * SecondsOf(mode);
    }

    /// <summary>
    /// Pushes it away from a point, less with distance and not at all beyond the radius. At the very point it goes up.
    /// </summary>
    /// <param name="radius">0 for full strength at any distance.</param>
    /// <param name="lift">Aims the push as if the point were this much lower.</param>
    public void AddExplosionForce(float strength, Vector3 point, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var offset = CenterOfMass - point;
        var away = (offset + Vector3.Up * lift).Normalized;
        float share = radius > 0 ? Scalar.Clamp01(1 - offset.Length() / radius) : 1;
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * strength * share, mode);
    }

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Bodies.Remove(this);

    static float SecondsOf(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1;

    static bool CountsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    bool Accepts(Vector3 velocity) => !IsKinematic && float.IsFinite(velocity.LengthSquared());
}
