/*
 * Controls single particle systems by their place in the array; an index must lie within it, or
 * the call throws.
 */
namespace Gigglewick.Game.Toolkit;

public sealed class ParticlePlayEvent : Component
{
    public ParticleSystem[] particles = [];

    public void PlayParticles(int index) => particles[index].Play();

    public void PauseParticles(int index) => particles[index].Pause();

    public void StopParticles(int index) => particles[index].Stop();

    public void ClearParticles(int index) => particles[index].Clear();
}
