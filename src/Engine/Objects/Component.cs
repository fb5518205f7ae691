using System.Collections.Immutable;

namespace Gigglewick.Engine;

/// <summary>
/// Behaviour on a scene object. Its hooks run in the order create, enable, start, then the per-frame ones, disable, destroy.
/// What a hook throws is logged with the object's path, and the frame goes on.
/// </summary>
public abstract class Component : Destroyable
{
    internal static readonly ImmutableArray<(string Name, FramePhase Phase)> FrameHooks =
    [
        (nameof(OnPhysicsStep), FramePhase.PhysicsStep),
        (nameof(OnUpdate), FramePhase.Update),
        (nameof(OnLateUpdate), FramePhase.LateUpdate),
    ];

    bool enabled = true;
    [NotCloned] bool started, destroying;

    /// <summary>The object that carries this component. Not yet set in a constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame hooks. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated) SyncRunning();
        }
    }

    /// <summary>Enabled, on an active object, in a scene that has opened.</summary>
    [field: NotCloned]
    public bool IsRunning { get; private set; }

    [field: NotCloned]
    internal bool IsCreated { get; private set; }

    /// <summary>A routine belongs to the generation that started it, and ends when the next begins.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait inside this call, and the rest as their waits end.
    /// Deactivating or destroying the object ends the routine; an inactive object cannot start one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsDestroyed && Owner.IsActiveInHierarchy)
        {
            World.Current.Routines.Start(routine);
        }
        else
        {
            routine.Stop();
            Log.Warning($"{this}: a routine cannot start on an inactive or destroyed object.");
        }
        return routine;
    }

    /// <summary>Ends this component's routines. One that calls this finishes its step; those started afterwards are spared.</summary>
    public void StopAllRoutines() => RoutineGeneration++;

    public sealed override void DestroyNow()
    {
        if (destroying) return;
        destroying = true;
        SyncRunning();
        if (IsCreated) Guard.Run(static c => c.OnDestroy(), this, this);
        StopAllRoutines();
        IsDestroyed = true;
        Owner.Detach(this);
        World.Current.Scheduler.NoteDestroyed();
    }

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>
    /// Once, when the object is first active, even if the component is disabled. Every field of the scene is set by then.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> of game time, whether or not the scene has bodies.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After tweens, animators and timelines have posed the scene.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if the create hook ran. Statics that name this component still do.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Its object has stopped being active, whether or not the component was enabled.</summary>
    internal virtual void NoteDeactivated() => StopAllRoutines();

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();

    internal void CreateIfDue()
    {
        if (IsCreated || destroying || !Owner.IsLive) return;
        IsCreated = true;
        World.Current.Scheduler.Add(this);
        Guard.Run(static c => c.OnCreate(), this, this);
    }

    /// <summary>Runs the enable or disable hook if the flags now call for it.</summary>
    internal void SyncRunning()
    {
        bool shouldRun = enabled && IsCreated && !destroying && Owner.IsLive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun && !started) World.Current.Scheduler.QueueStart(this);
        Guard.Run(shouldRun ? static c => c.OnEnable() : static c => c.OnDisable(), this, this);
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning) return;
        started = true;
        Guard.Run(static c => c.OnStart(), this, this);
    }

    internal void RunPhase(FramePhase phase)
    {
        StartIfDue();
        if (!IsRunning) return;
        try
        {
            switch (phase)
            {
                case FramePhase.PhysicsStep: OnPhysicsStep(); break;
                case FramePhase.Update: OnUpdate(); break;
                case FramePhase.LateUpdate: OnLateUpdate(); break;
                default: ((SteppedComponent)this).Step(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
