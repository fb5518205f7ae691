namespace Gigglewick.Game.Levels;

/// <summary>The timelines of a level whose every outcome is one whole timeline, by slot, and the level's shots.</summary>
public sealed class LevelTimelinesController : Component
{
    public const int introPreIdle = 0, introdle = 1, P1ChoiceRight = 2, P1ChoiceWrong = 3, P1ImpactRight = 4, P1ImpactWrong = 5;
    public const int transition = 6, P2ChoiceRight = 7, P2ChoiceWrong = 8, P2ImpactRight = 9, P2ImpactWrong = 10;
    const int Background = 10, Focused = 20;

    public TimelinePlayer[] timelines = [];

    /// <summary>The one started last.</summary>
    public TimelinePlayer? timelineCurrent;

    /// <summary>The first is the opening shot.</summary>
    public VirtualCamera[] vCams = [];

    /// <summary>Starts a slot from its beginning, also when it is playing already. The others play on.</summary>
    public void TimelinePlayOfIndex(int index)
    {
        timelines[index].Stop();
        timelines[index].Play();
        timelineCurrent = timelines[index];
    }

    public void TimelineStopOfIndex(int index) => timelines[index].Stop();

    public void TimelinePauseOfIndex(int index) => timelines[index].Pause();

    public void PauseCurrentTimeline() => timelineCurrent?.Pause();

    public void ResumeCurrentTimeline() => timelineCurrent?.Resume();

    public void FocusOnvCam(int index)
    {
        foreach (var shot in vCams) shot.Priority = Background;
        vCams[index].Priority = Focused;
    }

    public void InitialTimelineAndCamCall()
    {
        InitialCamCall();
        TimelinePlayOfIndex(introPreIdle);
    }

    public void DebugTimelineTest() => Log.Info("TESTTTTT");

    internal void InitialCamCall()
    {
        foreach (var shot in vCams) shot.Owner.SetActive(true);
        FocusOnvCam(0);
    }
}

/// <summary>A level told by its slots of timelines; the timelines' signals ask the questions.</summary>
public abstract class SlotTimelineLevel : PrankLevelBehaviour
{
    protected const float AnswerPause = 0.5f;
    const float IntroPause = 0.2f;

    public required LevelTimelinesController levelTimelinesController;

    public void FirstPhaseCamFocusAndQuestionAppear() => UIManager.Instance.RequestQuestionPanel(0);

    public void SecondPhaseCamFocusAndQuestionAppear() => UIManager.Instance.RequestQuestionPanel(1);

    protected override void OnStart() => levelTimelinesController.InitialTimelineAndCamCall();

    protected override void StartLevel() => StartRoutine(StartLevelRoutine());

    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex == 0) StartRoutine(RightPhaseOneRoutine());
        else if (currentPhaseIndex == 1) StartRoutine(RightPhaseTwoRoutine());
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == 0) StartRoutine(WrongPhaseOneRoutine());
        else if (currentPhaseIndex == 1) StartRoutine(WrongPhaseTwoRoutine());
    }

    /// <summary>A failed first phase is skipped.</summary>
    protected override void ResetPhase(int resetStatusIndex)
    {
        if (currentPhaseIndex == 0) currentPhaseIndex = 1;
        if (currentPhaseIndex == 1) StartRoutine(ResetPhaseTwoRoutine(resetStatusIndex));
    }

    IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(IntroPause);
        levelTimelinesController.TimelinePlayOfIndex(LevelTimelinesController.introdle);
    }

    protected abstract IEnumerator<Wait> RightPhaseOneRoutine();

    protected abstract IEnumerator<Wait> WrongPhaseOneRoutine();

    protected abstract IEnumerator<Wait> RightPhaseTwoRoutine();

    protected abstract IEnumerator<Wait> WrongPhaseTwoRoutine();

    /// <summary>The transition's own signal asks the second question again.</summary>
    IEnumerator<Wait> ResetPhaseTwoRoutine(int phaseIndex)
    {
        if (phaseIndex < Revived)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }
        levelTimelinesController.TimelineStopOfIndex(LevelTimelinesController.transition);
        levelTimelinesController.TimelinePlayOfIndex(LevelTimelinesController.transition);
    }

    /// <summary>Waits, plays a slot, and then, for a first right answer, moves on to the second phase at once.</summary>
    protected IEnumerator<Wait> Outcome(int slot)
    {
        yield return Wait.Seconds(AnswerPause);
        levelTimelinesController.TimelinePlayOfIndex(slot);
        if (slot == LevelTimelinesController.P1ChoiceRight) currentPhaseIndex = 1;
    }
}

/// <summary>The pattern for a level whose timelines report every outcome themselves.</summary>
public sealed class LevelGameplayScipt : SlotTimelineLevel
{
    public void FirstPhaseComplete() => ReportPhaseCompletion(1, isFinalPhase: false);

    public void SecondPhaseComplete() => ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: true);

    protected override IEnumerator<Wait> RightPhaseOneRoutine() => Outcome(LevelTimelinesController.P1ChoiceRight);

    protected override IEnumerator<Wait> WrongPhaseOneRoutine() => Outcome(LevelTimelinesController.P1ChoiceWrong);

    protected override IEnumerator<Wait> RightPhaseTwoRoutine() => Outcome(LevelTimelinesController.P2ChoiceRight);

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine() => Outcome(LevelTimelinesController.P2ChoiceWrong);
}

/// <summary>Level 89, whose script reports each outcome a fixed time after its timeline starts.</summary>
public sealed class Level89Gameplay : SlotTimelineLevel
{
    protected override IEnumerator<Wait> RightPhaseOneRoutine() => Reported(LevelTimelinesController.P1ChoiceRight, 4, 1, false);

    protected override IEnumerator<Wait> WrongPhaseOneRoutine() => Reported(LevelTimelinesController.P1ChoiceWrong, 12, 1, false);

    protected override IEnumerator<Wait> RightPhaseTwoRoutine() => Reported(LevelTimelinesController.P2ChoiceRight, 10, 2, true);

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine() => Reported(LevelTimelinesController.P2ChoiceWrong, 7, 2, true);

    IEnumerator<Wait> Reported(int slot, float seconds, int phase, bool isFinalPhase)
    {
        var outcome = Outcome(slot);
        while (outcome.MoveNext()) yield return outcome.Current;
        yield return Wait.Seconds(seconds);
        ReportPhaseCompletion(phase, isFinalPhase);
    }
}
