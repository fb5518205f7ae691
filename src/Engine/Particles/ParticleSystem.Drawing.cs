/*
 * Works out how live particles look from their stored state, and writes nothing back. Bounds and
 * CollectInstances each take one view, of the particles' space and the main camera, and pass each
 * live particle through InstanceOf, so the box allows for the sway and stretch that are drawn.
 */
namespace Gigglewick.Engine.Particles;

public sealed partial class ParticleSystem
{
    const float SwaysPerSecond = 0.8f;

    static readonly Vector3 SmallestSplat = new(1.5f, 0.3f, 1.5f), LargestSplat = new(3.4f, 0.15f, 3.4f);

    public override Bounds Bounds
    {
        get
        {
            var (bounds, view) = (Bounds.Empty, CurrentView());
            foreach (ref var particle in Live)
            {
                var instance = InstanceOf(particle, view);
                // The scale's length is no less than its longest axis, so the box holds however
                // the instance is turned.
                bounds = bounds.Including(Bounds.Around(instance.Position, new(instance.Scale.Length())));
            }
            return bounds;
        }
    }

    public override void CollectInstances(List<Instance> instances)
    {
        if (Count == 0) return;
        var view = CurrentView();
        foreach (ref var particle in Live) instances.Add(InstanceOf(particle, view));
    }

    View CurrentView()
    {
        var camera = Camera.Main?.Owner.Rotation ?? Quaternion.Identity;
        // World particles already hold world positions, so the emitter's present pose and scale
        // must not touch them.
        return Space == ParticleSpace.Local
            ? new(Owner.Position, Owner.Rotation, EmitterScale, camera)
            : new(Vector3.Zero, Quaternion.Identity, 1, camera);
    }

    Instance InstanceOf(in Particle particle, in View view)
    {
        var turn = Space == ParticleSpace.Local ? view.Rotation * Quaternion.Euler(0, 0, Orbit * particle.Age) : view.Rotation;
        var position = view.Origin + turn * particle.Position * view.Scale;
        float growth = view.Scale * SizeMultiplier * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);
        float size = particle.Size * growth;
        var color = particle.Color * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);
        // Returns before sway, stretch and facing, so a splat lies level, thin along the world's
        // y, even under a tilted emitter.
        if (particle.IsSplat) return new(position, SplatShape(particle.Draw) * size, Quaternion.Identity, 0, color);

        // Taking off the sine at age 0 starts the weave at 0: a draw of 0.25 begins at 1 - 1, then
        // swings between -2 and 0.
        float weave = MathF.Sin((particle.Age * SwaysPerSecond + particle.Draw) * MathF.Tau) - MathF.Sin(particle.Draw * MathF.Tau);
        position += view.Camera * Vector3.Right * (weave * Sway * particle.Scale * view.Scale);
        var instance = new Instance(position, AxisMultipliers * size, turn, particle.Roll + particle.Spin * particle.Age, color);
        // The velocity takes the same growth as the size, so a particle that shrinks to 0 loses
        // its stretch too.
        if (Facing == ParticleFacing.Velocity) return AlongFlight(instance, turn * particle.Velocity * growth, view.Camera);

        var roll = Quaternion.Euler(0, 0, instance.Roll);
        instance.Rotation = Facing switch
        {
            ParticleFacing.Emitter => turn * particle.Rotation * roll,
            ParticleFacing.Camera => view.Camera * roll,
            _ => Quaternion.AngleAxis(instance.Roll, TumbleAxis(particle.Draw)),
        };
        return instance;
    }

    Instance AlongFlight(Instance instance, Vector3 velocity, Quaternion camera)
    {
        // Depth is dropped, so a billboard flying straight at the camera gets no stretch.
        var onScreen = (Quaternion.Conjugate(camera) * velocity).WithZ(0);
        var longer = Mesh is null ? Vector3.UnitY * onScreen.Length() : Vector3.UnitZ * velocity.Length();
        instance.Scale += longer * Stretch;
        instance.Rotation = Quaternion.LookRotation(velocity);
        // Replaces the particle's own roll and spin. Flight to the right on screen gives -90,
        // which swings the top from up to right.
        instance.Roll = MathF.Atan2(-onScreen.X, onScreen.Y) * Scalar.RadiansToDegrees;
        return instance;
    }

    /// <summary>
    /// Squaring favours small splats: a draw of 0.5 goes a quarter of the way, to 1.975 wide.
    /// </summary>
    static Vector3 SplatShape(float draw) => Vector3.Lerp(SmallestSplat, LargestSplat, draw * draw);

    static Vector3 TumbleAxis(float draw) => new(MathF.Sin(draw * 40), MathF.Cos(draw * 40), draw - 0.5f);

    /// <summary>The pose of the particles' space, and the turn of the camera that sees them.</summary>
    readonly record struct View(Vector3 Origin, Quaternion Rotation, float Scale, Quaternion Camera);
}
