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

    protected static void Focus(SceneObject origin, params List<SceneObject> focuses) => new CameraPosStruct(origin, focuses).Focus();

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
