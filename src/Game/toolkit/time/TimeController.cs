/*
 * Moves the global time scale and physics step from a start to a target, frame by frame. The
 * public requests each choose a curve and go through SetConfiguretionForTimeBending, which stores
 * the run and enables the component. OnUpdate then follows the curve until progress reaches 1,
 * lands on the target, disables the component and calls back. Targets are multiples of the values
 * read in OnCreate, so that must run before a request. There is one set of fields, so a new
 * request replaces the run in progress.
 */
namespace com.cobaltmoth.Gameplay;

/// <summary>
/// Bends game time and the physics step along a curve, over real seconds. It outlives scene loads.
/// A duration or factor of 0, or no curve, selects the default; a new request drops the last one's callback unfired.
/// </summary>
public sealed class TimeController : Component
{
    const float FastestFactor = 2;

    static readonly PerWorld<TimeController?> instance = new();

    public float defaultDurationForSlowDown = 2;
    public float defaultSlowDownFactor = 0.5f;

    /// <summary>Drops to the target at once and eases back out; the end of the transition then returns to the target.</summary>
    public Curve curveMultiplierForSlowDownFactor = Curve.Smooth((0, 1), (1, 0));

    public float defaultDurationForRestore = 2;
    public Curve curveMultiplierForRestoreFactor = Curve.Smooth((0, 0), (1, 1));

    float m_InitialTimeScaleOnGameStart, m_InitialFixedDeltaTimeOnGameStart;
    float m_AbsoluteTimeScale;
    float m_InitialTimeScale, m_InitialFixedDeltaTime, m_TargetedTimeScale, m_TargetedFixedDeltaTime;
    float m_DurationForTimeTransation;
    int elapsedFrames;
    Curve progressiveCurveForTimeBending = null!;
    Action? OnTimeTransationEnd;

    /// <summary>
    /// Filled through TryKeep in OnCreate, so read it only after a controller has been created.
    /// </summary>
    public static TimeController Instance => instance.Value!;

    public void DoSlowMotion(
        bool t_IsTransationFromCurrentTimeScale, float durationForSlowDown = 0, float slowDownFactor = 0,
        Curve? progressiveCurveForSlowDownFactor = null, Action? OnTimeTransationEnd = null)
    {
        progressiveCurveForTimeBending = progressiveCurveForSlowDownFactor ?? curveMultiplierForSlowDownFactor;
        // A negative factor is clamped to 0, and 0 asks for the default rather than a full stop.
        SetConfiguretionForTimeBending(
            t_IsTransationFromCurrentTimeScale, durationForSlowDown, Scalar.Clamp01(slowDownFactor), OnTimeTransationEnd);
    }

    public void DoFastMotion(
        bool t_IsTransationFromCurrentTimeScale, float durationForFastForward, float fastForwardFactor,
        Curve? progressiveCurveForFastMotionFactor = null, Action? OnTimeTransationEnd = null)
    {
        progressiveCurveForTimeBending = progressiveCurveForFastMotionFactor ?? curveMultiplierForRestoreFactor;
        // A factor of 0 becomes 1 here and so never reaches the slow-down default; 3 becomes 2.
        float factor = float.Clamp(fastForwardFactor, 1, FastestFactor);
        SetConfiguretionForTimeBending(t_IsTransationFromCurrentTimeScale, durationForFastForward, factor, OnTimeTransationEnd);
    }

    /// <summary>The starting scale serves as the factor, so the target is that scale squared.</summary>
    public void RestoreToInitialTimeScale(Action? OnTimeTransationEnd = null)
    {
        progressiveCurveForTimeBending = curveMultiplierForRestoreFactor;
        SetConfiguretionForTimeBending(true, defaultDurationForRestore, m_InitialTimeScaleOnGameStart, OnTimeTransationEnd);
    }

    /// <summary>The frame's time without this service's bending.</summary>
    public float GetAbsoluteDeltaTime() => m_AbsoluteTimeScale > 0 ? Time.Delta / m_AbsoluteTimeScale : Time.RealDelta;

    public float GetAbsoluteTimeScale() => m_AbsoluteTimeScale;

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this)) Owner.Destroy();
        m_InitialTimeScaleOnGameStart = m_AbsoluteTimeScale = Time.Scale;
        m_InitialFixedDeltaTimeOnGameStart = Time.PhysicsStep;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        // Counts frames rather than game time, so the bent scale does not stretch the duration. At
        // 60 frames per second and a duration of 2, frame 30 gives 30 / 60 / 2 = 0.25 and frame
        // 120 ends the run.
        float progress = (float)++elapsedFrames / Time.FramesPerSecond / m_DurationForTimeTransation;
        if (progress is >= 0 and < 1)
        {
            Apply(progressiveCurveForTimeBending.Evaluate(progress));
            return;
        }
        Apply(1);
        // Has to come before the callback, which may make a new request that enables the component
        // again.
        Enabled = false;
        OnTimeTransationEnd?.Invoke();
    }

    void SetConfiguretionForTimeBending(bool fromCurrent, float duration, float factor, Action? onEnd)
    {
        if (factor == 0) factor = defaultSlowDownFactor;
        m_TargetedTimeScale = m_InitialTimeScaleOnGameStart * factor;
        m_TargetedFixedDeltaTime = m_InitialFixedDeltaTimeOnGameStart * factor;
        // Zero selects the slow-down default for fast motion too.
        m_DurationForTimeTransation = duration == 0 ? defaultDurationForSlowDown : duration;
        elapsedFrames = 0;
        m_InitialTimeScale = fromCurrent ? Time.Scale : m_InitialTimeScaleOnGameStart;
        m_InitialFixedDeltaTime = fromCurrent ? Time.PhysicsStep : m_InitialFixedDeltaTimeOnGameStart;
        OnTimeTransationEnd = onEnd;
        Enabled = true;
    }

    void Apply(float weight)
    {
        Time.Scale = m_AbsoluteTimeScale = Scalar.LerpClamped(m_InitialTimeScale, m_TargetedTimeScale, weight);
        // The step shrinks along with the scale, which holds the physics rate per real second:
        // scale 1 with step 0.02 and scale 0.5 with step 0.01 both give 50.
        Time.PhysicsStep = Scalar.LerpClamped(m_InitialFixedDeltaTime, m_TargetedFixedDeltaTime, weight);
    }
}
