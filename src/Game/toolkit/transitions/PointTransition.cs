namespace Gigglewick.Game.Toolkit;

/// <summary>Moves an object to a fixed point and turns it locally, as far as the progress that a scene hands it.</summary>
public abstract class PointTransition : PathTransition
{
    /// <summary>Works on the local position. In world space the x offset is left out.</summary>
    public bool localPosMode;

    public override void TransitionUpdate(float progress)
    {
        if (localPosMode) objToTransition.LocalPosition = StraightPositionAt(progress) + OffsetAt(progress);
        else objToTransition.Position = StraightPositionAt(progress) + OffsetAt(progress).WithX(0);
        objToTransition.LocalRotation = EulerBlendAt(progress);
    }

    protected override void Begin()
    {
        fromPos = localPosMode ? objToTransition.LocalPosition : objToTransition.Position;
        fromRotVec = objToTransition.LocalRotation.SignedEulerAngles;
    }
}
