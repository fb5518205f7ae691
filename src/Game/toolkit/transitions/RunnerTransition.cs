namespace Gigglewick.Game.Toolkit;

/// <summary>A transition to a target that a runner plays through by itself.</summary>
public abstract class RunnerTransition : TargetTransition
{
    public RotatinUpdateMode rotUpdateMode;
    public Action? eventsAtStart, eventsAtFinish;

    /// <summary>When unset, the one on this object, which is added if need be.</summary>
    public TransitionFromToRuntime? transitionFromToRuntime;

    public Quaternion fromRot = Quaternion.Identity;
    public Vector3 previousFramePos;

    public enum RotatinUpdateMode { UpadteAsTarget, NoRotate, FacingToTarget, AlignToPath }

    protected TransitionFromToRuntime Runner => transitionFromToRuntime ??= Owner.GetOrAdd<TransitionFromToRuntime>();

    public void ShutDownTransition() => Runner.ShutDownTransition();

    /// <summary>The world rotation by <see cref="rotUpdateMode"/>. With no direction to face, it stays as it is.</summary>
    public Quaternion ProcessRot(float progress)
    {
        var position = objToTransition.Position;
        switch (rotUpdateMode)
        {
            case RotatinUpdateMode.UpadteAsTarget: return Quaternion.LerpClamped(fromRot, targetGo!.Rotation, BlendAt(progress));
            case RotatinUpdateMode.NoRotate: return objToTransition.Rotation;
            case RotatinUpdateMode.FacingToTarget: return Facing(targetGo!.Position - position);
            case RotatinUpdateMode.AlignToPath:
                var travelled = position - previousFramePos;
                previousFramePos = position;
                return Facing(travelled);
            default: return Quaternion.Identity;
        }
    }

    protected override void OnStart()
    {
        if (objToTransition.IsAlive()) previousFramePos = objToTransition.Position;
    }

    Quaternion Facing(Vector3 direction) =>
        direction.IsZero() ? objToTransition.Rotation : Quaternion.LookRotation(direction, objToTransition.Up);
}
