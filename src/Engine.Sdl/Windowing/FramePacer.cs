namespace Gigglewick.Engine.Sdl;

/// <summary>Turns the passing of real time into whole frames of the game.</summary>
sealed class FramePacer(TimeProvider clock)
{
    /// <summary>A quarter of a second. After a longer stall the game loses time instead of racing to catch up.</summary>
    const int MostFramesAtOnce = Time.FramesPerSecond / 4;

    long last = clock.GetTimestamp();
    double owed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Time.FramesPerSecond);

    public int TakeFramesDue()
    {
        long now = clock.GetTimestamp();
        owed = Math.Min(owed + clock.GetElapsedTime(last, now).TotalSeconds * Time.FramesPerSecond, MostFramesAtOnce);
        last = now;
        int due = (int)owed;
        owed -= due;
        return due;
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => (last, owed) = (clock.GetTimestamp(), 1);
}
