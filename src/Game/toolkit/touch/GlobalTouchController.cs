/*
 * Reads the current touch each frame, picks the one delegate for its phase and calls it with z set
 * to 0. Nothing is delivered before EnableTouchController, and switching off keeps the handlers
 * unless a reset is asked for. Other components reach the kept controller through Instance, once
 * its OnCreate has run.
 */
namespace com.embervale.Gameplay;

/// <summary>Hands the first touch to its subscribers as a screen position, once switched on. It outlives scene loads.</summary>
public sealed class GlobalTouchController : Component
{
    static readonly PerWorld<GlobalTouchController?> instance = new();

    public Action<Vector3>? OnTouchDown, OnTouch, OnTouchUp;

    bool m_IsTouchControllerRunning;

    public static GlobalTouchController Instance => instance.Value!;

    public void EnableTouchController() => m_IsTouchControllerRunning = true;

    public void DisableTouchController(bool t_ResetTouchEvents = false)
    {
        m_IsTouchControllerRunning = false;
        if (t_ResetTouchEvents) OnTouchDown = OnTouch = OnTouchUp = null;
    }

    /// <summary>Adds handlers, each at most once.</summary>
    public void Subscribe(Action<Vector3>? down, Action<Vector3>? held, Action<Vector3>? up)
    {
        // Removing an absent handler does nothing, so this only drops an earlier copy before the
        // new one is added.
        Unsubscribe(down, held, up);
        OnTouchDown += down;
        OnTouch += held;
        OnTouchUp += up;
    }

    public void Unsubscribe(Action<Vector3>? down, Action<Vector3>? held, Action<Vector3>? up)
    {
        OnTouchDown -= down;
        OnTouch -= held;
        OnTouchUp -= up;
    }

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this)) Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!m_IsTouchControllerRunning || Input.Touch is not { } touch) return;
        // Phases other than Began and Ended all count as held.
        var handlers = touch.Phase switch
        {
            TouchPhase.Began => OnTouchDown,
            TouchPhase.Ended => OnTouchUp,
            _ => OnTouch,
        };
        handlers?.Invoke(new(touch.Position, 0));
    }
}
