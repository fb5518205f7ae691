namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 59: soap cake or crusts on his plate, then the cat or a bottle, while his energy drink glides out of the way. His opening
/// clip asks the first question; the set plays along with him and the camera rides between stations.
/// </summary>
public sealed class level59Gameplay : StationLevel
{
    public const string PlateAppear = "plateAppear", BottleAppear = "bottleAppear", CatAppear = "catAppear";

    // Tool props.
    public const int WrongPlate = 0, RightPlate = 1, Bottle = 2, Cat = 3;

    /// <summary>They play along only while the first is set.</summary>
    public required Animator?[] envAnimators;

    public required Level59AnimationEvents levelAnimEvents;

    protected override IEnumerable<Animator> EnvironmentAnimators =>
        envAnimators is [{ }, ..] ? envAnimators.OfType<Animator>() : [];

    EnergyDrinkCanDisappear Can => Owner.Get<EnergyDrinkCanDisappear>();

    /// <summary>The opening is over: the first question follows.</summary>
    public void KickStartPranking() => StartRoutine(KickStartLevelRoutineSPECIAL());

    public override void ResetOne()
    {
        StartRoutine(StartLevelRoutine());
        AnimatorsTriggerCall(ResetOneTrigger);
    }

    public void ResetTwoSkip()
    {
        StartRoutine(ResetTwoRoutine());
        AnimatorsTriggerCall(Skip);
    }

    public override void ResetTwo()
    {
        StartRoutine(ResetTwoRoutine());
        AnimatorsTriggerCall(ResetTwoTrigger);
    }

    protected override void SkipToPhaseTwo()
    {
        currentPhaseIndex = PhaseTwo;
        Character(Skip);
        ResetTwoSkip();
    }

    /// <summary>Asks nothing: his opening clip calls the receiver's kick-start when it is done.</summary>
    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        Can.AppearCan();
        StationMove(0, 0, 0.01f);
        toolsAnimatorGrab();
        AnimatorsTriggerCall(AnimStart);
        yield return Wait.Seconds(0.1f);
    }

    public IEnumerator<Wait> KickStartLevelRoutineSPECIAL()
    {
        StationMove(1, 1, 0.07f);
        yield return Wait.Seconds(2);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        currentPhaseIndex = PhaseTwo;
        ToolTrigger(RightPlate, PlateAppear);
        yield return Wait.Seconds(2);
        StationMove(0, 0, 0.1f);
        yield return Wait.Seconds(1);
        Choose(PhaseOne, right: true);
        yield return Wait.Seconds(5.5f);
        StationMove(0, 4, 0.1f);
        yield return Wait.Seconds(7);
        levelAnimEvents.EndOfPhaseOneSuc();
        StationMove(3, 2, 0.1f);
        yield return Wait.Seconds(0.5f);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        ToolTrigger(WrongPlate, PlateAppear);
        yield return Wait.Seconds(2);
        StationMove(0, 0, 0.1f);
        yield return Wait.Seconds(1);
        Choose(PhaseOne, right: false);
        yield return Wait.Seconds(3.3f);
        StationMove(4, 6, 0.1f);
        yield return Wait.Seconds(1.7f);
        StationMove(0, 6, 0.05f);
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        Can.DisAppearCan();
        ToolTrigger(Cat, CatAppear);
        yield return Wait.Seconds(2.5f);
        StationMove(0, 5, 0.2f);
        yield return Wait.Seconds(0.5f);
        Choose(PhaseTwo, right: true);
        yield return Wait.Seconds(6);
        StationMove(0, 7, 0.1f);
        yield return Wait.Seconds(5);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        Can.DisAppearCan();
        ToolTrigger(Bottle, BottleAppear);
        yield return Wait.Seconds(3);
        StationMove(0, 3, 0.1f);
        yield return Wait.Seconds(0.5f);
        Choose(PhaseTwo, right: false);
        yield return Wait.Seconds(8);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> ResetTwoRoutine()
    {
        Can.AppearCan();
        StationMove(0, 4, 0.1f);
        yield return Wait.Seconds(5);
        StationMove(3, 2, 0.1f);
        yield return Wait.Seconds(1);
        Ask(PhaseTwo);
    }
}

/// <summary>What the clips of level 59 call: effects by their place in the list, and the end of his opening.</summary>
public sealed class Level59AnimationEvents : ParticleListReceiver
{
    public required level59Gameplay gameplayScript;

    /// <summary>Bind it once, to a clip of his opening that no revive plays again.</summary>
    public void KickStart() => gameplayScript.KickStartPranking();

    public void FocusCamOnPlayer() { }
}
