namespace Gigglewick.Game.Levels;

/// <summary>
/// A level whose phases are one routine each: it stages the phase, asks, waits for the answer, plays the outcome and reports.
/// A revive runs phase two's routine from its top, so that routine begins by putting back whatever a failure left behind.
/// </summary>
public abstract class PhaseFlagLevel : PrankLevelBehaviour
{
    public bool isPhaseOne = true;
    public bool inputComplete;

    protected bool isAnsRight { get; private set; }

    /// <summary>What the last camera move framed.</summary>
    List<SceneObject> focuslist = [];

    protected abstract IEnumerator<Wait> StartPhaseOneRoutine();

    protected abstract IEnumerator<Wait> StartPhaseTwoRoutine();

    /// <summary>What the chosen card sets off at once, by <see cref="isPhaseOne"/> and <see cref="isAnsRight"/>.</summary>
    protected abstract void ReactToAnswer();

    protected override void StartLevel()
    {
        StopAllRoutines();
        StartRoutine(isPhaseOne ? StartPhaseOneRoutine() : StartPhaseTwoRoutine());
    }

    protected override void RightAnswerSelected() => TakeAnswer(isRight: true);

    protected override void WrongAnswerSelected() => TakeAnswer(isRight: false);

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        IResetOnAdCallback.Broadcast(--currentPhaseIndex);
        if (isPhaseOne) SkipPhaseOne();
        StartLevel();
    }

    protected virtual void SkipPhaseOne()
    {
        isPhaseOne = false;
        currentPhaseIndex++;
    }

    /// <summary>Asks a question, and is over some seconds after it is answered.</summary>
    protected Routine Ask(int question, float thenWait) => StartRoutine(AwaitAnswer(question, thenWait));

    /// <summary>Reports phase one. A won one goes straight on to phase two.</summary>
    protected void EndPhaseOne()
    {
        ReportPhaseOne();
        if (isAnsRight) StartLevel();
    }

    protected void ReportPhaseOne()
    {
        (isPhaseOne, inputComplete) = (!isAnsRight, false);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected void EndPhaseTwo()
    {
        inputComplete = false;
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected void Focus(SceneObject origin, params List<SceneObject> focuses)
    {
        focuslist = focuses;
        CameraMovementController.Instance.FocusCameraWithOrigin(origin, focuslist);
    }

    /// <summary>Sends the rig to a stop and keeps its subject: a stop of the level's sequence, or a new origin.</summary>
    protected void Focus(CameraPosStruct stop, Action? onArrival = null)
    {
        focuslist = stop.cameraTransList;
        stop.Focus(onArrival);
    }

    /// <summary>Moves the camera on, still framing what it framed.</summary>
    protected void MoveTo(SceneObject origin) => Focus(origin, focuslist);

    /// <summary>Frames the focuses wherever they go, with the origin in tow, until <see cref="Unfollow"/>.</summary>
    protected void Follow(SceneObject origin, params List<SceneObject> focuses)
    {
        focuslist = focuses;
        CameraMovementController.Instance.FollowCamera(origin, focuslist);
    }

    /// <summary>Lets the rig settle on the origin that it followed last.</summary>
    protected static void Unfollow() => CameraMovementController.Instance.UnfollowCamera();

    /// <summary>Replaces the list that <see cref="MoveTo"/> frames, without moving.</summary>
    protected void Frame(params List<SceneObject> focuses) => focuslist = focuses;

    /// <summary>Sets a trigger on several animators at once.</summary>
    protected static void Cue(string trigger, params ReadOnlySpan<Animator> animators)
    {
        foreach (var animator in animators) animator.SetTrigger(trigger);
    }

    protected static void SetSpeed(float speed, params ReadOnlySpan<Animator> animators)
    {
        foreach (var animator in animators) animator.Speed = speed;
    }

    /// <summary>A routine that changes a value at a steady rate, writing it once a frame. The last write may overshoot.</summary>
    protected Routine Ramp(float from, float to, float perSecond, Action<float> write)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            int direction = MathF.Sign(to - from);
            for (float value = from; (to - value) * direction > 0;)
            {
                value += direction * perSecond * Time.Delta;
                write(value);
                yield return Wait.EndOfFrame;
            }
        }
    }

    /// <summary>
    /// Shows the target and slides it over the seconds to the destination's x (and z, if asked), once a frame, leaving the rest of
    /// its position to whatever else moves it; then the action, if any.
    /// </summary>
    protected static IEnumerator<Wait> Slide(Vector3 to, SceneObject target, float seconds, bool alongZ, Action? then)
    {
        target.Active();
        var from = target.Position;
        double end = Time.PreciseNow + seconds;
        while (true)
        {
            float t = Math.Clamp(1 - (float)((end - Time.PreciseNow) / seconds), 0, 1);
            var at = target.Position;
            target.Position = new(float.Lerp(from.X, to.X, t), at.Y, alongZ ? float.Lerp(from.Z, to.Z, t) : at.Z);
            if (t >= 1) break;
            yield return Wait.EndOfFrame;
        }
        then?.Invoke();
    }

    void TakeAnswer(bool isRight)
    {
        isAnsRight = isRight;
        ReactToAnswer();
        inputComplete = true;
    }

    IEnumerator<Wait> AwaitAnswer(int question, float thenWait)
    {
        UIManager.Instance.RequestQuestionPanel(question);
        while (!inputComplete) yield return Wait.EndOfFrame;
        yield return Wait.Seconds(thenWait);
    }
}
