namespace Gigglewick.Game.Core;

/// <summary>A camera stop: where the rig stands and what it frames. Scenes hand over a shot, which converts to this.</summary>
public readonly record struct CameraPosStruct(SceneObject cameraOriginTrans, List<SceneObject> cameraTransList, string posName = "")
{
    /// <summary>Sends the rig here at its usual pace. The arrival action of the move before is dropped.</summary>
    public void Focus(Action? onArrival = null) =>
        CameraMovementController.Instance.FocusCameraWithOrigin(cameraOriginTrans, cameraTransList, onArrival);

    /// <summary>Sends the rig here at the rig's defaults with no arrival action, which drops the one of the move before.</summary>
    public void FocusPlainly() =>
        CameraMovementController.Instance.FocusCameraWithOrigin(cameraOriginTrans, cameraTransList, t_UseFocusOffsetOnLocalSpace: false);

    /// <summary>Sends the rig here at another pace, both velocities from 0 to 1.</summary>
    public void FocusAt(float velocity, Action? onArrival = null) => FocusAt(velocity, velocity, onArrival);

    /// <summary>Sends the rig here at another pace: forward and turning velocities, each from 0 to 1.</summary>
    public void FocusAt(float forward, float angular, Action? onArrival = null) =>
        CameraMovementController.Instance.FocusCameraWithOrigin(
            cameraOriginTrans, cameraTransList, t_UseFocusOffsetOnLocalSpace: false, t_CameraForwardVelocity: forward,
            t_CameraAngulerVelocity: angular, OnCameraReachedTargetedPosition: onArrival);

    /// <summary>Tracks the origin and what it frames as they move, until the next stop. The arrival action stays stored.</summary>
    public void Follow() => CameraMovementController.Instance.FollowCamera(cameraOriginTrans, cameraTransList);

    public void Deconstruct(out SceneObject origin, out List<SceneObject> focuses) =>
        (origin, focuses) = (cameraOriginTrans, cameraTransList);
}
