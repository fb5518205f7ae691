namespace Gigglewick.Game.Toolkit;

/// <summary>Moves an object between two points, bent aside by curves. The position can overshoot; rotation and scale cannot.</summary>
public abstract class PathTransition : CurveTransition
{
    public Curve? addedX, addedY, addedZ;
    public float addedXMul, addedYMul;

    /// <summary>Scales the offset on all three axes.</summary>
    public float addedZMul;

    public Vector3 fromPos, toPos;

    /// <summary>Euler angles.</summary>
    public Vector3 fromRotVec, toRotVec;

    protected Vector3 StraightPositionAt(float progress) => Vector3.Lerp(fromPos, toPos, BlendAt(progress));

    protected Vector3 OffsetAt(float progress) => addedZMul * new Vector3(
        (addedX?.Evaluate(progress) ?? 0) * addedXMul,
        (addedY?.Evaluate(progress) ?? 0) * addedYMul,
        addedZ?.Evaluate(progress) ?? 0);

    protected Quaternion EulerBlendAt(float progress) =>
        Quaternion.Euler(Vector3.LerpClamped(fromRotVec, toRotVec, BlendAt(progress)));
}
