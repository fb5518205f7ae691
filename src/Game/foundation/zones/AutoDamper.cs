namespace Gigglewick.Game.Foundation;

/// <summary>Slows the bodies inside a zone on every physics step.</summary>
public sealed class AutoDamper : Component
{
    const float RestingSpeed = 0.00001f;

    /// <summary>The zone on this object, unless another is set.</summary>
    public OverlapDetection? ovDetect;

    /// <summary>The share of its speed that a body keeps in a step.</summary>
    public float retainRate = 0.65f;

    public bool shouldDamp = true;
    public bool shouldDampRotation;

    protected override void OnStart() => ovDetect ??= Owner.Get<OverlapDetection>();

    protected override void OnPhysicsStep()
    {
        if (!shouldDamp || ovDetect is null) return;
        foreach (var collider in ovDetect.items)
        {
            if (collider.Body is not { } body) continue;
            body.Velocity = Damped(body.Velocity);
            if (shouldDampRotation) body.AngularVelocity = Damped(body.AngularVelocity);
        }
    }

    Vector3 Damped(Vector3 velocity) => velocity.Length() > RestingSpeed ? velocity * retainRate : Vector3.Zero;
}
