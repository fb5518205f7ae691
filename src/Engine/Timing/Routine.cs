/*
 * Steps an enumerator forward, one wait at a time, on behalf of a component. Begin records each
 * wait and when it is due; the ResumeIf methods test that and call Resume, which runs on to the
 * next unfinished wait. A routine that ends there wakes those waiting on it directly.
 */
namespace Gigglewick.Engine;

/// <summary>A running sequence of steps and waits. See <see cref="Component.StartRoutine"/>.</summary>
[NotCloned]
public sealed class Routine : IWaitable
{
    const double Tolerance = 0.0001;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The owner's generation at the start; once the owner's differs, this routine counts as done.
    /// </summary>
    readonly int generation;
    List<Routine>? waiters;
    Wait wait;
    long waitFrame;
    double due;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    /// <summary>True once it has run to its end, thrown or been stopped.</summary>
    public bool IsDone => ended || generation != owner.RoutineGeneration;

    /// <summary>Ends it at its current wait; from inside, at its next.</summary>
    public void Stop() => ended = true;

    internal void ResumeIfDue(long frame, double gameTime, double realTime)
    {
        // A wait begun this frame is not tested until a later one, even if its condition already
        // holds.
        if (IsDone || frame == waitFrame) return;
        bool isDue = wait.Kind switch
        {
            WaitKind.Frames => frame >= due,
            WaitKind.GameTime => gameTime >= due,
            WaitKind.RealTime => realTime >= due,
            WaitKind.Condition => ConditionHolds(),
            WaitKind.Work => ((IWaitable)wait.Subject!).IsDone,
            _ => false,
        };
        if (isDue) Resume();
    }

    internal void ResumeIfAtEndOfFrame(long pass)
    {
        if (wait.Kind == WaitKind.EndOfFrame && pass >= due) Resume();
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone && steps.MoveNext())
            {
                if (Begin(steps.Current)) return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
        // Set before waking the waiters: one that waits on this again passes straight through
        // Begin, and does not add itself to the list being walked.
        ended = true;
        waiters?.ForEach(waiter =>
        {
            if (waiter.wait.Subject == this) waiter.Resume();
        });
    }

    /// <returns>False when there is nothing to wait for.</returns>
    bool Begin(Wait next)
    {
        wait = next;
        waitFrame = Time.Frame;
        // Three frames from frame 10 are due at 13. Clock waits fall due slightly early, so that
        // rounding in the summed time cannot cost a frame. An end-of-frame wait begun during pass
        // 5 is due in pass 6.
        due = next.Kind switch
        {
            WaitKind.Frames => waitFrame + (double)next.Amount,
            WaitKind.GameTime => Time.PreciseNow + next.Amount - Tolerance,
            WaitKind.RealTime => Time.PreciseReal + next.Amount - Tolerance,
            WaitKind.EndOfFrame => World.Current.Routines.EndOfFramePasses + 1,
            _ => 0,
        };
        if (next.Subject is IWaitable { IsDone: true }) return false;
        if (next.Subject is Routine other) (other.waiters ??= []).Add(this);
        return true;
    }

    bool ConditionHolds()
    {
        try
        {
            return ((Func<bool>)wait.Subject!)();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            // Waiters are not woken here; a Work wait finds out through IsDone.
            ended = true;
            return false;
        }
    }
}
