namespace Gigglewick.Game.Toolkit;

/// <summary>Carries an object onto a target that may move.</summary>
public sealed class TransitionRuntimeSolidGo : RunnerTransition
{
    /// <summary>Ends at <see cref="TargetTransition.toScale"/> instead of keeping its scale.</summary>
    public bool scaleUpdateToGivenValue;

    public override void TransitionUpdate(float progress)
    {
        HomeIn(progress);
        objToTransition.Rotation = ProcessRot(progress);
    }

    protected override void Begin()
    {
        if (!objToTransition.IsAlive() || !targetGo.IsAlive()) return;
        CaptureStart();
        TrackTarget();
        fromRot = objToTransition.Rotation;
        if (!scaleUpdateToGivenValue) toScale = fromScale;
        Runner.StartTransition(eventsAtStart, TransitionUpdate, eventsAtFinish, transitionSpeed);
    }
}
