namespace Gigglewick.Game.Toolkit;

/// <summary>Carries an object to a target and turns it locally, as far as the progress that a scene hands it.</summary>
public sealed class ObjectTransitionToTargetGo : TargetTransition
{
    /// <summary>Keeps the end that the scene has set for the position, the rotation or the scale.</summary>
    public bool posUpdateCustom, rotUpdate, scaleUpdate;

    public override void TransitionUpdate(float progress)
    {
        HomeIn(progress);
        objToTransition.LocalRotation = EulerBlendAt(progress);
    }

    protected override void Begin()
    {
        CaptureStart();
        fromRotVec = objToTransition.LocalRotation.SignedEulerAngles;
        if (!posUpdateCustom) TrackTarget();
        if (!rotUpdate) toRotVec = fromRotVec;
        if (!scaleUpdate) toScale = fromScale;
    }
}
