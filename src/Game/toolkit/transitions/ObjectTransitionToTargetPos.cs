namespace Gigglewick.Game.Toolkit;

/// <summary>Ends at the position and angles that the scene has set.</summary>
public sealed class ObjectTransitionToTargetPos : PointTransition
{
    /// <summary>Captures at once, and ends where an object now is in the world.</summary>
    public void TransitionStartToTargetGo(SceneObject go, bool followRot)
    {
        Begin();
        toPos = go.Position;
        if (followRot) toRotVec = go.Rotation.SignedEulerAngles;
    }
}
