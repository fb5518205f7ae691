/*
 * Forwards play and pause calls to one particle system, which must be set.
 */
namespace Gigglewick.Game.Toolkit;

public sealed class ajairaAnimEvent : Component
{
    public required ParticleSystem toolParticle;

    public void ToolparticlePlay() => toolParticle.Play();

    public void ToolparticlePause() => toolParticle.Pause();
}
