namespace Gigglewick.Game.Levels;

/// <summary>
/// A timeline level whose scene lists which tracks each turn of the story mutes and unmutes. The right answers just play
/// on.
/// </summary>
public abstract class TrackTableLevel : TimelineLevel
{
    /// <summary>The entries of <see cref="trackControls"/>.</summary>
    public const int AtCreation = 0, AtStart = 1, WrongInPhaseOne = 2, WrongInPhaseTwo = 3, AtRevive = 4;

    public TrackController[] trackControls = null!;

    bool phaseTwoRevived;

    // After a revive the answer on record is the failed one, so a report would open the failure dialog again.
    public override void PresentObjectiveTwo()
    {
        if (!phaseTwoRevived) ReportPhaseCompletion(1, isFinalPhase: false);
        PauseAndAsk(PhaseTwo);
    }

    protected virtual void TrackControl(TrackController entry)
    {
        var (mute, unmute) = entry.Read();
        MuteTracks(mute);
        UnMuteTracks(unmute);
    }

    protected virtual void ResetPhaseTwo()
    {
        phaseTwoRevived = true;
        PauseTimeline();
        SetTimelineTime(phaseTwoReviveTime);
        TrackControl(trackControls[AtRevive]);
    }

    protected override void OnCreate()
    {
        TrackControl(trackControls[AtCreation]);
        timelineDirector.Play();
    }

    protected override void StartLevel() => TrackControl(trackControls[AtStart]);

    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex is not (PhaseOne or PhaseTwo)) return;
        ResumeTimeline();
        currentPhaseIndex = PhaseTwo;
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne) TrackControl(trackControls[WrongInPhaseOne]);
        else if (currentPhaseIndex == PhaseTwo) TrackControl(trackControls[WrongInPhaseTwo]);
    }

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        if (currentPhaseIndex == PhaseOne)
        {
            currentPhaseIndex = PhaseTwo;
            MuteAllTracks();
        }
        ResetPhaseTwo();
    }
}
