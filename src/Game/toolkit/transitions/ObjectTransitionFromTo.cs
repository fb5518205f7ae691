namespace Gigglewick.Game.Toolkit;

/// <summary>Ends a given distance and turn away from where it starts.</summary>
public sealed class ObjectTransitionFromTo : PointTransition
{
    public Vector3 addedPos, addedRot;

    /// <summary>Captures at once, whatever the delay.</summary>
    public override void TransitionStart(float delay = 0)
    {
        Begin();
        (toPos, toRotVec) = (fromPos + addedPos, fromRotVec + addedRot);
    }
}
