/*
 * Applies one operation to each listed system after a delay; the array and the mode are read when
 * it ends, so changes made meanwhile count.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Plays, stops or pauses a set of particle systems.</summary>
public sealed class ObjParticlesPlay : Component
{
    /// <summary>
    /// No entry may be null, as Operate calls straight into it.
    /// </summary>
    public ParticleSystem[] particles = [];
    public ParticleOperationMode particleOperationMode;

    public enum ParticleOperationMode { Start, Stop, Pause }

    public void ParticlePlayHappen(float delay = 0) => this.After(delay, () => Array.ForEach(particles, Operate));

    void Operate(ParticleSystem system)
    {
        switch (particleOperationMode)
        {
            case ParticleOperationMode.Start: system.Play(); break;
            case ParticleOperationMode.Stop: system.Stop(); break;
            case ParticleOperationMode.Pause: system.Pause(); break;
        }
    }
}
