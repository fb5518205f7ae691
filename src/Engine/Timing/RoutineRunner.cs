/*
 * Keeps the started routines in a list and offers each a chance to resume, dropping finished ones
 * only after the end-of-frame pass.
 */
namespace Gigglewick.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> running = [];

    public long EndOfFramePasses { get; private set; }

    public void Start(Routine routine)
    {
        // Added before it runs, so routines started by its first steps come after it.
        running.Add(routine);
        routine.Resume();
    }

    public void ResumeDue()
    {
        var (frame, gameTime, realTime) = (Time.Frame, Time.PreciseNow, Time.PreciseReal);
        // Indexed because resumed routines may start others, which lengthens the list.
        for (int i = 0; i < running.Count; i++)
            running[i].ResumeIfDue(frame, gameTime, realTime);
    }

    public void ResumeEndOfFrame()
    {
        EndOfFramePasses++;
        for (int i = 0; i < running.Count; i++)
            running[i].ResumeIfAtEndOfFrame(EndOfFramePasses);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
