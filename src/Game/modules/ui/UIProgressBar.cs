/*
 * Eases a bar's value towards a target in small timed steps and, in a second component, holds an
 * object at an offset from a piece of UI. The UpdateProgressBar overloads store the target, speed,
 * gradients and callbacks in the shared m_ fields, then start the Easing routine or signal the
 * animator if it is already running. Easing calls Step and waits, again and again, until Step
 * reports arrival. Step places the object, advances the value, draws it and calls back.
 * UIPositionTracking shares no state with the bar.
 */
namespace Gigglewick.Game.Modules;

/// <summary>A fill bar that eases towards its value in real time, green while it rises and red while it falls.</summary>
public sealed class UIProgressBar : Component
{
    const string APPEAR = "APPEAR", DISAPPEAR = "DISAPPEAR", UPDATE = "UPDATE";
    const float StepSeconds = 0.033f;

    /// <summary>Closer than this to its target, a bar is there, even when the target is 0.</summary>
    const float Arrival = 0.001f;

    public Camera? mainCamera;
    public Animator? animatorReference;
    public Image? progressbar;
    public Gradient defaultColor = new(Color.White, Color.White);
    public Gradient defaultColorWhenIncreasing = new(Color.Green, Color.Green);
    public Gradient defaultColorWhenDecreasing = new(Color.Red, Color.Red);
    public float defaultSpeedForProgressbar = 0.1f;

    /// <summary>
    /// A share of the target, not of the full bar: at 0.01, a target of 0.5 counts as reached
    /// within 0.005.
    /// </summary>
    public float m_ErrorRateOnLerp = 0.01f;
    /// <summary>
    /// Guards the routine: while this is true, an update changes only the fields, so two routines
    /// never move the same value at double speed.
    /// </summary>
    public bool m_IsProgressbarControllerRunning;
    public float m_CurrentSpeedForProgressbar, m_TargetedValueOfProgressbar, m_CurrentValueOfProgressbar;
    public SceneObject? m_TransformReferenceOfFollowingObject;
    public Vector3 m_Offset;
    public Gradient? m_Color, m_ColorWhenIncreasing, m_ColorWhenDecreasing;
    public Action? OnProgressbarReachItsDestination;
    public Action<float>? OnUpgradingProgressbar;

    SceneObject? cameraTransform;

    /// <summary>
    /// Target and value are set together, so the bar jumps there without easing, and its colour is
    /// left as it was.
    /// </summary>
    public void SetInitialValue(float t_InitialValue)
    {
        m_TargetedValueOfProgressbar = m_CurrentValueOfProgressbar = t_InitialValue;
        progressbar?.Fill = t_InitialValue;
    }

    public void ShowProgressbar() => animatorReference?.SetTrigger(APPEAR);

    public void HideProgressbar() => animatorReference?.SetTrigger(DISAPPEAR);

    /// <summary>
    /// Passing null as the followed object ends any following that an earlier call set up; the bar
    /// then stays where it was.
    /// </summary>
    public void UpdateProgressBar(float t_ProgressbarValue, Action? OnProgressbarReachItsDestination = null, Action<float>? OnUpgradingProgressbar = null) =>
        UpdateProgressBar(null, Vector3.Zero, t_ProgressbarValue, 0, null, null, null, OnProgressbarReachItsDestination, OnUpgradingProgressbar);

    public void UpdateProgressBarWithFollowingObject(
        SceneObject t_FollowingObject,
        Vector3 t_Offset,
        float t_ProgressbarValue,
        Action? OnProgressbarReachItsDestination = null,
        Action<float>? OnUpgradingProgressbar = null) =>
        UpdateProgressBar(t_FollowingObject, t_Offset, t_ProgressbarValue, 0, null, null, null, OnProgressbarReachItsDestination, OnUpgradingProgressbar);

    public void UpdateProgressBar(
        SceneObject? t_FollowingObject,
        Vector3 t_Offset,
        float t_ProgressbarValue,
        float t_VelocityOfProgressbar,
        Gradient? t_Color,
        Gradient? t_ColorWhenIncreasing,
        Gradient? t_ColorWhenDecreasing,
        Action? OnProgressbarReachItsDestination,
        Action<float>? OnUpgradingProgressbar)
    {
        (m_TransformReferenceOfFollowingObject, m_Offset) = (t_FollowingObject, t_Offset);
        m_TargetedValueOfProgressbar = Scalar.Clamp01(t_ProgressbarValue);
        // Zero selects the default speed, which is what the shorter overloads pass.
        m_CurrentSpeedForProgressbar = t_VelocityOfProgressbar == 0 ? defaultSpeedForProgressbar : t_VelocityOfProgressbar;
        m_Color = t_Color ?? defaultColor;
        m_ColorWhenIncreasing = t_ColorWhenIncreasing ?? defaultColorWhenIncreasing;
        m_ColorWhenDecreasing = t_ColorWhenDecreasing ?? defaultColorWhenDecreasing;
        (this.OnProgressbarReachItsDestination, this.OnUpgradingProgressbar) = (OnProgressbarReachItsDestination, OnUpgradingProgressbar);
        if (m_IsProgressbarControllerRunning)
        {
            animatorReference?.SetTrigger(UPDATE);
        }
        else
        {
            m_IsProgressbarControllerRunning = true;
            StartRoutine(Easing());
        }
    }

    protected override void OnCreate()
    {
        m_TargetedValueOfProgressbar = 0;
        cameraTransform = (mainCamera ?? Camera.Main)?.Owner;
        if (animatorReference is null) Log.Error("Progressbar 'Animator' is not assigned");
    }

    IEnumerator<Wait> Easing()
    {
        while (m_IsProgressbarControllerRunning)
        {
            bool arrived = Step();
            yield return Wait.RealSeconds(StepSeconds);
            if (arrived) m_IsProgressbarControllerRunning = false;
        }
    }

    /// <returns>Whether it reached its target in this step.</returns>
    bool Step()
    {
        if (m_TransformReferenceOfFollowingObject.IsAlive())
        {
            Owner.Position = m_TransformReferenceOfFollowingObject.Position + m_Offset;
            // Looks for the camera again if there was none at creation, and keeps it once found.
            cameraTransform ??= (mainCamera ?? Camera.Main)?.Owner;
            // A canvas shows its face along -Z, so its back is what turns from the camera.
            if (cameraTransform is not null) Owner.Rotation = Quaternion.LookRotation(Owner.Position - cameraTransform.Position);
        }
        // Held in a local because the arrival callback may call UpdateProgressBar and change the
        // field; this step still picks its colour against the target it moved to.
        float target = m_TargetedValueOfProgressbar;
        // Each step covers a fixed share of what remains: at speed 0.1, going from 0 to 1, the
        // value runs 0.1, 0.19, 0.271. The clamp keeps the share at 1 or less, so the value cannot
        // overshoot.
        m_CurrentValueOfProgressbar += (target - m_CurrentValueOfProgressbar) * Scalar.Clamp01(m_CurrentSpeedForProgressbar);
        // Ever smaller steps would leave a gap, so a tolerance ends the approach: 0.01 for a
        // target of 1, about 44 steps at speed 0.1. For a target of 0 the product is 0 and Arrival
        // decides.
        bool arrived = MathF.Abs(target - m_CurrentValueOfProgressbar) <= MathF.Max(target * m_ErrorRateOnLerp, Arrival);
        if (arrived)
        {
            // The snap makes the exact comparison with 1 below reliable, and makes value and
            // target equal, so the bar comes to rest in m_Color.
            m_CurrentValueOfProgressbar = target;
            OnProgressbarReachItsDestination?.Invoke();
            if (m_CurrentValueOfProgressbar == 1) animatorReference?.SetTrigger(DISAPPEAR);
        }
        var gradient = target < m_CurrentValueOfProgressbar ? m_ColorWhenDecreasing
            : m_CurrentValueOfProgressbar < target ? m_ColorWhenIncreasing
            : m_Color;
        if (progressbar is not null)
        {
            progressbar.Color = (gradient ?? defaultColor).Evaluate(m_CurrentValueOfProgressbar);
            progressbar.Fill = m_CurrentValueOfProgressbar;
        }
        // Reported on the arriving step too, where it comes after the arrival callback.
        OnUpgradingProgressbar?.Invoke(m_CurrentValueOfProgressbar);
        return arrived;
    }
}

/// <summary>Keeps its object at a fixed distance from a piece of UI.</summary>
public sealed class UIPositionTracking : Component
{
    /// <summary>
    /// When false, the position is taken once in OnStart and later moves of the UI are not
    /// followed.
    /// </summary>
    public bool isContinuesTrackOfPosition;
    public UIComponent? UIPosition;
    public Vector3 displacement;

    protected override void OnStart() => Track();

    protected override void OnUpdate()
    {
        if (isContinuesTrackOfPosition) Track();
    }

    void Track()
    {
        if (UIPosition is not null) Owner.Position = UIPosition.Owner.Position + displacement;
    }
}
