namespace Gigglewick.Game.Modules;

/// <summary>
/// Steers a character over a navigation mesh with a floating joystick: where the finger goes down the rings appear, how far it
/// then strays sets the speed, and the way it last moved pushes the character's destination along. Screen x drives world x and
/// screen y drives world z.
/// </summary>
public sealed class PlayerControllerOnNavMesh : Component
{
    const float Cycle = 0.0167f;

    public NavMeshAgent? playerNavMeshReference;
    public float maxVelocity;

    /// <summary>The share of <see cref="maxVelocity"/> across the ring, from the inner radius (0) to the outer (1).</summary>
    public Curve velocityCurve = Curve.Linear((0, 0), (1, 1));

    public bool showControllerOnTouch;

    /// <summary>The camera in whose space the joystick's rings live; the radii are in its units.</summary>
    public Camera? orthographicCamera;

    /// <summary>The rings and the knob. Its position is the joystick's centre.</summary>
    public SceneObject? visualSetOfController;

    public float areaOfOuterBorderOutline, areaOfInnerBorderOutline;
    public SceneObject? pointer;
    public Action? OnTouchDownEvent, OnTouchUpEvent;

    public float m_ZCordPosition = 1;
    public bool m_IsTouchControllerEnabled, m_IsTouchActive, m_IsJoyesticControlActive;

    /// <summary>Screen pixels in x and y, <see cref="m_ZCordPosition"/> in z.</summary>
    public Vector3 m_PreviousPosition, m_TouchDownPosition, m_TouchPosition, m_TouchUpPosition;

    public float m_ModifiedVelocity, m_DifferenceInBoundary;
    public Vector2 m_OrthographicSize, m_ScreenResolution;
    SceneObject? character, joystick;

    public void EnableTouchController()
    {
        if (m_IsTouchControllerEnabled) return;
        m_IsTouchControllerEnabled = true;
        StartRoutine(Movement());
    }

    /// <summary>The character stops at the movement routine's next step.</summary>
    public void DisableTouchController()
    {
        m_IsTouchControllerEnabled = false;
        m_IsTouchActive = false;
    }

    public bool IsTouchControllerEnabled() => m_IsTouchControllerEnabled;

    public bool IsTouchActive() => m_IsTouchActive;

    public float GetPlayerMovementSpeed() => m_ModifiedVelocity;

    public void LookAtTarget(SceneObject t_LookAtTarget) => character?.LookAt(t_LookAtTarget.Position);

    /// <summary>A screen position in the joystick camera's space, from -1 to 1 of its half size across and up.</summary>
    public Vector3 GetTouchToScreenPoint(Vector3 t_TouchPosition) => new(
        m_OrthographicSize.X * (2 * t_TouchPosition.X / m_ScreenResolution.X - 1),
        m_OrthographicSize.Y * (2 * t_TouchPosition.Y / m_ScreenResolution.Y - 1),
        m_ZCordPosition);

    /// <summary>The way the finger last moved on the screen, of length 1, or zero while it keeps still.</summary>
    public Vector3 GetDirectionalVector()
    {
        var moved = m_TouchPosition - m_PreviousPosition;
        return moved.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(moved);
    }

    protected override void OnCreate()
    {
        character = playerNavMeshReference?.Owner;
        joystick = visualSetOfController;
        if (joystick is { IsActive: true }) joystick.SetActive(false);
        m_DifferenceInBoundary = areaOfOuterBorderOutline - areaOfInnerBorderOutline;
    }

    protected override void OnStart()
    {
        var device = DeviceInfoManager.Instance;
        float size = orthographicCamera?.OrthographicSize ?? 0, factor = device.m_AspectRatioFactor;
        m_OrthographicSize = device.IsPortraitMode() ? new(size / factor, size) : new(size, size / factor);
        m_ScreenResolution = Screen.Size;
    }

    protected override void OnUpdate()
    {
        if (!m_IsTouchControllerEnabled || Input.Touch is not { } touch) return;
        var at = new Vector3(touch.Position, m_ZCordPosition);
        switch (touch.Phase)
        {
            case TouchPhase.Began: TouchDown(at); break;
            case TouchPhase.Moved or TouchPhase.Stationary: Touch(at); break;
            case TouchPhase.Ended: TouchUp(at); break;
        }
    }

    void TouchDown(Vector3 at)
    {
        m_PreviousPosition = m_TouchPosition;
        m_TouchDownPosition = at;
        if (joystick is not null) joystick.LocalPosition = GetTouchToScreenPoint(at);
        pointer?.LocalPosition = new(0, 0, m_ZCordPosition);
        if (showControllerOnTouch && joystick is { IsActive: false }) joystick.SetActive(true);
        m_IsJoyesticControlActive = m_IsTouchActive = true;
        StartRoutine(Joystick());
        OnTouchDownEvent?.Invoke();
    }

    void Touch(Vector3 at)
    {
        if (Vector3.DistanceSquared(m_PreviousPosition, m_TouchPosition) >= 1e-10f) m_PreviousPosition = m_TouchPosition;
        m_TouchPosition = at;
    }

    void TouchUp(Vector3 at)
    {
        m_TouchUpPosition = at;
        if (showControllerOnTouch && joystick is { IsActive: true })
        {
            pointer?.LocalPosition = Vector3.Zero;
            joystick.SetActive(false);
        }
        m_IsTouchActive = m_IsJoyesticControlActive = false;
        OnTouchUpEvent?.Invoke();
    }

    IEnumerator<Wait> Joystick()
    {
        while (m_IsJoyesticControlActive)
        {
            var centre = joystick?.LocalPosition ?? Vector3.Zero;
            var finger = GetTouchToScreenPoint(m_TouchPosition);
            float distance = Vector3.Distance(centre, finger);
            if (distance <= areaOfInnerBorderOutline)
            {
                pointer?.LocalPosition = new(0, 0, m_ZCordPosition);
                m_ModifiedVelocity = 0;
            }
            else if (distance < areaOfOuterBorderOutline)
            {
                pointer?.LocalPosition = finger - centre;
                m_ModifiedVelocity = velocityCurve.Evaluate((distance - areaOfInnerBorderOutline) / m_DifferenceInBoundary) * maxVelocity;
            }
            else
            {
                var way = Vector3.DistanceSquared(m_TouchDownPosition, m_TouchPosition) < 1e-10f
                    ? Vector3.Zero
                    : MathFunction.Instance.GetUnitVector(m_TouchDownPosition, m_TouchPosition);
                float angle = MathFunction.Instance.GetRotationInRadian(new(way.X, way.Y));
                pointer?.LocalPosition = new(areaOfOuterBorderOutline * MathF.Cos(angle), areaOfOuterBorderOutline * MathF.Sin(angle), 0);
                m_ModifiedVelocity = maxVelocity;
            }
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> Movement()
    {
        var agent = playerNavMeshReference!;
        agent.Enabled = true;
        while (true)
        {
            if (!m_IsTouchControllerEnabled)
            {
                agent.Enabled = false;
                yield break;
            }
            var (destination, way) = (agent.Destination, GetDirectionalVector());
            Log.Info($"Direction Vector : {way}");
            agent.Destination = new(destination.X + way.X, destination.Y, destination.Z + way.Y);
            agent.Speed = m_ModifiedVelocity;
            yield return Wait.Seconds(Cycle);
            if (!m_IsTouchActive)
            {
                agent.Destination = agent.Owner.Position;
                yield return Wait.Until(() => m_IsTouchActive);
            }
        }
    }
}
