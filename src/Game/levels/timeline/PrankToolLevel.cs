namespace Gigglewick.Game.Levels;

/// <summary>
/// A track-table level whose answers hand over to a prank tool: the tool's animator plays its clip while the timeline
/// waits, and one of the clip's events plays the timeline on.
/// </summary>
public abstract class PrankToolLevel : TrackTableLevel
{
    public const int PhaseOneSuccess = 0, PhaseOneFailure = 1, PhaseTwoSuccess = 2, PhaseTwoFailure = 3;

    public required Animator prankToolAnimator;

    /// <summary>The tool's triggers, by outcome.</summary>
    public string[] prankToolTriggers = ["PhaseOneSuccess", "PhaseOneFailure", "PhaseTwoSuccess", "PhaseTwoFailure"];

    /// <summary>A change of tracks would play on by itself; here the timeline waits for whoever comes next.</summary>
    protected override void TrackControl(TrackController entry)
    {
        base.TrackControl(entry);
        PauseTimeline();
    }

    protected void FireTool(int outcome) => prankToolAnimator.SetTrigger(prankToolTriggers[outcome]);

    protected override void OnCreate()
    {
        base.OnCreate();
        ResumeTimeline();
    }

    protected override void StartLevel()
    {
        base.StartLevel();
        ResumeTimeline();
    }

    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne)
        {
            FireTool(PhaseOneSuccess);
            currentPhaseIndex = PhaseTwo;
        }
        else if (currentPhaseIndex == PhaseTwo) RightAnswerInPhaseTwo();
    }

    protected virtual void RightAnswerInPhaseTwo() => FireTool(PhaseTwoSuccess);

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne)
        {
            TrackControl(trackControls[WrongInPhaseOne]);
            FireTool(PhaseOneFailure);
        }
        else if (currentPhaseIndex == PhaseTwo) WrongAnswerInPhaseTwo();
    }

    protected virtual void WrongAnswerInPhaseTwo()
    {
        TrackControl(trackControls[WrongInPhaseTwo]);
        FireTool(PhaseTwoFailure);
    }

    /// <summary>A revive plays on by itself and never waits on the tool.</summary>
    protected override void ResetPhaseTwo()
    {
        base.ResetPhaseTwo();
        ResumeTimeline();
    }
}
