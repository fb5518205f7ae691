/*
 * Gathers the rigid bodies under its object once, at start, so ActivatePhysics reaches only those
 * found then; it switches each between kinematic and falling and pushes it from its own position.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Lets the rigid bodies under its object fall apart.</summary>
public sealed class Breakable : Component
{
    const float Strength = 2, Radius = 1;

    List<Rigidbody> rigidbodies = [];

    public void ActivatePhysics(bool activate)
    {
        foreach (var body in rigidbodies)
        {
            (body.IsKinematic, body.UseGravity) = (!activate, activate);
            body.AddExplosionForce(Strength, body.Owner.Position, Radius);
        }
    }

    protected override void OnStart() => rigidbodies = Owner.FindAllInChildren<Rigidbody>();
}
