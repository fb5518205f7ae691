namespace Gigglewick.Game.Toolkit;

/// <summary>Carries an object onto a target as far as the progress that a scene hands it, and times the two events itself.</summary>
public sealed class ObjectTransitionToTargetGoSolid : TargetTransition
{
    public bool rotUpdateAsTargetObj, scaleUpdateToGivenValue;
    public Action? eventsAtStart, eventsAtFinish;

    /// <summary>Holds back <see cref="eventsAtFinish"/>.</summary>
    public bool restrictendEvent;

    public override void TransitionUpdate(float progress)
    {
        HomeIn(progress);
        objToTransition.Rotation = EulerBlendAt(progress);
    }

    protected override void Begin()
    {
        if (!targetGo.IsAlive()) return;
        CaptureStart();
        TrackTarget();
        fromRotVec = objToTransition.Rotation.SignedEulerAngles;
        toRotVec = rotUpdateAsTargetObj ? targetGo.Rotation.SignedEulerAngles : fromRotVec;
        if (!scaleUpdateToGivenValue) toScale = fromScale;
        Guard.Run(eventsAtStart, this);
        this.After(1 / transitionSpeed, Finish);
    }

    void Finish()
    {
        if (!restrictendEvent) Guard.Run(eventsAtFinish, this);
    }
}
