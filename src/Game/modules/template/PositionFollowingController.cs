/*
 * Moves an object towards one point of a list at a time, a step per frame, and wraps to the first
 * point after the last. The public start overloads lead to the private Start, which copies the
 * points and speeds, puts the object at its first point and enables the component. OnUpdate then
 * works from those m_ fields, so a changed default speed counts only from the next start. Stopping
 * disables the component.
 */
using com.cobaltmoth.Gameplay;

namespace Gigglewick.Game.Modules;

/// <summary>Takes an object round a closed loop of points at a steady speed, for patrols and conveyors.</summary>
public sealed class PositionFollowingController : Component
{
    const float Reached = 0.1f;

    public SceneObject? defaultFollowingObject;
    public List<SceneObject> defaultPositionFollowingObject = [];
    public bool isUseTimeManagerForTimeScale, isPositionFollowingControllerStartOnEnable, isRotateOverThePoint;
    public float defaultForwardVelocity = 1, defaultAngulerVelocity = 0.1f;

    /// <summary>Kept for the scene: the loop goes on without a pause.</summary>
    public float defaultDelayOnCompletingLoop;

    public Vector3 defaultPositionOffset;
    public bool snapPositionOnX, snapPositionOnY, snapPositionOnZ;

    public bool m_IsPositionFollowingControllerRunning, m_IsConvertPositionFromTransformReferences;
    public int m_CurrentIndexOfPosition, m_NumberOfFollowingPosition;
    public float m_AbsoluteForwardVelocity, m_AbsoluteAngulerVelocity, m_AbsoluteDelayAtEndOfLoop;
    public Vector3 m_TargetPosition;
    /// <summary>
    /// Runs parallel to m_ListOfCurrentFollowingPosition: one index serves both, so their order and
    /// length must match.
    /// </summary>
    public List<SceneObject> m_ListOfransformReferencesOfCurrentFollowingPosition = [];
    public List<Vector3> m_ListOfCurrentFollowingPosition = [];
    public SceneObject? m_CurrentFollowingObject;
    public Vector3 m_CurrentPositionOffset;
    public Action? OnLoopStart, OnLoopEnd;
    public TimeController? timeManagerReference;

    /// <summary>A fixed loop of points. It ends any earlier run's reading of moving points.</summary>
    public void StartPositionFollowingController(
        List<Vector3> t_Position,
        SceneObject? t_FollowingObject,
        Vector3 t_PositionOffset,
        int t_StartingIndex,
        Action? OnLoopStart = null,
        Action? OnLoopEnd = null)
    {
        // Cleared first, or OnUpdate would overwrite the fixed points with positions from an
        // earlier run's objects.
        m_IsConvertPositionFromTransformReferences = false;
        Start(t_Position, t_FollowingObject, t_PositionOffset, t_StartingIndex, OnLoopStart, OnLoopEnd);
    }

    /// <summary>A loop through objects whose positions are read again on every frame.</summary>
    public void StartPositionFollowingController(
        List<SceneObject> t_Position,
        SceneObject? t_FollowingObject,
        Vector3 t_PositionOffset,
        int t_StartingIndex,
        Action? OnLoopStart = null,
        Action? OnLoopEnd = null)
    {
        m_ListOfransformReferencesOfCurrentFollowingPosition = [.. t_Position];
        m_IsConvertPositionFromTransformReferences = true;
        Start([.. t_Position.Select(point => point.Position)], t_FollowingObject, t_PositionOffset, t_StartingIndex, OnLoopStart, OnLoopEnd);
    }

    public void StartPositionFollowingController(
        SceneObject? t_FollowingObject,
        Vector3 t_PositionOffset,
        int t_StartingIndex,
        Action? OnLoopStart = null,
        Action? OnLoopEnd = null) =>
        StartPositionFollowingController(defaultPositionFollowingObject, t_FollowingObject, t_PositionOffset, t_StartingIndex, OnLoopStart, OnLoopEnd);

    public void StopPositionFollowingController()
    {
        m_IsPositionFollowingControllerRunning = m_IsConvertPositionFromTransformReferences = false;
        Enabled = false;
    }

    void Start(List<Vector3> points, SceneObject? followingObject, Vector3 offset, int startingIndex, Action? onLoopStart, Action? onLoopEnd)
    {
        m_ListOfCurrentFollowingPosition = [.. points];
        m_NumberOfFollowingPosition = points.Count;
        m_CurrentFollowingObject = followingObject ?? defaultFollowingObject;
        // An offset shorter than 0.00001 units counts as none and takes the default, which is how
        // OnEnable, passing zero, gets it.
        m_CurrentPositionOffset = offset.LengthSquared() < 1e-10f ? defaultPositionOffset : offset;
        m_CurrentIndexOfPosition = startingIndex;
        (m_AbsoluteForwardVelocity, m_AbsoluteAngulerVelocity, m_AbsoluteDelayAtEndOfLoop) =
            (defaultForwardVelocity, defaultAngulerVelocity, defaultDelayOnCompletingLoop);
        // The starting index must lie within the list. Without an object the right side is not
        // evaluated, so the index goes unchecked here.
        m_CurrentFollowingObject?.Position = points[startingIndex] + m_CurrentPositionOffset;
        (OnLoopStart, OnLoopEnd) = (onLoopStart, onLoopEnd);
        timeManagerReference = TimeController.Instance;
        Enabled = true;
        m_IsPositionFollowingControllerRunning = true;
    }

    protected override void OnCreate() => Enabled = isPositionFollowingControllerStartOnEnable;

    protected override void OnEnable()
    {
        if (isPositionFollowingControllerStartOnEnable) StartPositionFollowingController(defaultPositionFollowingObject, null, Vector3.Zero, 0);
    }

    /// <summary>
    /// A run started by call keeps its flags, index and points here, so enabling the component
    /// again carries on from the same point.
    /// </summary>
    protected override void OnDisable()
    {
        if (isPositionFollowingControllerStartOnEnable) m_IsPositionFollowingControllerRunning = m_IsConvertPositionFromTransformReferences = false;
    }

    protected override void OnUpdate()
    {
        if (m_CurrentFollowingObject is not { } mover || m_NumberOfFollowingPosition == 0) return;
        float delta = isUseTimeManagerForTimeScale && timeManagerReference.IsAlive() ? timeManagerReference.GetAbsoluteDeltaTime() : Time.Delta;
        int index = m_CurrentIndexOfPosition;
        // Only the current target is read again. If its object is gone, the last position read
        // stays in use.
        if (m_IsConvertPositionFromTransformReferences && m_ListOfransformReferencesOfCurrentFollowingPosition[index].IsAlive())
            m_ListOfCurrentFollowingPosition[index] = m_ListOfransformReferencesOfCurrentFollowingPosition[index].Position;

        m_TargetPosition = m_ListOfCurrentFollowingPosition[index] + m_CurrentPositionOffset;
        var moved = Vector3.MoveTowards(mover.Position, m_TargetPosition, m_AbsoluteForwardVelocity * delta);
        // A snapped axis takes the target's value at once, leaving the gradual approach to the
        // other axes.
        if (snapPositionOnX) moved.X = m_TargetPosition.X;
        if (snapPositionOnY) moved.Y = m_TargetPosition.Y;
        if (snapPositionOnZ) moved.Z = m_TargetPosition.Z;
        mover.Position = moved;
        // The angular value is the share of the remaining turn made per frame: at 0.1, a 90 degree
        // turn goes 9 degrees, then 8.1. A zero heading gives no direction to face, so it is
        // skipped.
        if (isRotateOverThePoint && m_TargetPosition - moved is var heading && heading.LengthSquared() > 0)
            mover.Rotation = Quaternion.Slerp(mover.Rotation, Quaternion.LookRotation(heading), m_AbsoluteAngulerVelocity);

        // Coming within 0.1 units is enough; the object heads for the next point without being
        // placed on this one.
        if (Vector3.Distance(moved, m_TargetPosition) > Reached) return;
        if (++m_CurrentIndexOfPosition < m_NumberOfFollowingPosition) return;
        // With three points the index goes 0, 1, 2 and back to 0. It is reset before the
        // callbacks, so a run started from one keeps its own starting index. OnLoopStart is first
        // called here, after the first lap, not by Start.
        m_CurrentIndexOfPosition = 0;
        OnLoopEnd?.Invoke();
        OnLoopStart?.Invoke();
    }
}
