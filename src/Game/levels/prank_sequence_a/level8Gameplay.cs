namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 8: wiring or tape on the radio he mends, then a lighter or gum. One tools animator plays each card; his clips report
/// the first prank's success and may give the radio a shock, and the lighter sets off fire and smoke.
/// </summary>
public sealed class level8Gameplay : AnimationEventLevel
{
    public const string DoneFirst = "doneFirst";

    // Camera stops of each phase.
    public const int OpeningView = 0, QuestionView = 1, OutcomeView = 2;

    /// <summary>Not driven by the level: it plays the receiver's tools animator.</summary>
    public Animator? toolsAnim;

    public required LevelAnimationEvents levelAnimEvents;

    public override void ResetOne()
    {
        Character(ResetOneTrigger);
        StartRoutine(StartLevelRoutine());
    }

    public void ResetTwoSkip()
    {
        levelAnimEvents.ToolAnimReset();
        StartRoutine(ResetTwoRoutine());
    }

    public override void ResetTwo()
    {
        Character(ResetTwoTrigger);
        ResetTwoSkip();
    }

    protected override void SkipToPhaseTwo()
    {
        currentPhaseIndex = PhaseTwo;
        Character(Skip);
        ResetTwoSkip();
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        CameraStop(PhaseOne, OpeningView);
        Character(AnimStart);
        yield return Wait.Seconds(2);
        yield return Wait.EndOfFrame;
        CameraStop(PhaseOne, QuestionView);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        currentPhaseIndex = PhaseTwo;
        levelAnimEvents.ToolAnimWiring();
        yield return Wait.Seconds(1.5f);
        Choose(PhaseOne, right: true);
        CameraStop(PhaseOne, OutcomeView);
        yield return Wait.Seconds(4.5f);
        // The first phase is reported by his clip; the question follows whether or not it has been.
        Character(DoneFirst);
        CameraStop(PhaseTwo, OpeningView);
        yield return Wait.Seconds(2);
        Ask(PhaseTwo);
        CameraStop(PhaseTwo, QuestionView);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        levelAnimEvents.ToolAnimTaping();
        yield return Wait.Seconds(3.5f);
        Choose(PhaseOne, right: false);
        CameraStop(PhaseOne, OutcomeView);
        yield return Wait.Seconds(8);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        levelAnimEvents.ToolAnimLighter();
        StartRoutine(ParticleFireCoroutine());
        yield return Wait.Seconds(4);
        Choose(PhaseTwo, right: true);
        CameraStop(PhaseTwo, OutcomeView);
        yield return Wait.Seconds(5);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        levelAnimEvents.ToolAnimGum();
        yield return Wait.Seconds(2);
        Choose(PhaseTwo, right: false);
        CameraStop(PhaseTwo, OutcomeView);
        yield return Wait.Seconds(7.5f);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    /// <summary>Straight to the question's view: the revive skips the second phase's opening.</summary>
    protected override IEnumerator<Wait> ResetTwoRoutine()
    {
        CameraStop(PhaseTwo, QuestionView);
        yield return Wait.Seconds(2);
        Ask(PhaseTwo);
    }
}

/// <summary>What the clips of level 8 call: the tools animator's moves, the radio's shock and the first phase's success.</summary>
public class LevelAnimationEvents : AnimationEventReceiver
{
    public required Animator toolsAnim;
    public required level8Gameplay levelGameplay;

    public void ToolAnimFailOne(float val) => toolsAnim.SetTrigger("toolFailOne");

    public void ToolAnimFailTwo(float val) => toolsAnim.SetTrigger("toolFailTwo");

    public void ToolAnimTaping() => toolsAnim.SetTrigger("toolTaping");

    public void ToolAnimWiring() => toolsAnim.SetTrigger("toolWiring");

    public void ToolAnimLighter() => toolsAnim.SetTrigger("toolLighter");

    public void ToolAnimGum() => toolsAnim.SetTrigger("toolGum");

    public void ToolAnimReset() => toolsAnim.SetTrigger("toolReset");

    public void ToolShockAnim() => levelGameplay.ParticleShock();
}

/// <summary>The same receiver under a second name, for clips that were bound to it.</summary>
public sealed class Level8AnimationEventss : LevelAnimationEvents;
