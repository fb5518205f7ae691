/*
 * Turns its object about the z axis, 10 degrees per physics step.
 */
namespace Gigglewick.Game.Core;

public sealed class LoadingSpinner : Component
{
    const float DegreesPerStep = 10;

    protected override void OnPhysicsStep() => Owner.LocalEulerAngles += new Vector3(0, 0, DegreesPerStep);
}
