/*
 * Drives a whole level from one routine, ControllerForPrank, which waits for a PlayPhase routine
 * for each phase it enters. The routines advance on flags: the answer handlers, the end of a
 * sub-sequence and ResetPhase set them, and three prepared waits watch them. Sub-sequences are
 * looked up by id in the sequencer of the phase at m_CurrentPrankIndex, so that index is set
 * before a phase plays. The loop ends once the last phase is answered right.
 */
namespace Gigglewick.Game.Core;

/// <summary>
/// The script of the levels that are all scene data. Each phase plays its opening, asks its question, and plays a sub-sequence
/// for the answer and one for the prank's outcome. A failed phase is skipped after a revive, unless it is the last.
/// </summary>
public sealed class ControllerForPranksInLevel : PrankLevelBehaviour
{
    /// <summary>
    /// A phase's list must hold every id that its answers can lead to. For an unknown id the
    /// sequencer logs a warning and does not call back, so the routine would keep waiting.
    /// </summary>
    public const string SQ_InitialFocus = "InitialFocus";
    public const string SQ_FocusOnRightAnswer = "FocusOnRightAnswer", SQ_FocusOnWrongAnswer = "FocusOnWrongAnswer";
    public const string SQ_DoSuccessPrankAnimation = "DoSuccessPrankAnimation", SQ_DoFailedPrankAnimation = "DoFailedPrankAnimation";

    const float LeadInSeconds = 0.1f;

    public Action? OnPrankLevelLoaded;
    public List<PrankSequencer> listOfPrankSequence = [];

    bool m_IsQuestionIsAnswered, m_HasGivenRightAnswer, m_IsWaitingForUserRespondAfterFail, m_HasSubSequenceEnded;
    int m_CurrentPrankIndex;
    float m_LevelStartingTime;
    Action? OnGivingRightAnswer, OnGivingWrongAnswer;

    // Made once, and used again in every phase.
    readonly Wait answered, subSequenceEnded, reviveGranted;
    readonly Action<int> endSubSequence;

    public ControllerForPranksInLevel()
    {
        // These conditions read the fields whenever they are checked, so a flag left over from an
        // earlier phase must be reset before its wait is yielded.
        answered = Wait.Until(() => m_IsQuestionIsAnswered);
        subSequenceEnded = Wait.Until(() => m_HasSubSequenceEnded);
        reviveGranted = Wait.Until(() => !m_IsWaitingForUserRespondAfterFail);
        endSubSequence = _ => m_HasSubSequenceEnded = true;
    }

    PrankSequencerController Sequencer => listOfPrankSequence[m_CurrentPrankIndex].prankSequencerController;

    public void PreProcess() => StartRoutine(ControllerForPrank());

    /// <summary>Releases the sub-sequence that is holding for its animation.</summary>
    public void GoToNextSequence() => Sequencer.GoToNextSequence();

    protected override void OnCreate()
    {
        m_LevelStartingTime = Time.Now;
        Guard.Run(OnPrankLevelLoaded, this);
    }

    protected override void StartLevel() => PreProcess();

    protected override void RightAnswerSelected() => OnGivingRightAnswer?.Invoke();

    protected override void WrongAnswerSelected() => OnGivingWrongAnswer?.Invoke();

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex >= Revived) m_IsWaitingForUserRespondAfterFail = false;
    }

    IEnumerator<Wait> ControllerForPrank()
    {
        yield return Wait.Seconds(LeadInSeconds);
        int count = listOfPrankSequence.Count;
        for (int phase = 0; phase < count;)
        {
            m_CurrentPrankIndex = phase;
            yield return StartRoutine(PlayPhase(listOfPrankSequence[phase]));
            phase++;
            // Set before the report, so that a revive which arrives during the report is not
            // overwritten.
            m_IsWaitingForUserRespondAfterFail = !m_HasGivenRightAnswer;
            ReportPhaseCompletion(phase, isFinalPhase: phase == count);
            if (m_HasGivenRightAnswer) continue;

            Log.Info("Not Giving The Right Answer");
            yield return reviveGranted;
            // With three phases, failing index 0 goes on to index 1, while failing index 2 gives
            // 3, which is brought back to 2 and replayed.
            phase = Math.Min(phase, count - 1);
            Guard.Run(listOfPrankSequence[phase].prankSequencerController.OnPrankReset, this);
        }
    }

    IEnumerator<Wait> PlayPhase(PrankSequencer phase)
    {
        Guard.Run(phase.OnBeforePrankSequenceEvent, this);
        // With a delay of 3 and 2 seconds since creation, 1 second is left; after 5 seconds the
        // result is -2 and the wait is left out.
        float delay = phase.initalDelayOnPrankSequence - (phase.reduceInitialDelay ? Time.Now - m_LevelStartingTime : 0);
        if (delay >= 0) yield return Wait.Seconds(delay);

        Sequencer.PlayPrankSequence(SQ_InitialFocus, _ => AskQuestion());
        // Clears the previous phase's answer, which would otherwise let the wait below pass before
        // the question is asked.
        m_IsQuestionIsAnswered = false;
        yield return answered;

        yield return Play(m_HasGivenRightAnswer ? SQ_FocusOnRightAnswer : SQ_FocusOnWrongAnswer);
        // The earlier sub-sequences leave their objects shown and their movers at the end, so they
        // are taken back before the outcome plays.
        Sequencer.PostProcess();
        yield return Play(m_HasGivenRightAnswer ? SQ_DoSuccessPrankAnimation : SQ_DoFailedPrankAnimation);
    }

    void AskQuestion()
    {
        OnGivingRightAnswer = () => (m_HasGivenRightAnswer, m_IsQuestionIsAnswered) = (true, true);
        OnGivingWrongAnswer = () => (m_HasGivenRightAnswer, m_IsQuestionIsAnswered) = (false, true);
        UIManager.Instance.RequestQuestionPanel(m_CurrentPrankIndex);
    }

    Wait Play(string id)
    {
        // Must come before the start, or the end of the previous sub-sequence would satisfy the
        // returned wait.
        m_HasSubSequenceEnded = false;
        Sequencer.PlayPrankSequence(id, endSubSequence);
        return subSequenceEnded;
    }
}
