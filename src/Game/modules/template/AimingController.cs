using com.cobaltmoth.Gameplay;
using com.embervale.Gameplay;

namespace Gigglewick.Game.Modules;

/// <summary>
/// Aiming in two taps: a crosshair swings from side to side until the first tap, a second one up and down until the second, and
/// where they cross is scored against a point placed at random: 1 on it, 0 a whole range away on both axes. The swing keeps its
/// real-time speed in slow motion.
/// </summary>
public sealed class AimingController : Component
{
    public delegate void DelegateForPassingTheValueOfAccuracy(float accuracy);

    const string APPEAR = "APPEAR";

    public DelegateForPassingTheValueOfAccuracy? OnPassingTheAccuracyEvaluation;

    public SceneObject? defaultTargetPosition;
    public Vector3 defaultOffSet;
    public float defaultForwardVelocity = 4;
    public Animator? horizontalCrosshairAnimator, verticalCrosshairAnimator;
    public SceneObject? containerOfTarget, finalCrosshairPoint;
    public ParticleSystem? criticalPointParticle;

    /// <summary>The margin at either end of a swing, as a share of the area.</summary>
    public float boundaryOffset = 0.1f;

    /// <summary>Half the width and half the height of the swings.</summary>
    public float areaOfTargetInHorizontal = 1, areaOfTargetInVertical = 1;

    /// <summary>The share of the inner area in which the point to hit is placed, which is also the range of the score.</summary>
    public float areaOfCriticalPointInHorizontal = 0.5f, areaOfCriticalPointInVertical = 0.5f;

    public TimeController? m_TimeManagerReference;
    public bool m_IsMovingHorizontalCrosshair, m_IsMovingTowardsPositiveDirection;
    public float m_AbsoluteBoundary;
    public SceneObject? m_TargetPosition;
    public Vector3 m_TargetOffSet;
    public Action? OnTargetLocked;

    SceneObject? horizontalCrosshair, verticalCrosshair;

    float InnerHorizontal => areaOfTargetInHorizontal - areaOfTargetInHorizontal * boundaryOffset;

    float InnerVertical => areaOfTargetInVertical - areaOfTargetInVertical * boundaryOffset;

    /// <summary>Starts the swing over the target, or over <see cref="defaultTargetPosition"/> when none is given.</summary>
    /// <param name="t_TargetOffset">A zero offset takes <see cref="defaultOffSet"/>.</param>
    public void PreProcess(Action? OnTargetLocked, SceneObject? t_TargetPosition, Vector3 t_TargetOffset)
    {
        this.OnTargetLocked = OnTargetLocked;
        m_TimeManagerReference = TimeController.Instance;
        m_AbsoluteBoundary = boundaryOffset * (areaOfTargetInHorizontal + areaOfTargetInVertical) * 0.5f;
        m_TargetPosition = t_TargetPosition ?? defaultTargetPosition;
        m_TargetOffSet = t_TargetOffset.LengthSquared() < 1e-10f ? defaultOffSet : t_TargetOffset;

        (m_IsMovingHorizontalCrosshair, m_IsMovingTowardsPositiveDirection) = (true, true);
        horizontalCrosshair?.LocalPosition = new(-(areaOfTargetInHorizontal - m_AbsoluteBoundary), 0, 0);
        verticalCrosshair?.LocalPosition = new(0, areaOfTargetInVertical - m_AbsoluteBoundary, 0);

        if (criticalPointParticle is not null)
        {
            float x = areaOfCriticalPointInHorizontal * InnerHorizontal, y = areaOfCriticalPointInVertical * InnerVertical;
            criticalPointParticle.Owner.LocalPosition = new(Rng.Range(-x, x), Rng.Range(-y, y), 0);
            criticalPointParticle.Play();
        }

        horizontalCrosshair?.SetActive(true);
        horizontalCrosshairAnimator?.SetTrigger(APPEAR);
        if (Enabled) return;
        GlobalTouchController.Instance?.Subscribe(OnTouchDown, null, null);
        Enabled = true;
    }

    /// <summary>Gives up the aim: the score is 0 and the target is not locked.</summary>
    public void PostProcess()
    {
        Enabled = false;
        GlobalTouchController.Instance?.Unsubscribe(OnTouchDown, null, null);
        OnPassingTheAccuracyEvaluation?.Invoke(0);
        horizontalCrosshair?.SetActive(false);
        verticalCrosshair?.SetActive(false);
        StopCriticalPoint();
    }

    protected override void OnCreate()
    {
        horizontalCrosshair = horizontalCrosshairAnimator?.Owner;
        verticalCrosshair = verticalCrosshairAnimator?.Owner;
        horizontalCrosshair?.SetActive(false);
        verticalCrosshair?.SetActive(false);
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (m_TargetPosition.IsAlive()) containerOfTarget?.Position = m_TargetPosition.Position + m_TargetOffSet;
        var crosshair = m_IsMovingHorizontalCrosshair ? horizontalCrosshair : verticalCrosshair;
        if (crosshair is null) return;
        float sign = m_IsMovingTowardsPositiveDirection ? 1 : -1;
        var goal = m_IsMovingHorizontalCrosshair
            ? new Vector3(sign * areaOfTargetInHorizontal, 0, 0)
            : new Vector3(horizontalCrosshair?.LocalPosition.X ?? 0, sign * areaOfTargetInVertical, 0);
        float delta = m_TimeManagerReference.IsAlive() ? m_TimeManagerReference.GetAbsoluteDeltaTime() : Time.RealDelta;
        var position = crosshair.LocalPosition + (goal - crosshair.LocalPosition) * Scalar.Clamp01(defaultForwardVelocity * delta);
        if (Vector3.Distance(position, goal) <= m_AbsoluteBoundary) m_IsMovingTowardsPositiveDirection = !m_IsMovingTowardsPositiveDirection;
        crosshair.LocalPosition = position;
    }

    protected override void OnDestroy() => GlobalTouchController.Instance?.Unsubscribe(OnTouchDown, null, null);

    void OnTouchDown(Vector3 screenPosition)
    {
        if (!Enabled) return;
        if (m_IsMovingHorizontalCrosshair)
        {
            horizontalCrosshair?.SetActive(false);
            verticalCrosshair?.SetActive(true);
            verticalCrosshairAnimator?.SetTrigger(APPEAR);
            (m_IsMovingHorizontalCrosshair, m_IsMovingTowardsPositiveDirection) = (false, true);
            return;
        }

        StopCriticalPoint();
        if (finalCrosshairPoint is not null && horizontalCrosshair is not null && verticalCrosshair is not null)
        {
            finalCrosshairPoint.Position = new(horizontalCrosshair.Position.X, verticalCrosshair.Position.Y, finalCrosshairPoint.Position.Z);
            finalCrosshairPoint.LocalPosition = finalCrosshairPoint.LocalPosition with { Z = 0 };
        }
        verticalCrosshair?.SetActive(false);
        GlobalTouchController.Instance?.Unsubscribe(OnTouchDown, null, null);
        OnPassingTheAccuracyEvaluation?.Invoke(Score());
        OnTargetLocked?.Invoke();
        Enabled = false;
    }

    /// <summary>How near the crossing is to the point to hit, from 0 to 1, on local positions.</summary>
    float Score()
    {
        var point = criticalPointParticle?.Owner.LocalPosition ?? Vector3.Zero;
        float across = horizontalCrosshair?.LocalPosition.X ?? 0, up = verticalCrosshair?.LocalPosition.Y ?? 0;
        float missX = MathF.Abs(point.X - across) / (areaOfCriticalPointInHorizontal * InnerHorizontal);
        float missY = MathF.Abs(point.Y - up) / (areaOfCriticalPointInVertical * InnerVertical);
        return (1 - Scalar.Clamp01(missX) + (1 - Scalar.Clamp01(missY))) / 2;
    }

    void StopCriticalPoint()
    {
        criticalPointParticle?.Stop();
        criticalPointParticle?.Clear();
    }
}
