using Gigglewick.Engine.Particles;

namespace Gigglewick.Game.Core;

/// <summary>Marks the particle system on its object as one that bursts when the level is won.</summary>
public sealed class LevelEndParticle : Component
{
    static readonly PerWorld<List<ParticleSystem>> ps = new(() => []);

    ParticleSystem? p;

    public static void PlayIfAvailable()
    {
        foreach (var system in ps.Value.Where(system => system.IsAlive())) system.Play();
    }

    protected override void OnStart()
    {
        p = Owner.Find<ParticleSystem>();
        if (p is not null) ps.Value.Add(p);
    }

    protected override void OnDestroy()
    {
        if (p is not null) ps.Value.Remove(p);
    }
}
