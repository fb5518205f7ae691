namespace Gigglewick.Engine;

/// <summary>The current world's clocks, in seconds. Game time follows <see cref="Scale"/>; real time counts frames.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame, in the window too.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    const float ShortestPhysicsStep = 0.0001f;

    static readonly PerWorld<Clock> clock = new(() => new());
    static readonly PerWorld<TimeProvider> calendar = new(() =>
        World.Current.Options.Calendar ?? new FrameCalendar(World.Current.Options.StartDate, clock.Value));

    /// <summary>How many frames have begun.</summary>
    public static long Frame => clock.Value.Frame;

    /// <summary>Game time since launch.</summary>
    public static float Now => (float)clock.Value.Game;

    /// <summary>Real time since launch.</summary>
    public static float Real => (float)clock.Value.Real;

    /// <summary>The game time that this frame covers; inside a physics step, that step's.</summary>
    public static float Delta => clock.Value.Delta;

    /// <summary>Game seconds per real second, from the next frame on. Never below 0.</summary>
    public static float Scale
    {
        get => clock.Value.Scale;
        set => clock.Value.Scale = value > 0 ? value : 0;
    }

    /// <summary>The game time between physics steps: 0.02 s unless a script changes it.</summary>
    public static float PhysicsStep
    {
        get => clock.Value.PhysicsStep;
        set => clock.Value.PhysicsStep = value > ShortestPhysicsStep ? value : ShortestPhysicsStep;
    }

    /// <summary>The date and the time of day.</summary>
    public static TimeProvider Calendar => calendar.Value;

    /// <summary><see cref="Now"/> without the rounding, which grows over a long sitting.</summary>
    public static double PreciseNow => clock.Value.Game;

    /// <summary><see cref="Real"/> without the rounding.</summary>
    public static double PreciseReal => clock.Value.Real;

    /// <summary>How much of the next physics step has already passed, from 0 to 1.</summary>
    internal static float PhysicsStepShare => Scalar.Clamp01((float)clock.Value.PhysicsOwed / PhysicsStep);

    internal static void Advance()
    {
        var c = clock.Value;
        double delta = (double)c.Scale / FramesPerSecond;
        c.Frame++;
        c.Game += delta;
        c.PhysicsOwed += delta;
        c.Delta = c.FrameDelta = (float)delta;
    }

    /// <summary>Begins the next physics step that this frame owes, if there is one.</summary>
    internal static bool NextPhysicsStep()
    {
        var c = clock.Value;
        bool owed = c.PhysicsOwed >= c.PhysicsStep;
        if (owed) c.PhysicsOwed -= c.PhysicsStep;
        c.Delta = owed ? c.PhysicsStep : c.FrameDelta;
        return owed;
    }

    sealed class Clock
    {
        public long Frame;
        public double Game, PhysicsOwed;
        public float Delta, FrameDelta, Scale = 1, PhysicsStep = 0.02f;

        public double Real => (double)Frame / FramesPerSecond;
    }

    sealed class FrameCalendar(DateTimeOffset start, Clock frames) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddSeconds(frames.Real);
    }
}
