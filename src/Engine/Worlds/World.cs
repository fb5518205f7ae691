namespace Gigglewick.Engine;

/// <summary>
/// One launch of the game: its scenes, clocks, random source, preferences, log and services.
/// The engine's static classes (<see cref="Time"/>, <see cref="Scenes"/>, ...) all speak of the thread's current world.
/// </summary>
[SharedByClones]
public sealed class World : IDisposable
{
    [ThreadStatic, SharedByWorlds("Names the world that this thread runs now; each world sets it as it is entered.")]
    static World? current;

    readonly TaskQueue tasks = new();
    object?[] slots = new object?[256];
    bool disposed;

    /// <summary>Makes an empty world, which becomes this thread's current one.</summary>
    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    /// <summary>False on a worker thread, where none of the engine's statics can be used.</summary>
    public static bool HasCurrent => current is not null;

    public WorldOptions Options { get; }

    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step()
    {
        using var scope = Enter();
        Time.Advance();
        Input.Deliver();
        Scheduler.Run(FramePhase.Pointer);
        Scheduler.RunStartHooks();
        while (Time.NextPhysicsStep())
        {
            Scheduler.Run(FramePhase.PhysicsStep);
            Scheduler.Run(FramePhase.PhysicsSolver);
        }
        Scheduler.Run(FramePhase.Update);
        Routines.ResumeDue();
        tasks.RunPending();
        Scheduler.Run(FramePhase.Tweens);
        Scheduler.Run(FramePhase.Animators);
        Scheduler.Run(FramePhase.Timelines);
        Scheduler.Run(FramePhase.LateUpdate);
        Scheduler.Run(FramePhase.VirtualCameras);
        Scheduler.Run(FramePhase.Particles);
        Routines.ResumeEndOfFrame();
        Scheduler.DestroyMarked();
        Scenes.ApplyChanges();
        Audio.EndFrame();
    }

    /// <summary>Opens the first scene (build index 0 unless one is named) between the content's launch hooks.</summary>
    public void Launch(string? firstScene = null)
    {
        using var scope = Enter();
        var hooks = Options.Content.CreateLaunchHooks();
        hooks.ForEach(hook => Guard.Run(hook.BeforeFirstScene));
        _ = firstScene is null ? Scenes.Load(0) : Scenes.Load(firstScene);
        Scenes.ApplyChanges();
        hooks.ForEach(hook => Guard.Run(hook.AfterFirstScene));
    }

    /// <summary>Runs code between frames as if inside one, so that what it awaits continues on this world's frames.</summary>
    public void Run(Action action)
    {
        using var scope = Enter();
        action();
    }

    /// <summary>Points this thread's statics at this world. Only needed where one thread holds several.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Quits: the quit hooks run and every object is destroyed. The preference store stays open for its owner.</summary>
    public void Dispose()
    {
        if (disposed) return;
        using (Enter())
        {
            Application.NotifyQuit();
            Scenes.DestroyAll();
            Scheduler.Dispose();
            Host.DisposeAll();
        }
        disposed = true;
        current = null;
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    ContextScope Enter()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        MakeCurrent();
        var scope = new ContextScope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(tasks);
        return scope;
    }

    readonly struct ContextScope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }
}
