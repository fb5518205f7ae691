namespace Gigglewick.Game.Toolkit;

/// <summary>Shows the virtual camera on its object from a fixed height.</summary>
public sealed class LockCameraY : CameraExtension
{
    public float m_YPosition = 10;

    public override void AfterStage(CameraStage stage, ref CameraState state)
    {
        if (stage == CameraStage.Finalize) state.Position = state.Position.WithY(m_YPosition);
    }
}
