namespace Gigglewick.Game.Core;

/// <summary>
/// The base of every level script. A script plays its opening, asks <c>UIManager.Instance.RequestQuestionPanel(step)</c>, plays the
/// branch of the answer and ends it with <see cref="ReportPhaseCompletion"/>. Steps count from 0, phase numbers from 1.
/// </summary>
public abstract class PrankLevelBehaviour : Component, IPrankBehaviour
{
    /// <summary>The reset sent when the player asks for a revive: restage behind the dialog. No revive need follow.</summary>
    public const int PreReset = -1;

    /// <summary>The reset sent when the revive is granted: ask the question.</summary>
    public const int Revived = 0;

    static readonly PerWorld<PrankLevelBehaviour> playing = new();

    /// <summary>The script's own phase counter, from 0. The core never changes it.</summary>
    public int currentPhaseIndex;

    public Correctness lastOptionCorrectness = Correctness.WRONG;

    bool startWasCalled;

    /// <summary>The script of the level in play, from the start tap until its scene ends.</summary>
    public static PrankLevelBehaviour instance => playing.Value;

    /// <summary>The phase number of the last report, won or lost.</summary>
    public int last_completed_phase { get; private set; } = -1;

    public bool isRightOnLastPhase => lastOptionCorrectness is Correctness.RIGHT or Correctness.RV;

    static int Level => LevelManager.SelectedLevelNumber;

    /// <summary>Ends a branch. After a wrong answer the failure dialog opens; after a right, final one the level is won.</summary>
    public void ReportPhaseCompletion(int phaseNumber, bool isFinalPhase)
    {
        last_completed_phase = phaseNumber;
        LevelFlow.Announce(new LevelEvent.PhaseReported(phaseNumber, isFinalPhase, lastOptionCorrectness));
        if (!isRightOnLastPhase)
        {
            UIManager.Instance.ReportFailed(phaseNumber == 1);
            AnalyticsAssistant.LogStepFailed(Level, phaseNumber);
            return;
        }

        AnalyticsAssistant.LogStepSuccess(Level, phaseNumber);
        if (isFinalPhase) CompleteLevel();
        else AnalyticsAssistant.LogStepStart(Level, phaseNumber + 1);
    }

    /// <summary>Wins the level at once, whatever phase it is in.</summary>
    public void ForceSuccess()
    {
        lastOptionCorrectness = Correctness.RIGHT;
        ReportPhaseCompletion(1, isFinalPhase: true);
    }

    void IPrankBehaviour.RightOption() => Answer(Correctness.RIGHT, RightAnswerSelected);

    void IPrankBehaviour.WrongOption() => Answer(Correctness.WRONG, WrongAnswerSelected);

    void IPrankBehaviour.RVOption() => Answer(Correctness.RV, RVAnswerSelected);

    void IPrankBehaviour.OnLevelStart()
    {
        if (startWasCalled) return;
        playing.Value = this;
        startWasCalled = true;
        LevelFlow.Announce(new LevelEvent.Started(LevelManager.instance?.GetID() ?? "", Level));
        AnalyticsAssistant.LogStepStart(Level, 1);
        StartLevel();
    }

    void IPrankBehaviour.OnPhaseStart(int phaseIndex) { }

    void IPrankBehaviour.OnPhaseEnd(int phaseIndex) { }

    void IPrankBehaviour.ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex == Revived) AnalyticsAssistant.LogStepStart(Level, last_completed_phase);
        LevelFlow.Announce(new LevelEvent.Restaging(resetStatusIndex));
        ResetPhase(resetStatusIndex);
    }

    int IPrankBehaviour.GetLastReportedCompletedPhase() => last_completed_phase;

    /// <summary>Starts the opening as a routine and returns at once.</summary>
    protected abstract void StartLevel();

    protected abstract void RightAnswerSelected();

    protected abstract void WrongAnswerSelected();

    /// <summary>A script whose questions offer a video card must override this.</summary>
    protected virtual void RVAnswerSelected() => throw new NotSupportedException("RV option override not implemented!");

    /// <summary>
    /// Told <see cref="PreReset"/> and then, if the video is watched, <see cref="Revived"/>. A failed first phase is skipped.
    /// </summary>
    protected abstract void ResetPhase(int resetStatusIndex);

    static void CompleteLevel()
    {
        // The coins and the next level are saved together, so that a kill can neither lose the win nor pay it twice.
        using var together = Preferences.Together();
        SuccessUIController.Instance.ReportComplete();
        LevelEndParticle.PlayIfAvailable();
        AnalyticsAssistant.LogLevelCompleted(Level);
        LevelManager.instance.IncreaseGameLevel();
    }

    void Answer(Correctness correctness, Action playBranch)
    {
        lastOptionCorrectness = correctness;
        LevelFlow.Announce(new LevelEvent.Answered(correctness));
        playBranch();
    }
}
