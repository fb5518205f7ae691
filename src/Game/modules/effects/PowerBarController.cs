namespace Gigglewick.Game.Modules;

/// <summary>
/// A gauge whose needle swings between two angles, fast or slow along a speed curve, until a tap anywhere stops it; the tap is
/// graded from 0 to 1 by how near the needle is to the gauge's perfect spot, at its minimum, its maximum or its centre. The swing
/// keeps its real-time speed in slow motion.
/// </summary>
public sealed class PowerBarController : Component
{
    public delegate void DelegateForPassingTheValueOfAccuracy(float accuracy);

    public enum TypeOfPowerBar { PerfectOnMin = 0, PerfectOnMax = 1, PerfectOnCenter = 2 }

    const string APPEAR = "APPEAR", DISAPPEAR = "DISAPPEAR";

    public DelegateForPassingTheValueOfAccuracy? OnPassingTheAccuracyEvaluation;

    /// <summary>The gauge, shown and hidden when there is no animator.</summary>
    public SceneObject? powerBarFBX;

    /// <summary>The needle, turned about its own z axis.</summary>
    public SceneObject? powerBarIndicator;

    public Animator? animatorReference;
    public TypeOfPowerBar typeOfPowerBar = TypeOfPowerBar.PerfectOnCenter;
    public Curve curveForAngulerVelocityWhenPerfectOnMin = Curve.Smooth((0, 1), (1, 0.1f));
    public Curve curveForAngulerVelocityWhenPerfectOnMax = Curve.Smooth((0, 0.1f), (1, 1));
    public Curve curveForAngulerVelocityWhenPerfectOnCenter = Curve.Smooth((0, 0.1f), (0.5f, 1), (1, 0.1f));

    /// <summary>In degrees.</summary>
    public float rotationOnMin = 90, rotationOnMax = 270;

    /// <summary>How far before each end the needle turns back, as a share of the swing.</summary>
    public float boundaryArea = 0.1f;

    /// <summary>Degrees a second at the curve's full speed.</summary>
    public float defaultAngulerVelocity = 1;

    public TimeController? m_TimeController;
    public bool m_IsPowerMeterShowing, m_IsGoingToTargetedRotation;
    public float m_BoundaryArea, m_DifferenceForRotation, m_AngulerVelocity;

    /// <summary>From 1 at the start of the swing to 0 at its other end.</summary>
    public float m_InterpolatedPositionOfIndicator;

    public float m_InitialRotation, m_EndRotation, m_CurrentRotation, m_TargetedRotation;
    public Curve? m_ActiveCurve;
    public Action? OnPowerBarSet;

    /// <summary>Shows the gauge and starts the swing; nothing while it is showing.</summary>
    /// <param name="t_VelocityForPowerBar">0 takes <see cref="defaultAngulerVelocity"/>.</param>
    public void ShowPowerBar(Action? OnPowerBarSet, float t_VelocityForPowerBar)
    {
        if (m_IsPowerMeterShowing) return;
        GlobalTouchController.Instance?.Subscribe(OnTouchDown, null, null);
        this.OnPowerBarSet = OnPowerBarSet;
        m_AngulerVelocity = t_VelocityForPowerBar == 0 ? defaultAngulerVelocity : t_VelocityForPowerBar;
        m_TimeController = TimeController.Instance;
        m_InterpolatedPositionOfIndicator = 0;
        (m_InitialRotation, m_EndRotation, m_ActiveCurve) = typeOfPowerBar switch
        {
            TypeOfPowerBar.PerfectOnMin => (rotationOnMax, rotationOnMin, curveForAngulerVelocityWhenPerfectOnMin),
            TypeOfPowerBar.PerfectOnMax => (rotationOnMin, rotationOnMax, curveForAngulerVelocityWhenPerfectOnMax),
            _ => Rng.Value <= 0.5f
                ? (rotationOnMax, rotationOnMin, curveForAngulerVelocityWhenPerfectOnCenter)
                : (rotationOnMin, rotationOnMax, curveForAngulerVelocityWhenPerfectOnCenter),
        };
        (m_CurrentRotation, m_TargetedRotation) = (m_InitialRotation, m_EndRotation);
        if (animatorReference is not null) animatorReference.SetTrigger(APPEAR);
        else powerBarFBX?.SetActive(true);
        (m_IsPowerMeterShowing, m_IsGoingToTargetedRotation) = (true, true);
        Enabled = true;
    }

    /// <summary>Stops the swing and hides the gauge; nothing while it is hidden.</summary>
    public void HidePowerBar()
    {
        if (!m_IsPowerMeterShowing) return;
        Enabled = false;
        GlobalTouchController.Instance?.Unsubscribe(OnTouchDown, null, null);
        if (animatorReference is not null) animatorReference.SetTrigger(DISAPPEAR);
        else powerBarFBX?.SetActive(false);
        m_IsPowerMeterShowing = false;
    }

    /// <summary>How near the needle is to the perfect spot: 1 on it.</summary>
    public float ReturnThePerformance() => typeOfPowerBar == TypeOfPowerBar.PerfectOnCenter
        ? 1 - MathF.Abs(0.5f - m_InterpolatedPositionOfIndicator) * 2
        : 1 - m_InterpolatedPositionOfIndicator;

    protected override void OnCreate()
    {
        m_DifferenceForRotation = MathF.Abs(rotationOnMax - rotationOnMin);
        m_BoundaryArea = m_DifferenceForRotation * boundaryArea;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        float delta = m_TimeController?.GetAbsoluteDeltaTime() ?? Time.RealDelta;
        float step = delta * m_AngulerVelocity * (m_ActiveCurve?.Evaluate(m_InterpolatedPositionOfIndicator) ?? 1);
        m_CurrentRotation = Scalar.MoveTowards(m_CurrentRotation, m_TargetedRotation, step);
        m_InterpolatedPositionOfIndicator = MathF.Abs((m_EndRotation - m_CurrentRotation) / (m_EndRotation - m_InitialRotation));
        if (powerBarIndicator is not null) powerBarIndicator.LocalEulerAngles = powerBarIndicator.LocalEulerAngles with { Z = m_CurrentRotation };
        if (MathF.Abs(m_CurrentRotation - m_TargetedRotation) <= m_BoundaryArea)
            m_TargetedRotation = m_TargetedRotation == m_EndRotation ? m_InitialRotation : m_EndRotation;
    }

    void OnTouchDown(Vector3 position)
    {
        float accuracy = ReturnThePerformance();
        OnPassingTheAccuracyEvaluation?.Invoke(accuracy);
        OnPowerBarSet?.Invoke();
        HidePowerBar();
    }
}
