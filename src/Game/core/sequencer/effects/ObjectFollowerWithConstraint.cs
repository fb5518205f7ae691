namespace Gigglewick.Game.Core;

/// <summary>Draws an object towards the middle of some targets, and can have the camera rig follow it.</summary>
public sealed class ObjectFollowerWithConstraint : Component
{
    /// <summary>The object that is moved; this component's own when unset.</summary>
    public SceneObject followerReference = null!;

    public required List<SceneObject> targetReferences;

    /// <summary>Added again in every frame, so on a free axis the follower rests at offset / velocity from its targets.</summary>
    public Vector3 targetOffSet;

    /// <summary>The share of the way that is covered in each frame.</summary>
    public required float forwardVelocity;

    /// <summary>The axes that are pinned to the offset's own coordinate.</summary>
    public Constraint constraint;

    /// <summary>Where the rig stands while it follows. Unset, it stays where it is.</summary>
    public SceneObject? cameraOrigin;

    public bool defaultValueIfStayInCameraFocus = true;

    /// <summary>0 or less is no limit. Only a follow with the camera is limited.</summary>
    public float defaultValueForDurationOfFollow = -1;

    SceneObject? m_DummyCameraOrigin;
    Vector3 m_InitialPosition;
    bool m_IsStayInCameraFocus;
    float m_EndTimeToUnfollow;

    static CameraMovementController Rig => CameraMovementController.Instance;

    public void Follow(bool t_ResetToInitialPosition) => Follow(defaultValueIfStayInCameraFocus, t_ResetToInitialPosition);

    public void Follow(bool t_IsStayInCameraFocus, bool t_ResetToInitialPosition) =>
        Follow(t_IsStayInCameraFocus, defaultValueForDurationOfFollow, t_ResetToInitialPosition);

    public void Follow(float t_DurationOfFollow, bool t_ResetToInitialPosition) =>
        Follow(defaultValueIfStayInCameraFocus, t_DurationOfFollow, t_ResetToInitialPosition);

    public void Follow(bool t_IsStayInCameraFocus, float t_DurationOfFollow, bool t_ResetToInitialPosition)
    {
        m_IsStayInCameraFocus = t_IsStayInCameraFocus;
        m_EndTimeToUnfollow = t_DurationOfFollow > 0 ? Time.Now + t_DurationOfFollow : float.PositiveInfinity;
        if (m_IsStayInCameraFocus) Rig.FollowCamera(Origin(), [followerReference], localFocusOffset: true, targetOffSet);
        if (t_ResetToInitialPosition) ResetPosition();
        Enabled = true;
    }

    public void Unfollow()
    {
        if (m_IsStayInCameraFocus) Rig.UnfollowCamera();
        m_DummyCameraOrigin?.Destroy();
        m_DummyCameraOrigin = null;
        Enabled = false;
    }

    public void ResetPosition() => followerReference.Position = m_InitialPosition;

    protected override void OnCreate()
    {
        followerReference ??= Owner;
        m_InitialPosition = followerReference.Position;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        var targets = Bounds.Empty;
        foreach (var target in targetReferences) targets = targets.Including(target.Position);
        var free = Vector3.LerpClamped(followerReference.Position, targets.Center, forwardVelocity) + targetOffSet;
        followerReference.Position = constraint.Pin(free, to: targetOffSet);
        if (m_IsStayInCameraFocus && Time.Now > m_EndTimeToUnfollow) Unfollow();
    }

    SceneObject Origin() =>
        cameraOrigin.IsAlive() ? cameraOrigin : m_DummyCameraOrigin ??= new SceneObject("Camera origin").At(Rig.Owner.Position);
}
