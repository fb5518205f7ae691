namespace Gigglewick.Game.Toolkit;

/// <summary>Carries an object to a target, which may move meanwhile, and scales it on the way.</summary>
public abstract class TargetTransition : PathTransition
{
    public SceneObject? targetGo;
    public Vector3 fromScale, toScale;

    protected void CaptureStart() => (fromPos, fromScale) = (objToTransition.Position, objToTransition.LocalScale);

    protected void TrackTarget()
    {
        if (targetGo.IsAlive()) toPos = targetGo.Position;
    }

    protected void MoveTo(float progress) => objToTransition.Position = StraightPositionAt(progress) + OffsetAt(progress);

    protected void ScaleTo(float progress) =>
        objToTransition.LocalScale = Vector3.LerpClamped(fromScale, toScale, BlendAt(progress));

    /// <summary>A step towards the target's current place, with the scale for it.</summary>
    protected void HomeIn(float progress)
    {
        TrackTarget();
        MoveTo(progress);
        ScaleTo(progress);
    }
}
