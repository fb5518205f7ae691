namespace Gigglewick.Engine;

/// <summary>Something that runs over frames and that a routine can wait for: another routine, a tween, a load.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. A wait holds no state of its own, so one can be kept and yielded again.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal object? Subject { get; }

    public static Wait NextFrame => Frames(1);

    /// <summary>Resumes after this frame's late updates; when yielded at the end of a frame, at the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Ends in the first later frame within 0.1 ms of its game time, so 0.0167 s is one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Like <see cref="Seconds"/>, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Does not wait at all for what is already done. A routine that runs to its end resumes its waiters at once.</summary>
    public static Wait For(IWaitable work) => new(WaitKind.Work, subject: work);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static implicit operator Wait(Routine routine) => For(routine);
}

enum WaitKind : byte { Frames, GameTime, RealTime, EndOfFrame, Condition, Work }
