namespace Gigglewick.Game.Core;

/// <summary>
/// A level script with one routine for its opening, one for each answer and one for the revive, which always leads to phase two.
/// </summary>
public abstract class TwoPhaseLevel : PrankLevelBehaviour
{
    protected const int PhaseOne = 0, PhaseTwo = 1;

    protected static void Ask(int step) => UIManager.Instance.RequestQuestionPanel(step);

    /// <summary>The usual revive: restage behind the video, and ask the question once it is granted.</summary>
    protected static IEnumerator<Wait> RestageThenAsk(int resetStatusIndex, Action restage)
    {
        if (resetStatusIndex >= Revived)
        {
            Ask(PhaseTwo);
            yield break;
        }
        yield return Wait.EndOfFrame;
        restage();
    }

    /// <summary>Reports the phase in play, which is the final one if it is the second.</summary>
    protected void ReportPhase() => ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: currentPhaseIndex == PhaseTwo);

    protected override void StartLevel() => StartRoutine(StartLevelRoutine());

    protected override void RightAnswerSelected() => StartByPhase(RightPhaseOneRoutine, RightPhaseTwoRoutine);

    protected override void WrongAnswerSelected() => StartByPhase(WrongPhaseOneRoutine, WrongPhaseTwoRoutine);

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (currentPhaseIndex == PhaseOne)
        {
            SkipPhaseOne();
            currentPhaseIndex = PhaseTwo;
        }
        if (currentPhaseIndex == PhaseTwo) StartRoutine(ResetPhaseTwoRoutine(resetStatusIndex));
    }

    protected abstract IEnumerator<Wait> StartLevelRoutine();

    protected abstract IEnumerator<Wait> RightPhaseOneRoutine();

    protected abstract IEnumerator<Wait> WrongPhaseOneRoutine();

    protected abstract IEnumerator<Wait> RightPhaseTwoRoutine();

    protected abstract IEnumerator<Wait> WrongPhaseTwoRoutine();

    /// <summary>Runs twice for a revive: when it is asked for and when it is granted. One of the two must ask the question.</summary>
    protected abstract IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex);

    /// <summary>What a failed first phase needs before the second is restaged.</summary>
    protected virtual void SkipPhaseOne() { }

    void StartByPhase(Func<IEnumerator<Wait>> inPhaseOne, Func<IEnumerator<Wait>> inPhaseTwo)
    {
        if (currentPhaseIndex == PhaseOne) StartRoutine(inPhaseOne());
        else if (currentPhaseIndex == PhaseTwo) StartRoutine(inPhaseTwo());
    }
}
