/*
 * Starts and stops one assigned particle system through calls that take no arguments.
 */
namespace Gigglewick.Game.Core;

public sealed class ScrewParticleController : Component
{
    public required ParticleSystem particleForScrewing;

    public void PlayScrewingParticle() => particleForScrewing.Play();

    public void StopScrewingParticle() => particleForScrewing.Stop();
}
