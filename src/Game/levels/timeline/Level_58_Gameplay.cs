namespace Gigglewick.Game.Levels;

/// <summary>Level 58: a rocket on the swing. In the second phase the timeline itself sets the tool going.</summary>
public sealed class Level_58_Gameplay : PrankToolLevel
{
    const float GluePace = 2;

    public required GlueVisual glueVisual;

    public void Play_58_2_SuccessPrankTool()
    {
        PauseTimeline();
        StartRoutine(GlueThenTool());
    }

    public void Play_58_2_FailurePrankTool()
    {
        PauseTimeline();
        FireTool(PhaseTwoFailure);
    }

    protected override void RightAnswerInPhaseTwo() => ResumeTimeline();

    protected override void WrongAnswerInPhaseTwo()
    {
        TrackControl(trackControls[WrongInPhaseTwo]);
        ResumeTimeline();
    }

    // A bead that is already complete lets the tool go in the first frame.
    IEnumerator<Wait> GlueThenTool()
    {
        while (glueVisual.manualglue(GluePace * Time.Delta)) yield return Wait.NextFrame;
        FireTool(PhaseTwoSuccess);
    }
}

/// <summary>The events of level 58's tool clips.</summary>
public sealed class Level_58_PrankTools : Component
{
    public required Level_58_Gameplay level_58_Gameplay;
    public required SceneObject screwDriver1Trails, screwDriver2Trails, swingChildRocket;

    public void ResumeTimeline() => level_58_Gameplay.ResumeTimeline();

    public void ResumeTimelineActivateChildRocket()
    {
        swingChildRocket.SetActive(true);
        level_58_Gameplay.ResumeTimeline();
    }

    public void ActivateScrewDriver1Trails() => screwDriver1Trails.SetActive(true);

    public void DeActivateScrewDriver1Trails() => screwDriver1Trails.SetActive(false);

    public void ActivateScrewDriver2Trails() => screwDriver2Trails.SetActive(true);

    public void DeActivateScrewDriver2Trails() => screwDriver2Trails.SetActive(false);
}
