/*
 * Checks that a body overlapping a damping trigger zone loses a fixed share of its speed in each
 * physics step, and its spin too when asked.
 */
using Gigglewick.Engine.Physics;

namespace Gigglewick.Game.Tests.Foundation;

public class ZoneTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1.3f)]
    public void ABodyInsideTheZoneLosesAShareOfItsSpeedEachStep(bool dampsSpin, float spin)
    {
        using var world = new TestWorld();
        Time.PhysicsStep = Time.RealDelta;
        var zone = new SceneObject("Zone").Scaled(10).AddFittedBox(trigger: true).Owner.Add<OverlapDetection>();
        zone.Owner.Add(new AutoDamper { shouldDampRotation = dampsSpin });
        var ball = new SceneObject("Ball").AddBody();
        (ball.UseGravity, ball.AngularDrag) = (false, 0);
        world.RunUntil(() => zone.IsOverLapping, limit: 1);

        (ball.Velocity, ball.AngularVelocity) = (new(10, 0, 0), new(0, 2, 0));
        world.Step();
        // One step keeps 65%: 10 becomes 6.5, and with damping of spin on, 2 becomes 1.3.
        Near.Equal(new(6.5f, 0, 0), ball.Velocity);
        Near.Equal(new(0, spin, 0), ball.AngularVelocity);

        ball.Owner.At(50, 0, 0);
        world.RunUntil(() => !zone.IsOverLapping, limit: 1);
        // The zone must stay put while bodies enter and leave it.
        Assert.Equal(Vector3.Zero, zone.Owner.Position);
    }
}
