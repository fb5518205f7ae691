/*
 * Keeps a value from 0 to 1 for each axis and passes it to that axis's waypoint controllers as the
 * finger drags. Touches arrive through OnTouchDown, OnTouch and OnTouchUp, either subscribed by
 * EnableLerpTouchController or called directly by other code. OnTouch compares each position with
 * the previous one, steps both values through Scroll and hands them on. Subscribed touches flow
 * only while GlobalTouchController is itself switched on.
 */
namespace com.embervale.Math;

/// <summary>Drives waypoint controllers by dragging. Only a drag's direction counts, not its length.</summary>
public sealed class LerpTouchController : Component
{
    const float Middle = 0.5f;

    /// <summary>How far a value moves for each frame of dragging.</summary>
    public float scrollSpeedOnHorizontal = 0.01f, scrollSpeedOnVertical = 0.01f;

    public LerpWaypointController[] lerpEventControllerForHorizontal = [], lerpEventControllerForVertical = [];

    float m_LerpValueOnHorizontal, m_LerpValueOnVertical;
    float m_InitialScrollSpeedOnHorizontal, m_InitialScrollSpeedOnVertical;
    Vector3 m_PreviousTouchPosition;

    IEnumerable<LerpWaypointController> AllControllers => lerpEventControllerForHorizontal.Concat(lerpEventControllerForVertical);

    /// <summary>
    /// Centres both values without moving anything; the waypoint controllers receive them at the
    /// next OnTouch or SnapToLerpPoint.
    /// </summary>
    public void PreProcess() => m_LerpValueOnHorizontal = m_LerpValueOnVertical = Middle;

    public void EnableLerpTouchController(
        bool t_IsGlobalTouchControllerAdded, bool t_IsRecalculateTouchController, bool t_IsRecalculateWaypointController)
    {
        // Needs an existing GlobalTouchController. Enabling twice adds no second set of handlers,
        // because Subscribe removes equal ones first.
        if (t_IsGlobalTouchControllerAdded) GlobalTouchController.Instance.Subscribe(OnTouchDown, OnTouch, OnTouchUp);
        if (t_IsRecalculateTouchController) PreProcess();
        if (!t_IsRecalculateWaypointController) return;
        foreach (var controller in AllControllers) controller.EnableMovement(true);
    }

    public void DisableLerpTouchController()
    {
        Unsubscribe();
        foreach (var controller in AllControllers) controller.DisableMovement();
    }

    public void OnTouchDown(Vector3 t_TouchPosition) => m_PreviousTouchPosition = t_TouchPosition;

    public void OnTouch(Vector3 t_TouchPosition)
    {
        // Measured from the previous call, not from where the drag began, so reversing the finger
        // reverses the scroll at once.
        var drag = t_TouchPosition - m_PreviousTouchPosition;
        m_LerpValueOnHorizontal = Scroll(m_LerpValueOnHorizontal, drag.X, scrollSpeedOnHorizontal);
        m_LerpValueOnVertical = Scroll(m_LerpValueOnVertical, drag.Y, scrollSpeedOnVertical);
        foreach (var controller in lerpEventControllerForHorizontal) controller.LerpThroughPositions(m_LerpValueOnHorizontal);
        foreach (var controller in lerpEventControllerForVertical) controller.LerpThroughPositions(m_LerpValueOnVertical);
        m_PreviousTouchPosition = t_TouchPosition;
    }

    public void OnTouchUp(Vector3 t_TouchPosition) => m_PreviousTouchPosition = t_TouchPosition;

    public void SnapToLerpPoint()
    {
        foreach (var controller in lerpEventControllerForHorizontal) controller.SnapToLerpPoint(m_LerpValueOnHorizontal);
        foreach (var controller in lerpEventControllerForVertical) controller.SnapToLerpPoint(m_LerpValueOnVertical);
    }

    public void ResetLerpValue(float t_Point)
    {
        if (t_Point is >= 0 and <= 1) m_LerpValueOnHorizontal = m_LerpValueOnVertical = t_Point;
        else Log.Error("Invalid Request of lerp point");
    }

    public void ResetScrollSpeed() =>
        (scrollSpeedOnHorizontal, scrollSpeedOnVertical) = (m_InitialScrollSpeedOnHorizontal, m_InitialScrollSpeedOnVertical);

    public void ChangeScrollSpeed(float t_Value) => scrollSpeedOnHorizontal = scrollSpeedOnVertical = t_Value;

    public void ChangeScrollSpeedOfHorizontal(float t_Value) => scrollSpeedOnHorizontal = t_Value;

    public void ChangeScrollSpeedOnVertical(float t_Value) => scrollSpeedOnVertical = t_Value;

    /// <summary>
    /// These are the speeds that ResetScrollSpeed returns to, so later changes do not affect them.
    /// </summary>
    protected override void OnCreate() =>
        (m_InitialScrollSpeedOnHorizontal, m_InitialScrollSpeedOnVertical) = (scrollSpeedOnHorizontal, scrollSpeedOnVertical);

    protected override void OnStart() => PreProcess();

    /// <summary>
    /// The touch controller outlives the scene, and its delegates would otherwise go on calling
    /// this destroyed component.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// The drag's sign picks the end and the step sets the distance: from 0.5 with step 0.01, a
    /// drag of 30 gives 0.51 and one of -3 gives 0.49. The value stops at 0 or 1.
    /// </summary>
    static float Scroll(float value, float drag, float step) =>
        drag == 0 ? value : Scalar.MoveTowards(value, drag > 0 ? 1 : 0, step);

    void Unsubscribe() => GlobalTouchController.Instance?.Unsubscribe(OnTouchDown, OnTouch, OnTouchUp);
}
