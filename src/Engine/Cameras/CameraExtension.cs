namespace Gigglewick.Engine.Motion;

/// <summary>The stages in which a virtual camera works out its state, in order.</summary>
public enum CameraStage { Body, Aim, Noise, Finalize }

/// <summary>Alters the state of the virtual camera on its object. What it changes is shown, and never moves that object.</summary>
public abstract class CameraExtension : Component
{
    public abstract void AfterStage(CameraStage stage, ref CameraState state);
}
