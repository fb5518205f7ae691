namespace Gigglewick.Game.Toolkit;

/// <summary>Ignores an index that it has no entry for.</summary>
public sealed class PlayerEffectEvent : Component
{
    public ParticleSystem[] particles = [];
    public Action?[] events = [];

    public void PlayParticleOnce(int index) => particles.ElementAtOrDefault(index)?.Play();

    public void CallEvent(int index) => Guard.Run(events.ElementAtOrDefault(index), this);
}
