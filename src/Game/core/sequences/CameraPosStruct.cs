namespace Gigglewick.Game.Core;

/// <summary>A camera stop: where the rig stands and what it frames. Scenes hand over a shot, which converts to this.</summary>
public readonly record struct CameraPosStruct(SceneObject cameraOriginTrans, List<SceneObject> cameraTransList, string posName = "")
{
    /// <summary>Sends the rig here at its usual pace. The arrival action of the move before is dropped.</summary>
    public void Focus(Action? onArrival = null) =>
        CameraMovementController.Instance.FocusCameraWithOrigin(cameraOriginTrans, cameraTransList, onArrival);

    public void Deconstruct(out SceneObject origin, out List<SceneObject> focuses) =>
        (origin, focuses) = (cameraOriginTrans, cameraTransList);
}
