namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 53: oil or water on his bike's chain, then a rocket or loose screws. Each card's tool prop plays its own entrance,
/// the street plays along with him, and the camera rides between stations.
/// </summary>
public sealed class level53Gameplay : StationLevel
{
    public const string OilWaterAppear = "oilWaterAppear", ScrewAppear = "screwAppear", RocketAppear = "rocketAppear";
    public const string GmReset = "gmreset";

    // Tool props.
    public const int WrongOil = 0, RightOil = 1, Screws = 2, Rocket = 3;

    // Camera targets and stations that come in pairs: he close by his bike at the kerb, and up the lamppost.
    public const int AtTheKerb = 4, UpTheLamp = 5;

    public required Animator envAnimator;
    public required Level53AnimationEvents levelAnimEvents;

    protected override IEnumerable<Animator> EnvironmentAnimators => [envAnimator];

    public override void ResetOne()
    {
        StartRoutine(StartLevelRoutine());
        AnimatorsTriggerCall(ResetOneTrigger);
    }

    public override void ResetTwo()
    {
        StartRoutine(ResetTwoRoutine());
        AnimatorsTriggerCall(ResetTwoTrigger);
    }

    protected override void SkipToPhaseTwo()
    {
        AnimatorsTriggerCall(ResetOneTrigger);
        AnimatorsTriggerCall(GmReset);
        currentPhaseIndex++;
        ResetTwo();
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        toolsAnimatorGrab();
        AnimatorsTriggerCall(AnimStart);
        yield return Wait.Seconds(4);
        StationMove(1, 1, 0.07f);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        currentPhaseIndex = PhaseTwo;
        ToolTrigger(RightOil, OilWaterAppear);
        yield return Wait.Seconds(3.5f);
        StationMove(0, 0, 0.1f);
        yield return Wait.Seconds(1);
        Choose(PhaseOne, right: true);
        yield return Wait.Seconds(5);
        levelAnimEvents.EndOfPhaseOneSuc();
        StationMove(3, 1, 0.1f);
        yield return Wait.Seconds(0.5f);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        ToolTrigger(WrongOil, OilWaterAppear);
        yield return Wait.Seconds(3.5f);
        // The chain only squeaks, and he never leaves the kerb.
        StationMove(AtTheKerb, AtTheKerb, 0.1f);
        yield return Wait.Seconds(1);
        Choose(PhaseOne, right: false);
        yield return Wait.Seconds(7);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        ToolTrigger(Rocket, RocketAppear);
        yield return Wait.Seconds(2.5f);
        StationMove(0, 3, 0.2f);
        yield return Wait.Seconds(0.5f);
        Choose(PhaseTwo, right: true);
        yield return Wait.Seconds(2.5f);
        StationMove(UpTheLamp, UpTheLamp, 0.1f);
        yield return Wait.Seconds(6.5f);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    /// <summary>The screws get a view of their own before the camera goes back to him.</summary>
    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        StationMove(2, 2, 0.1f);
        yield return Wait.Seconds(0.5f);
        ToolTrigger(Screws, ScrewAppear);
        yield return Wait.Seconds(4);
        StationMove(AtTheKerb, AtTheKerb, 0.1f);
        yield return Wait.Seconds(0.5f);
        Choose(PhaseTwo, right: false);
        yield return Wait.Seconds(8);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> ResetTwoRoutine()
    {
        yield return Wait.Seconds(1.5f);
        StationMove(3, 1, 0.1f);
        yield return Wait.Seconds(1);
        Ask(PhaseTwo);
    }
}

/// <summary>What the clips of level 53 call: effects by their place in the list.</summary>
public sealed class Level53AnimationEvents : ParticleListReceiver;
