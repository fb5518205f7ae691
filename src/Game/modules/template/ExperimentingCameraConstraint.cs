using com.embervale.Camera;

namespace Gigglewick.Game.Modules;

/// <summary>
/// Puts the camera rig into following its origin from the first frame, with the focus point pinned on the chosen axes to the
/// focus offset, so that the view keeps its height or line whatever the subject does.
/// </summary>
public sealed class ExperimentingCameraConstraint : Component
{
    public Constraint cameraConstraint;
    public Vector3 cameraFocusOffset;
    public SceneObject? cameraOrigin;
    public List<SceneObject> cameraFocus = [];

    /// <summary>The rig's own focus value, speeds and curve are used.</summary>
    public void FollowCameraWithFocusConstraint()
    {
        Log.Info("called");
        var rig = CameraMovementController.Instance;
        if (rig is null) return;
        rig.UnfollowCamera();
        rig.FollowCameraWithFocusConstraint(cameraOrigin, cameraFocus, cameraConstraint, false, cameraFocusOffset, Vector3.Zero, 0, 0, 0, null);
    }

    protected override void OnStart() => FollowCameraWithFocusConstraint();
}
