namespace Gigglewick.Game.Toolkit;

/// <summary>A timer on a transition runner. Used again, it also fires the callbacks of its earlier runs.</summary>
public sealed class DelayedEventVadrin : Component
{
    /// <inheritdoc cref="RunnerTransition.transitionFromToRuntime"/>
    public TransitionFromToRuntime? transitionFromToRuntime;

    public bool IsBusy => Runner.running;

    TransitionFromToRuntime Runner => transitionFromToRuntime ??= Owner.GetOrAdd<TransitionFromToRuntime>();

    public void StartDelayedEvent(Action? finish, float delay, Action? start = null, Action<float>? update = null)
    {
        Log.Info("started");
        Runner.StartDelayedEvent(finish, delay, start, update);
    }

    public void ShutDownDelayedEvent() => Runner.ShutDownTransition();
}
