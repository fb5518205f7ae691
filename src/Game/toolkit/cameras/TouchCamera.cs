/*
 * PreProcess starts the lerp touch controller and subscribes to touches; PostProcess undoes both.
 * In between, each late update moves the camera object part of the way to a point built from the
 * two markers, while touching down focuses the camera and lifting the finger unfocuses it.
 */
namespace com.embervale.Camera;

/// <summary>Trails two markers that a drag moves, and zooms in while a finger is down.</summary>
public sealed class TouchCamera : Component
{
    const float ZoomStrength = 0.1f;
    const float FocusSpeed = 0.75f;
    const float UnfocusSpeed = 0.825f;

    public required SceneObject verticalMark, horizontalMark, cameraTransformReference, focusPoint;

    /// <summary>The share of the way to the markers that is covered in each frame.</summary>
    public float forwardVelocityOfCamera;

    public required CameraFocus cameraFocusReference;
    public required LerpTouchController lerpTouchControllerReference;

    bool m_IsTouchCameraControllerRunning;
    IReadOnlyList<SceneObject> m_CameraFocusingObject = [];

    public void PreProcess(IReadOnlyList<SceneObject>? t_CameraFocusingObject = null)
    {
        m_CameraFocusingObject = t_CameraFocusingObject ?? [focusPoint];
        m_IsTouchCameraControllerRunning = true;
        lerpTouchControllerReference.EnableLerpTouchController(true, false, false);
        GlobalTouchController.Instance.Subscribe(OnTouchDown, null, OnTouchUp);
    }

    public void PostProcess()
    {
        m_IsTouchCameraControllerRunning = false;
        lerpTouchControllerReference.DisableLerpTouchController();
        Unsubscribe();
    }

    protected override void OnLateUpdate()
    {
        if (!m_IsTouchCameraControllerRunning) return;
        var (across, up) = (horizontalMark.Position, verticalMark.Position);
        // X comes from the horizontal marker, Y from the vertical one, and Z is their mean: (2, 0,
        // 4) and (0, 3, 6) give (2, 3, 5).
        Vector3 target = new(across.X, up.Y, (across.Z + up.Z) / 2);
        cameraTransformReference.Position = Vector3.LerpClamped(cameraTransformReference.Position, target, forwardVelocityOfCamera);
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Passes the same handlers in the same places as Subscribe did. It also runs on destruction,
    /// when the touch controller may already be gone, hence the null check.
    /// </summary>
    void Unsubscribe() => GlobalTouchController.Instance?.Unsubscribe(OnTouchDown, null, OnTouchUp);

    void OnTouchDown(Vector3 position) =>
        cameraFocusReference.FocusCamera(m_CameraFocusingObject, Vector3.Zero, ZoomStrength, FocusSpeed, UnfocusSpeed);

    void OnTouchUp(Vector3 position) => cameraFocusReference.UnfocusCamera();
}
