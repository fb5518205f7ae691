/*
 * Eases a container towards a place and an eye object towards a focus point, a little on each late
 * update. The public focus and follow calls all lead to ConfigureCamera, which stores the request,
 * fills in defaults through Adopt, computes a first aim and enables the component. OnLateUpdate
 * then aims, moves, tests for arrival, turns and zooms, in that order. Arrival disables the
 * component and runs the callback; following merely skips that test, so the rig stays enabled.
 */
namespace com.embervale.Camera;

using Camera = Gigglewick.Engine.Graphics.Camera;

/// <summary>
/// The camera rig of a level: it travels to an origin, turns to a list of focus objects, and reports its arrival.
/// There is one request at a time, and a new one drops the last one's callback unfired.
/// A zero vector, a value of 0, no curve or an empty constraint selects the default of the same name.
/// </summary>
public sealed class CameraMovementController : Component
{
    /// <summary>
    /// Also the shortest journey for which Turn holds back the turning.
    /// </summary>
    const float ArrivalDistance = 0.1f;
    const float ArrivalDegrees = 0.1f;

    static readonly PerWorld<CameraMovementController> instance = new();

    public required Camera cameraReference;

    /// <summary>The object that is moved.</summary>
    public required SceneObject cameraContainerTransformReference;

    /// <summary>The object that is turned.</summary>
    public required SceneObject cameraTransformReference;

    public float defaultMaxFocusingValue = 0.1f;
    public Vector3 defaultCameraPositionOffset;
    public float defaultForwardVelocity = 0.5f;
    public Vector3 defaultCameraFocusOffset;
    public Constraint defaultFocusConstraint;
    /// <summary>
    /// Used as it stands, whereas a requested velocity goes through SmoothStep first.
    /// </summary>
    public float defaultAngulerVelocity = 0.1f;

    /// <summary>How much turning is held back, by the share of the way that is still to go.</summary>
    public Curve defaultAngulerVelocityThroughProgression = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Without an origin object the rig stands in the focus bounds, scaled by this.</summary>
    public float cameraBoundExtend = 1;

    /// <summary>Where in those bounds: 0 is one side, 0.5 the centre and 1 the other side.</summary>
    public float cameraPositionOnX, cameraPositionOnY, cameraPositionOnZ;

    Lens lens = null!;
    bool m_IsFollowingObject, m_UseOffsetFocusOnLocalSpace;
    int m_NumberOfCameraFocuses;
    /// <summary>
    /// The first is the length of the journey when it was requested, or 0 without an origin object.
    /// The second is stored inverted, as a smoothing time, so smaller is faster.
    /// </summary>
    float m_MaximumDistanceFromNewCameraOrigin, m_CameraForwardVelocity, m_CameraAngulerVelocity;
    Bounds m_NewCameraBounds;
    Constraint m_FocusConstraint;
    SceneObject? m_TransformReferenceOfCameraOrigin;
    IReadOnlyList<SceneObject> m_ListOfCameraFocuses = [];
    /// <summary>
    /// The movement velocity is not reset by a new request, so the rig carries its speed over into
    /// the next journey.
    /// </summary>
    Vector3 m_CameraMovementVelocity, m_CameraFocusOffset, m_CameraPositionOffset;
    Vector3 m_FocusPosition, m_FocusedEulerAngle, m_NewOriginPositionOfCamera;
    Curve m_AngulerVelocityThroughProgression = null!;
    Action? OnCameraReachedTargetedPosition;

    /// <summary>The first rig of the open scene.</summary>
    public static CameraMovementController Instance => instance.Value;

    SceneObject Container => cameraContainerTransformReference;

    SceneObject Eye => cameraTransformReference;

    /// <summary>
    /// Worked out afresh at each use, because the eye may have moved: Aim reads it before the
    /// container moves and Turn reads it afterwards.
    /// </summary>
    Quaternion RotationToFocus => Quaternion.LookRotation(m_FocusPosition - Eye.Position);

    /// <summary>
    /// Passes empty settings, so each setting falls back to its default.
    /// </summary>
    public void FocusCameraWithOrigin(
        SceneObject? t_CameraOriginWhileTarget, IReadOnlyList<SceneObject> t_ListOfCameraFocuses,
        Action? OnCameraReachedTargetedPosition = null) =>
        ConfigureCamera(t_CameraOriginWhileTarget, t_ListOfCameraFocuses, default, OnCameraReachedTargetedPosition);

    /// <summary>The velocities run from 0 to 1; higher is faster.</summary>
    public void FocusCameraWithOrigin(
        SceneObject? t_CameraOriginWhileTarget, IReadOnlyList<SceneObject> t_ListOfCameraFocuses,
        bool t_UseFocusOffsetOnLocalSpace, Vector3 t_CameraFocusOffset = default, Vector3 t_CameraPositionOffset = default,
        float t_CameraFocusValue = 0, float t_CameraForwardVelocity = 0, float t_CameraAngulerVelocity = 0,
        Curve? t_AngulerVelocityThroughProgression = null, Action? OnCameraReachedTargetedPosition = null) =>
        FocusCameraWithOriginAndFocusConstraint(
            t_CameraOriginWhileTarget, t_ListOfCameraFocuses, default, t_UseFocusOffsetOnLocalSpace, t_CameraFocusOffset,
            t_CameraPositionOffset, t_CameraFocusValue, t_CameraForwardVelocity, t_CameraAngulerVelocity,
            t_AngulerVelocityThroughProgression, OnCameraReachedTargetedPosition);

    public void FocusCameraWithOriginAndFocusConstraint(
        SceneObject? origin, IReadOnlyList<SceneObject> focuses, Constraint t_FocusConstraint, Action? onReached = null) =>
        ConfigureCamera(origin, focuses, new() { Constraint = t_FocusConstraint }, onReached);

    public void FocusCameraWithOriginAndFocusConstraint(
        SceneObject? origin, IReadOnlyList<SceneObject> focuses, Constraint t_FocusConstraint, bool localFocusOffset,
        Vector3 focusOffset = default, Vector3 positionOffset = default, float focusValue = 0, float forwardVelocity = 0,
        float angularVelocity = 0, Curve? curve = null, Action? onReached = null)
    {
        // Matched by position, and the three numbers are all floats, so swapping two of them would
        // still compile.
        Settings settings = new(
            t_FocusConstraint, localFocusOffset, focusOffset, positionOffset, focusValue, forwardVelocity, angularVelocity, curve);
        ConfigureCamera(origin, focuses, settings, onReached);
    }

    /// <summary>Stands inside the focus bounds instead of at an origin object.</summary>
    public void FocusCameraAsArea(
        IReadOnlyList<SceneObject> focuses, bool localFocusOffset = false, Vector3 focusOffset = default,
        Vector3 positionOffset = default, float focusValue = 0, float forwardVelocity = 0, float angularVelocity = 0,
        Curve? curve = null, Action? onReached = null) =>
        FocusCameraWithOrigin(
            null, focuses, localFocusOffset, focusOffset, positionOffset, focusValue, forwardVelocity, angularVelocity,
            curve, onReached);

    /// <summary>Keeps tracking and never arrives. The callback of the last focus call stays stored.</summary>
    public void FollowCamera(
        SceneObject? origin, IReadOnlyList<SceneObject> focuses, bool localFocusOffset = false, Vector3 focusOffset = default,
        Vector3 positionOffset = default, float focusValue = 0, float forwardVelocity = 0, float angularVelocity = 0,
        Curve? curve = null) =>
        FollowCameraWithFocusConstraint(
            origin, focuses, default, localFocusOffset, focusOffset, positionOffset, focusValue, forwardVelocity,
            angularVelocity, curve);

    /// <inheritdoc cref="FollowCamera"/>
    public void FollowCameraWithFocusConstraint(
        SceneObject? origin, IReadOnlyList<SceneObject> focuses, Constraint constraint, bool localFocusOffset = false,
        Vector3 focusOffset = default, Vector3 positionOffset = default, float focusValue = 0, float forwardVelocity = 0,
        float angularVelocity = 0, Curve? curve = null)
    {
        // ConfigureCamera overwrites the stored callback, so it is passed back in to survive this
        // call.
        FocusCameraWithOriginAndFocusConstraint(
            origin, focuses, constraint, localFocusOffset, focusOffset, positionOffset, focusValue, forwardVelocity, angularVelocity,
            curve, OnCameraReachedTargetedPosition);
        // Has to come after the call above, which ends in ConfigureCamera clearing this flag.
        m_IsFollowingObject = true;
    }

    /// <summary>Lets the rig arrive, which calls the stored callback even if that has fired before.</summary>
    public void UnfollowCamera() => m_IsFollowingObject = false;

    protected override void OnCreate()
    {
        // A rig created later does not replace the one already registered.
        instance.Value ??= this;
        lens = new(cameraReference);
        // Without a request there are no focus objects to aim at, so updates stay off until
        // ConfigureCamera turns them on.
        Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        // Aiming comes first because the focus objects may have moved since the last frame, and
        // the later steps use its bounds and focus point.
        Aim();
        Move();
        // The test sees the container's new position but the eye's rotation from before this
        // frame's turn. If the callback makes a new request, the turn and zoom below already work
        // with that one.
        if (!m_IsFollowingObject && HasSettled()) Arrive();
        Turn();
        lens.EaseToFit(m_NewCameraBounds);
    }

    void ConfigureCamera(SceneObject? origin, IReadOnlyList<SceneObject> focuses, in Settings settings, Action? onReached)
    {
        // Checked before any field changes, so a null or empty list throws and leaves the request
        // in progress intact.
        if (focuses is not { Count: > 0 }) throw new ArgumentException($"{this} needs something to focus on.", nameof(focuses));

        m_TransformReferenceOfCameraOrigin = origin;
        m_IsFollowingObject = false;
        // The caller's list itself is kept and read on each update. It must not shrink below the
        // count taken here, and objects added later are ignored.
        m_ListOfCameraFocuses = focuses;
        m_NumberOfCameraFocuses = focuses.Count;
        m_MaximumDistanceFromNewCameraOrigin = origin.IsAlive() ? Vector3.Distance(origin.Position, Container.Position) : 0;
        OnCameraReachedTargetedPosition = onReached;
        // The order matters: Aim needs the offset and constraint that Adopt stores, and AreaOrigin
        // needs the bounds that Aim computes.
        Adopt(settings);
        Aim();
        // While the origin object is alive, Move replaces this with its position. The value is the
        // destination when there is no such object, or when it is destroyed before the first move.
        m_NewOriginPositionOfCamera = AreaOrigin(square: origin.IsAlive());
        Enabled = true;
    }

    void Adopt(in Settings given)
    {
        m_UseOffsetFocusOnLocalSpace = given.LocalFocusOffset;
        m_CameraFocusOffset = given.FocusOffset.IsZero() ? defaultCameraFocusOffset : given.FocusOffset;
        m_CameraPositionOffset = given.PositionOffset.IsZero() ? defaultCameraPositionOffset : given.PositionOffset;
        lens.SetStrength(given.FocusValue == 0 ? defaultMaxFocusingValue : given.FocusValue);
        // Turns a speed into a smoothing time: a requested 0.8 becomes 0.2, and anything from 1 up
        // becomes 0. The default is not clamped.
        m_CameraForwardVelocity = 1 - (given.ForwardVelocity == 0 ? defaultForwardVelocity : Scalar.Clamp01(given.ForwardVelocity));
        m_CameraAngulerVelocity = given.AngularVelocity == 0 ? defaultAngulerVelocity : Scalar.SmoothStep(given.AngularVelocity);
        m_AngulerVelocityThroughProgression = given.Curve ?? defaultAngulerVelocityThroughProgression;
        m_FocusConstraint = given.Constraint == default ? defaultFocusConstraint : given.Constraint;
    }

    /// <summary>
    /// Needs up-to-date bounds. For a half width of 4 and a cameraPositionOnX of 0.25, SmoothStep
    /// gives about 0.156, which puts the rig at -4 + 8 * 0.156, or about 2.75 to the negative side
    /// of the centre. A square area uses the larger of the two horizontal halves for both.
    /// </summary>
    Vector3 AreaOrigin(bool square)
    {
        var half = m_NewCameraBounds.Extents * cameraBoundExtend;
        if (square) half.X = half.Z = MathF.Max(half.X, half.Z);
        Vector3 share = new(
            Scalar.SmoothStep(cameraPositionOnX), Scalar.SmoothStep(cameraPositionOnY), Scalar.SmoothStep(cameraPositionOnZ));
        return m_NewCameraBounds.Center + Vector3.Lerp(-half, half, share) + defaultCameraPositionOffset;
    }

    void Aim()
    {
        var bounds = Bounds.Empty;
        // Only positions count, not sizes, and the centre of the box is not an average: objects at
        // x = 0, 1 and 10 give a centre of 5.
        for (int i = 0; i < m_NumberOfCameraFocuses; i++) bounds = bounds.Including(m_ListOfCameraFocuses[i].Position);
        m_NewCameraBounds = bounds;

        var offset = m_UseOffsetFocusOnLocalSpace ? AlongView(m_CameraFocusOffset) : m_CameraFocusOffset;
        // The constraint receives the offset as it was requested, even when the one added to the
        // centre has been turned along the view.
        m_FocusPosition = m_FocusConstraint.Pin(bounds.Center + offset, to: m_CameraFocusOffset);
        m_FocusedEulerAngle = RotationToFocus.EulerAngles;
    }

    /// <summary>
    /// Reads X as sideways, Y as up and Z as forward on the level line from the eye to the bounds'
    /// centre. Looking along +X, forward is (1, 0, 0) and side is (0, 0, 1), so an offset of (2, 1,
    /// 3) becomes (3, 1, 2).
    /// </summary>
    Vector3 AlongView(Vector3 offset)
    {
        var forward = (m_NewCameraBounds.Center - Eye.Position).WithY(0).Normalized;
        // Mirrored rather than perpendicular; offsets in the levels are tuned to it.
        Vector3 side = new(forward.Z, 0, forward.X);
        return side * offset.X + Vector3.Up * offset.Y + forward * offset.Z;
    }

    void Move()
    {
        // Follows an origin object that moves. If it is destroyed on the way, the rig carries on
        // to its last known position.
        if (m_TransformReferenceOfCameraOrigin.IsAlive()) m_NewOriginPositionOfCamera = m_TransformReferenceOfCameraOrigin.Position;
        var target = m_NewOriginPositionOfCamera + m_CameraPositionOffset;
        Container.Position =
            Smoothing.Damp(Container.Position, target, ref m_CameraMovementVelocity, m_CameraForwardVelocity, Time.Delta);
    }

    // Angles are compared the short way round, or 359.99 would count as far from 0.
    bool HasSettled() =>
        Vector3.Distance(Container.Position, m_NewOriginPositionOfCamera) <= ArrivalDistance
        && (m_FocusedEulerAngle - Eye.EulerAngles).AsSignedAngles().Length() <= ArrivalDegrees;

    /// <summary>
    /// The callback stays stored after it has run, and a later follow call passes it on.
    /// </summary>
    void Arrive()
    {
        // Off first, so that the callback can ask for the next move.
        Enabled = false;
        Guard.Run(OnCameraReachedTargetedPosition, this);
    }

    void Turn()
    {
        // The share of the remaining angle that is turned in one frame.
        float factor = m_CameraAngulerVelocity;
        // Without a live origin, or with hardly any way to go, the full factor applies. This also
        // keeps the division below away from a zero distance.
        if (m_TransformReferenceOfCameraOrigin.IsAlive() && m_MaximumDistanceFromNewCameraOrigin > ArrivalDistance)
        {
            float stillToGo = Vector3.Distance(m_TransformReferenceOfCameraOrigin.Position, Container.Position);
            // With the default curve and a factor of 0.1, a journey of 10 metres begins with 10 /
            // 10 = 1 and no turning at all, and reaches the full 0.1 when nothing is left to go.
            factor *= 1 - m_AngulerVelocityThroughProgression.Evaluate(stillToGo / m_MaximumDistanceFromNewCameraOrigin);
        }
        Eye.Rotation = Quaternion.SlerpClamped(Eye.Rotation, RotationToFocus, factor);
    }

    /// <summary>
    /// Carries the optional values of a request as given, before Adopt swaps zeros and nulls for
    /// defaults. A default instance therefore asks for the defaults throughout.
    /// </summary>
    readonly record struct Settings(
        Constraint Constraint, bool LocalFocusOffset, Vector3 FocusOffset, Vector3 PositionOffset,
        float FocusValue, float ForwardVelocity, float AngularVelocity, Curve? Curve);
}
