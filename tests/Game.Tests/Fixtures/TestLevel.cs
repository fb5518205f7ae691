/*
 * Runs a level's question and answer cycle on timers alone. StartLevel leads to AskSoon, which
 * opens the question panel, and each kind of answer leads to Branch, which reports the outcome
 * and, after a right answer before the last phase, moves on and asks again.
 */
namespace Gigglewick.Game.Tests;

/// <summary>A two-phase level script in which nothing happens but the contract, one second at a time.</summary>
public sealed class TestLevel : PrankLevelBehaviour
{
    public const float BeatSeconds = 1;

    const int LastPhaseIndex = 1;

    /// <summary>Every reset that it was sent.</summary>
    public List<int> Resets { get; } = [];

    protected override void StartLevel() => StartRoutine(AskSoon());

    protected override void RightAnswerSelected() => StartRoutine(Branch());

    protected override void WrongAnswerSelected() => StartRoutine(Branch());

    protected override void RVAnswerSelected() => StartRoutine(Branch());

    /// <summary>
    /// Any reset lands in the last phase, but only Revived asks that phase's question at once.
    /// </summary>
    protected override void ResetPhase(int resetStatusIndex)
    {
        Resets.Add(resetStatusIndex);
        currentPhaseIndex = LastPhaseIndex;
        if (resetStatusIndex == Revived) UIManager.Instance.RequestQuestionPanel(currentPhaseIndex);
    }

    IEnumerator<Wait> AskSoon()
    {
        yield return Wait.Seconds(BeatSeconds);
        UIManager.Instance.RequestQuestionPanel(currentPhaseIndex);
    }

    IEnumerator<Wait> Branch()
    {
        yield return Wait.Seconds(BeatSeconds);
        bool isFinal = currentPhaseIndex == LastPhaseIndex;
        // Reported before the index moves on: phase 0 reports 1 and false, phase 1 reports 2 and
        // true.
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinal);
        if (isFinal || !isRightOnLastPhase) yield break;
        currentPhaseIndex++;
        yield return StartRoutine(AskSoon());
    }
}
