/*
 * Plays a system by index, which must lie within the array, and sets the speed of an optional fan
 * animator.
 */
namespace Gigglewick.Game.Toolkit;

public sealed class AnimationEventsForParticles : Component
{
    const int FastFan = 2;

    public ParticleSystem[] particles = [];
    public Animator? fanAnim;

    public void PlayParticles(int index) => particles[index].Play();

    public void FanFastRotate() => fanAnim?.SetInt("speed", FastFan);
}
