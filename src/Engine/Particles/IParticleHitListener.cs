using Gigglewick.Engine.Physics;

namespace Gigglewick.Engine.Particles;

/// <summary>For a component beside a <see cref="ParticleSystem"/> that <see cref="ParticleSystem.Collides"/>.</summary>
public interface IParticleHitListener
{
    /// <summary>Once for each particle, which dies there.</summary>
    void OnParticleHit(Collider other);
}
