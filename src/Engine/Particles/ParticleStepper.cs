namespace Gigglewick.Engine.Particles;

/// <summary>Steps the particle systems that have something to do, so that idle ones cost nothing.</summary>
sealed class ParticleStepper() : FrameSystem(FramePhase.Particles)
{
    static readonly PerWorld<ParticleStepper> current = new(() => new());

    readonly List<ParticleSystem> awake = [];

    public static void Wake(ParticleSystem system)
    {
        var awake = current.Value.awake;
        if (!awake.Contains(system)) awake.Add(system);
    }

    public override void Step()
    {
        for (int i = 0; i < awake.Count; i++) Guard.Run(static system => system.Step(Time.Delta), awake[i], awake[i]);
        awake.RemoveAll(static system => !system.HasWork);
    }
}
