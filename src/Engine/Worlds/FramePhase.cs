namespace Gigglewick.Engine;

/// <summary>The moments of a frame at which components and systems are stepped. <see cref="World.Step"/> gives their order.</summary>
public enum FramePhase
{
    Pointer,
    PhysicsStep,
    PhysicsSolver,
    Update,
    Tweens,
    Animators,
    Timelines,
    LateUpdate,
    VirtualCameras,
    Particles,
}
