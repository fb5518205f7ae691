namespace com.embervale.Math;

/// <summary>Places an object along a line of waypoints by one value, from 0 at the first to 1 at the last.</summary>
public sealed class LerpWaypointController : Component
{
    /// <summary>The speed that stands for <see cref="lerpingSpeed"/>.</summary>
    public const float OwnSpeed = -1;

    public bool useOnTouchControl;
    public bool isLerpInverse;
    public float lerpingSpeed = 0.25f;
    public float initialValueOfLerp;
    public required SceneObject objectTransform;
    public Waypoint[] waypoints = [];

    /// <summary>The value at which each segment ends.</summary>
    float[] m_LerpPointForWaypoints = [];

    float m_CurrentValueOfLerp, m_AbsoluteLerpValueInRange;
    Vector2 m_ScreenResolution;

    /// <summary>Measures the path as it lies now, and puts the object at the initial value.</summary>
    public void PreProcess()
    {
        m_ScreenResolution = Screen.Size;
        m_CurrentValueOfLerp = initialValueOfLerp;
        if (waypoints.Length < 2) return;

        var ends = new float[waypoints.Length - 1];
        float length = 0;
        for (int i = 0; i < ends.Length; i++) ends[i] = length += Vector3.Distance(Stop(i).Position, Stop(i + 1).Position);
        m_LerpPointForWaypoints = [.. ends.Select((end, i) => length > 0 ? end / length : (i + 1f) / ends.Length)];
        Place();
    }

    /// <summary>Closes a share of the gap to the value, once per call. A value outside 0 to 1 is ignored.</summary>
    public void LerpThroughPositions(float t_LerpValue, float t_LerpSpeed = OwnSpeed)
    {
        if (!IsValidLerpValue(t_LerpValue)) return;
        float target = isLerpInverse ? 1 - t_LerpValue : t_LerpValue;
        m_CurrentValueOfLerp = Scalar.LerpClamped(m_CurrentValueOfLerp, target, t_LerpSpeed == OwnSpeed ? lerpingSpeed : t_LerpSpeed);
        if (m_LerpPointForWaypoints.Length == 0) return;
        m_AbsoluteLerpValueInRange = Locate(m_CurrentValueOfLerp).Fraction;
        Place();
    }

    /// <summary>An inverse controller stays at its current value.</summary>
    public void SnapToLerpPoint(float t_LerpValue) => LerpThroughPositions(t_LerpValue, isLerpInverse ? 0 : 1);

    public void EnableMovement(bool t_Recalculate)
    {
        if (t_Recalculate) PreProcess();
        if (useOnTouchControl) GlobalTouchController.Instance.Subscribe(null, OnTouch, null);
    }

    public void DisableMovement() => GlobalTouchController.Instance?.Unsubscribe(null, OnTouch, null);

    public void OnTouch(Vector3 t_TouchPosition) => LerpThroughPositions(t_TouchPosition.X / m_ScreenResolution.X);

    /// <summary>How far the object is along its current segment.</summary>
    public float GetCurrentLerpedValue() => m_AbsoluteLerpValueInRange;

    public Vector3 GetPositionThroughLerpValue(float t_LerpValue)
    {
        var (from, to, fraction) = Locate(t_LerpValue);
        return Vector3.LerpClamped(from.Position, to.Position, fraction);
    }

    public Quaternion GetRotationThroughLerpValue(float t_LerpValue)
    {
        var (from, to, fraction) = Locate(t_LerpValue);
        return Quaternion.LerpClamped(from.Rotation, to.Rotation, fraction);
    }

    public bool IsValidLerpValue(float t_LerpValue) => t_LerpValue is >= 0 and <= 1;

    protected override void OnCreate() => PreProcess();

    protected override void OnDestroy() => DisableMovement();

    SceneObject Stop(int index) => waypoints[index].waypointPosition;

    void Place()
    {
        objectTransform.Position = GetPositionThroughLerpValue(m_CurrentValueOfLerp);
        objectTransform.Rotation = GetRotationThroughLerpValue(m_CurrentValueOfLerp);
    }

    (SceneObject From, SceneObject To, float Fraction) Locate(float value)
    {
        var ends = m_LerpPointForWaypoints;
        if (ends.Length == 0) return (Stop(0), Stop(0), 0);

        int segment = 0;
        while (segment < ends.Length - 1 && value >= ends[segment]) segment++;
        float start = segment == 0 ? 0 : ends[segment - 1], span = ends[segment] - start;
        return (Stop(segment), Stop(segment + 1), span > 0 ? (value - start) / span : 1);
    }
}
