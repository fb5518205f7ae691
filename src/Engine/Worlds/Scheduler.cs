/*
 * Holds a world's frame systems and components in one list per phase, which World.Step runs phase
 * by phase. Start hooks and marked destructions are queued and drained at their own points of the
 * frame. Destroyed components stay in the phase lists until DestroyMarked sweeps them near the
 * frame's end, so indexes hold while a phase runs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gigglewick.Engine;

/// <summary>Calls the per-frame hooks. Components run in the order in which their create hooks ran.</summary>
sealed class Scheduler : IDisposable
{
    const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    [SharedByWorlds("Facts about types.")]
    static readonly ConcurrentDictionary<Type, FramePhase[]> HookPhases = new();

    readonly List<FrameSystem>[] systems = OnePerPhase<FrameSystem>();
    readonly List<Component>[] components = OnePerPhase<Component>();
    readonly List<Component> unstarted = [];
    readonly List<Destroyable> marked = [];
    bool holdsDestroyed;

    public void Add(FrameSystem system, FramePhase phase) => systems[(int)phase].Add(system);

    public void Add(Component component)
    {
        foreach (var phase in HookPhases.GetOrAdd(component.GetType(), FindHookPhases))
            components[(int)phase].Add(component);
        if (component is SteppedComponent stepped) components[(int)stepped.Phase].Add(component);
    }

    public void QueueStart(Component component) => unstarted.Add(component);

    public void MarkForDestruction(Destroyable target) => marked.Add(target);

    public void NoteDestroyed() => holdsDestroyed = true;

    public void Run(FramePhase phase)
    {
        var phaseSystems = systems[(int)phase];
        // Count is read anew each turn, so a system created by another during this phase still
        // steps in it.
        for (int i = 0; i < phaseSystems.Count; i++)
            Guard.Run(static system => system.Step(), phaseSystems[i]);

        var phaseComponents = components[(int)phase];
        // The count is fixed first, so components added during the phase wait for its next run.
        for (int i = 0, count = phaseComponents.Count; i < count; i++)
            phaseComponents[i].RunPhase(phase);
    }

    public void RunStartHooks()
    {
        // A start hook may queue more components; the loop reaches those too before the list is
        // cleared.
        for (int i = 0; i < unstarted.Count; i++)
            unstarted[i].StartIfDue();
        unstarted.Clear();
    }

    public void DestroyMarked()
    {
        for (int i = 0; i < marked.Count; i++)
            marked[i].DestroyNow();
        marked.Clear();

        // Skips the sweep of the lists in frames where nothing was reported destroyed.
        if (!holdsDestroyed) return;
        holdsDestroyed = false;
        foreach (var list in components)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    public void Dispose()
    {
        foreach (var system in systems.SelectMany(list => list).ToList())
            Guard.Run(system.Shutdown);
    }

    static List<T>[] OnePerPhase<T>() => [.. Enum.GetValues<FramePhase>().Select(_ => new List<T>())];

    /// <summary>
    /// A hook counts only if the type, or a base below Component, overrides it.
    /// </summary>
    static FramePhase[] FindHookPhases(Type type) =>
    [
        .. Component.FrameHooks
            .Where(hook => type.GetMethod(hook.Name, Protected, [])!.DeclaringType != typeof(Component))
            .Select(hook => hook.Phase),
    ];
}
