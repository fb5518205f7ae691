using System.Collections.Concurrent;

namespace Gigglewick.Game.Services;

/// <summary>Runs actions in the world's next update, in the order given.</summary>
public sealed class MainThreadDispatcher : Component
{
    static readonly PerWorld<MainThreadDispatcher?> current = new();

    readonly ConcurrentQueue<Action> queued = new();

    /// <summary>Read it on the world's own thread, and hand it to code that runs on another.</summary>
    public static MainThreadDispatcher Instance => current.Value ?? new SceneObject("BrenkCore").Add<MainThreadDispatcher>();

    /// <summary>Safe to call from any thread.</summary>
    public void ExecuteInMainThread(Action action) => queued.Enqueue(action);

    protected override void OnCreate() => current.TryKeep(this);

    protected override void OnUpdate()
    {
        for (int left = queued.Count; left > 0 && queued.TryDequeue(out var action); left--) Guard.Run(action, this);
    }
}
