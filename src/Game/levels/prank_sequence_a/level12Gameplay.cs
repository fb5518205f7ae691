/*
 * Runs a two-question level as timed routines that move the camera, bring a tool in and out, and
 * pass the answer on through Choose. A right first answer leads straight into the second question,
 * while a wrong one ends in a phase report. Both second answers share one routine and end the
 * level. Resets start the matching question routine again and put the animators back by trigger.
 * The receiver at the end works the other way round: clips call it to fire prop triggers and to
 * play or stop particles.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 12: chili flakes or salt in his soup, then mints or coffee. Each card's tool comes into view and goes to work; his
/// clips report the first prank's success, and a props animator and the flames and the fizz follow his clips.
/// </summary>
public sealed class level12Gameplay : AnimationEventLevel
{
    public const string DoneFirst = "doneFirst", BottleLoop = "bottleLoop";

    // Camera stops of each phase.
    public const int OpeningView = 0, QuestionView = 1, OutcomeView = 2;

    public required Animator toolsAnim;
    public required Level12AnimationEvents levelAnimEvents;

    public ToolAppearanceVadrin? chiliFlakeShaker, saltFlakeShaker, coffeeCup, mentos;

    public override void ResetOne()
    {
        Character(ResetOneTrigger);
        StartRoutine(StartLevelRoutine());
        // The start routine sets no triggers, so he and the tools animator both have to be put
        // back here.
        toolsAnim.SetTrigger(ResetOneTrigger);
    }

    /// <summary>
    /// Leaves his animator alone, because each caller has already fired its own trigger on him:
    /// ResetTwoTrigger from ResetTwo, Skip from SkipToPhaseTwo.
    /// </summary>
    public void SkipResetTwo()
    {
        StartRoutine(ResetTwoRoutine());
        toolsAnim.SetTrigger(BottleLoop);
        // Only clips start the fizz, so an earlier try may have left it playing when the question
        // returns.
        levelAnimEvents.mentosParticle.Stop();
    }

    public override void ResetTwo()
    {
        Character(ResetTwoTrigger);
        SkipResetTwo();
    }

    protected override void SkipToPhaseTwo()
    {
        currentPhaseIndex = PhaseTwo;
        Character(Skip);
        SkipResetTwo();
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        CameraStop(PhaseOne, OpeningView);
        yield return Wait.Seconds(2);
        yield return Wait.EndOfFrame;
        CameraStop(PhaseOne, QuestionView);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        Show(chiliFlakeShaker);
        // Set before the first wait, so the level already counts as in phase two during the 3
        // seconds before the outcome; the wrong answer leaves the index alone.
        currentPhaseIndex = PhaseTwo;
        yield return Wait.Seconds(3);
        Use(chiliFlakeShaker);
        Choose(PhaseOne, right: true);
        CameraStop(PhaseOne, OutcomeView);
        yield return Wait.Seconds(7.5f);
        // The first phase is reported by his clip; the question follows whether or not it has been.
        Character(DoneFirst);
        CameraStop(PhaseTwo, OpeningView);
        yield return Wait.Seconds(2);
        Ask(PhaseTwo);
        CameraStop(PhaseTwo, QuestionView);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        Show(saltFlakeShaker);
        yield return Wait.Seconds(3.5f);
        Use(saltFlakeShaker);
        Choose(PhaseOne, right: false);
        CameraStop(PhaseOne, OutcomeView);
        yield return Wait.Seconds(8);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    /// <summary>
    /// The last argument is how long the tool stays in view: mints report after 2.5 + 5 = 7.5
    /// seconds, coffee after 3.5 + 5 = 8.5.
    /// </summary>
    protected override IEnumerator<Wait> RightPhaseTwoRoutine() => PhaseTwoRoutine(mentos, right: true, 2.5f);

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine() => PhaseTwoRoutine(coffeeCup, right: false, 3.5f);

    IEnumerator<Wait> PhaseTwoRoutine(ToolAppearanceVadrin? tool, bool right, float toolSeconds)
    {
        Show(tool);
        yield return Wait.Seconds(toolSeconds);
        Use(tool);
        Choose(PhaseTwo, right);
        CameraStop(PhaseTwo, OutcomeView);
        yield return Wait.Seconds(5);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    /// <summary>
    /// Repeats the closing steps of the right first answer, with the same 2-second view before the
    /// question.
    /// </summary>
    protected override IEnumerator<Wait> ResetTwoRoutine()
    {
        CameraStop(PhaseTwo, OpeningView);
        yield return Wait.Seconds(2);
        Ask(PhaseTwo);
        CameraStop(PhaseTwo, QuestionView);
    }

    /// <summary>
    /// A tool the scene leaves unset is passed over, and the routine keeps its timing without it.
    /// </summary>
    static void Show(ToolAppearanceVadrin? tool) => tool?.GoToPosition(ToolAppearanceVadrin.ActionAnchor);

    static void Use(ToolAppearanceVadrin? tool) => tool?.GoToPosition(ToolAppearanceVadrin.ExitAnchor);
}

/// <summary>What the clips of level 12 call: the props' moves, the flames and the fizz, and the first phase's success.</summary>
public sealed class Level12AnimationEvents : AnimationEventReceiver
{
    /// <summary>
    /// Clips drive this animator through the methods below, whereas the level sets triggers on its
    /// own toolsAnim field.
    /// </summary>
    public required Animator props12Anim;
    public level12Gameplay? levelGameplay;
    public required ParticleSystem flameThrownParticle, flameBurstParticle, mentosParticle;

    public void TransToOne() => props12Anim.SetTrigger("TransToOne");

    public void ToolAnimSucOne() => props12Anim.SetTrigger("SucOne");

    public void ToolAnimFailOne() => props12Anim.SetTrigger("FailOne");

    public void ToolAnimBottleLoop() => props12Anim.SetTrigger("bottleLoop");

    public void ToolAnimSucTwo() => props12Anim.SetTrigger("SucTwo");

    public void ToolAnimFailTwo() => props12Anim.SetTrigger("FailTwo");

    public void ToolAnimReset() { }

    public void FlameThrownParticle() => flameThrownParticle.Play();

    public void FlameBurstParticle() => flameBurstParticle.Play();

    public void MentosParticlePlay() => mentosParticle.Play();

    public void MentosParticleStop() => mentosParticle.Stop();
}
