/*
 * Turns method calls into C# events, so that listeners need not know the caller. Each method
 * raises its own event with the argument it was given, and does nothing while nobody is
 * subscribed.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Passes the events of animation clips on to whoever has subscribed.</summary>
public sealed class AnimationMessenger : Component
{
    /// <summary>
    /// Handlers run at once, in order of subscription; one that throws keeps the later ones from
    /// running.
    /// </summary>
    public event Action<string>? OnParticleEventTriggered, OnParticleEventStopped;
    public event Action<string>? OnGameobjectActivate, OnGameObjectDeactivate;
    public event Action<string>? OnEvent1, OnEvent2;
    public event Action<int>? OnTransitionToPhase;
    public event Action? OnAnimationCompleted;

    public void PlayParticleEffect(string id) => OnParticleEventTriggered?.Invoke(id);

    public void StopParticleEffect(string id) => OnParticleEventStopped?.Invoke(id);

    public void ActivateGameobject(string id) => OnGameobjectActivate?.Invoke(id);

    public void DeactivateGameobject(string id) => OnGameObjectDeactivate?.Invoke(id);

    public void Event1(string id) => OnEvent1?.Invoke(id);

    public void Event2(string id) => OnEvent2?.Invoke(id);

    public void TransitionToPhase(int index) => OnTransitionToPhase?.Invoke(index);

    public void AnimationComplete() => OnAnimationCompleted?.Invoke();
}
