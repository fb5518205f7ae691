/*
 * Captures the object's pose, picks an end for position, rotation and scale by their modes, and
 * hands TransitionUpdate to the runner, which calls it with progress up to 1. TransitionStart
 * takes the same path after a delay, through Begin. In the AsTargetObj modes the target is read
 * again on each update, so the object follows one that moves or changes size.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Moves, turns and scales an object, each to a target's pose, to given values or not at all.</summary>
public sealed class TransformsUpdateAsDefined : RunnerTransition
{
    public TransformUpdateMode posTransMode, rotTransMode, scaleTransMode;
    public Vector3 toPosAssigned, toRotAssigned, toScaleAssigned;

    /// <summary>At the finish, makes the object a child of the target.</summary>
    public bool targetAsParentChild;

    public enum TransformUpdateMode { NoUpdate, AsTargetObj, AsValuesDefined }

    public void AssignObjAndTarget(SceneObject obj, SceneObject tar) => (objToTransition, targetGo) = (obj, tar);

    /// <summary>Does nothing without a target, whatever the modes.</summary>
    public void TransitionStartToTargetGo()
    {
        if (!targetGo.IsAlive()) return;
        CaptureStart();
        fromRot = objToTransition.Rotation;
        fromRotVec = fromRot.SignedEulerAngles;
        // Under NoUpdate the end keeps its old value, and TransitionUpdate does not apply it.
        toPos = End(posTransMode, targetGo.Position, toPosAssigned, toPos);
        toRotVec = End(rotTransMode, targetGo.Rotation.SignedEulerAngles, toRotAssigned, toRotVec);
        toScale = End(scaleTransMode, targetGo.LocalScale, toScaleAssigned, toScale);
        Runner.StartTransition(eventsAtStart, TransitionUpdate, Finish, transitionSpeed);
    }

    public override void TransitionUpdate(float progress)
    {
        if (posTransMode == TransformUpdateMode.AsTargetObj) TrackTarget();
        if (posTransMode != TransformUpdateMode.NoUpdate) MoveTo(progress);

        // Has to follow the move, because ProcessRot reads the object's new position to face the
        // target or align to the path. Only this mode uses rotUpdateMode.
        if (rotTransMode == TransformUpdateMode.AsTargetObj) objToTransition.Rotation = ProcessRot(progress);
        if (rotTransMode == TransformUpdateMode.AsValuesDefined) objToTransition.Rotation = EulerBlendAt(progress);

        if (scaleTransMode == TransformUpdateMode.AsTargetObj) toScale = targetGo!.LocalScale;
        if (scaleTransMode != TransformUpdateMode.NoUpdate) ScaleTo(progress);
    }

    public void MakeParentChildTargetOrNot()
    {
        if (targetAsParentChild && targetGo.IsAlive() && objToTransition.IsAlive()) objToTransition.SetParent(targetGo);
    }

    protected override void Begin() => TransitionStartToTargetGo();

    static Vector3 End(TransformUpdateMode mode, Vector3 ofTarget, Vector3 assigned, Vector3 unchanged) => mode switch
    {
        TransformUpdateMode.AsTargetObj => ofTarget,
        TransformUpdateMode.AsValuesDefined => assigned,
        _ => unchanged,
    };

    void Finish()
    {
        // Handlers run before the re-parenting, so they still see the object under its former
        // parent.
        Guard.Run(eventsAtFinish, this);
        MakeParentChildTargetOrNot();
    }
}
