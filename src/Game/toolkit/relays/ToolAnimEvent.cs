/*
 * Plays, pauses or stops one of its particle systems by index, and clears the walk flag of an
 * animator, which must be set by then.
 */
namespace Gigglewick.Game.Toolkit;

public sealed class ToolAnimEvent : Component
{
    public ParticleSystem[] particlesToPlay = [];
    public Animator animRef = null!;

    public void ParticlePlayIndex(int index) => particlesToPlay[index].Play();

    public void ParticlePauseIndex(int index) => particlesToPlay[index].Pause();

    public void ParticleStopIndex(int index) => particlesToPlay[index].Stop();

    public void CatAnimTrigger() => animRef.SetBool(Const.WALK, false);
}
