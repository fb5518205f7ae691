/*
 * Runs a prank level of three questions as timed routines. An answer is dispatched on
 * currentPhaseIndex to a routine that brings in props, sends the camera off with the animation to
 * play, and reports the phase; a right answer to either of the first two questions also raises the
 * index and asks the next. After a failure ResetPhase reads the same index and restages, its calls
 * told apart by Revived. A small component at the end serves animation clips and shares no state
 * with the level.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 44A: level 44 with a candy prank in the middle. Its phases play the sequences in the order 0, 2, 1, and the middle one
/// has a props animator of its own. A failed first or middle phase is revived into the middle one, a failed last into the last.
/// </summary>
public sealed class Level44GameplayExtra : MaskedSkinLevel
{
    // Phases.
    public const int ExtraPhase = 1, LastPhase = 2;

    // Keys.
    public const int ExtraSuccess = 7, ExtraFailure = 8, ExtraRestage = 9;

    /// <summary>
    /// Stop and Prop take this 2, while Ask and currentPhaseIndex take ExtraPhase, 1, for the same
    /// prank. Mixing them up would reach the last prank: Stop(1, 0) is one of its stops.
    /// </summary>
    const int ExtraSequence = 2;

    public required Animator propsExtraAnimator;

    CameraPosStruct ExtraOutcomeStop => Stop(ExtraSequence, 0);
    CameraPosStruct ExtraQuestionStop => Stop(ExtraSequence, 1);
    CameraPosStruct ExtraSuccessStop => Stop(ExtraSequence, 2);

    PropsClass ExtraTreat => Prop(ExtraSequence, 0);
    PropsClass ExtraMisfire => Prop(ExtraSequence, 1);
    PropsClass ExtraMess => Prop(ExtraSequence, 2);
    PropsClass Candy => Prop(ExtraSequence, 3);
    PropsClass Wrapper => Prop(ExtraSequence, 4);

    void PlayWithExtraProps(int key) => PlayWithHim(propsExtraAnimator, key);

    /// <summary>
    /// Tested by phase, not by sequence: index 2 runs RightPhaseTwoRoutine, whose stops and props
    /// are those of sequence 1. An index that is none of the three starts nothing.
    /// </summary>
    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex == ExtraPhase) StartRoutine(ExtraRightPhaseRoutine());
        else if (currentPhaseIndex == LastPhase) StartRoutine(RightPhaseTwoRoutine());
        else if (currentPhaseIndex == PhaseOne) StartRoutine(RightPhaseOneRoutine());
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == ExtraPhase) StartRoutine(ExtraWrongPhaseRoutine());
        else if (currentPhaseIndex == LastPhase) StartRoutine(WrongPhaseTwoRoutine());
        else if (currentPhaseIndex == PhaseOne) StartRoutine(WrongPhaseOneRoutine());
    }

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (currentPhaseIndex == LastPhase)
        {
            StartRoutine(ResetPhaseTwoRoutine(resetStatusIndex));
            return;
        }
        // No return here: a failed first phase moves on to the middle one and falls through to the
        // next test in the same call. Later calls find the index already at ExtraPhase, so the
        // skip happens once.
        if (currentPhaseIndex == PhaseOne) currentPhaseIndex = ExtraPhase;
        if (currentPhaseIndex == ExtraPhase) StartRoutine(ResetExtraPhase(resetStatusIndex));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return SlideLocally(Opener);
        yield return Wait.Seconds(1);
        yield return SlideLocally(Treat);
        yield return Wait.Seconds(1);
        Treat.propObject.Inactive();
        Candy.propObject.Active();
        FirstOutcomeStop.Focus(() => PlayWithExtraProps(FirstSuccess));
        yield return Wait.Seconds(3.5f);
        Treat.propsParticle[0].Play();
        Wrapper.propObject.Inactive();
        yield return Wait.Seconds(1);
        ExtraOutcomeStop.Focus();
        yield return Wait.Seconds(1);
        Treat.propsParticle[0].Stop();
        yield return StartRoutine(PutOnMask());
        yield return Wait.Seconds(2);
        // Reported before the index moves: from index 0 this sends 1, the middle phase sends 2 and
        // the last 3. Raising the index first would report one phase too many.
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: false);
        currentPhaseIndex++;
        ExtraQuestionStop.Focus(() => Ask(ExtraPhase));
    }

    IEnumerator<Wait> ExtraRightPhaseRoutine()
    {
        yield return Wait.Seconds(0.25f);
        ExtraTreat.propObject.Active();
        yield return Wait.Seconds(1);
        // Its own animator goes off before the camera leaves, so it no longer drives the treat
        // once propsExtraAnimator gets its key.
        AnimatorOf(ExtraTreat).Enabled = false;
        yield return Wait.Seconds(0.25f);
        ExtraSuccessStop.Focus(() => PlayWithExtraProps(ExtraSuccess));
        yield return Wait.Seconds(11);
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: false);
        currentPhaseIndex++;
        LastQuestionStop.Focus(() => Ask(LastPhase));
        Treat.propObject.Inactive();
    }

    IEnumerator<Wait> ExtraWrongPhaseRoutine()
    {
        yield return Wait.Seconds(0.25f);
        ExtraMisfire.propObject.Active();
        yield return Wait.Seconds(1);
        AnimatorOf(ExtraMisfire).Enabled = false;
        yield return Wait.Seconds(0.25f);
        ExtraOutcomeStop.Focus(() => PlayWithExtraProps(ExtraFailure));
        // Timed from the camera's departure, not from the key played on arrival, so a longer
        // camera move eats into these 2.8 seconds before the misfire goes off.
        yield return Wait.Seconds(2.8f);
        ExtraMisfire.propsParticle[0].Play();
        ExtraMisfire.propsParticle[1].Play();
        ExtraMess.propObject.Active();
        yield return Wait.Seconds(8);
        // The index stays at ExtraPhase, which is how ResetPhase knows to bring this prank back.
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: false);
    }

    /// <summary>The last phase's prank: unlike level 44's, its tool gives off no particles.</summary>
    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return SlideLocally(LastTool);
        yield return Wait.Seconds(1);
        LastOutcomeStop.Focus(() => PlayWithProps(LastSuccess));
        yield return Wait.Seconds(3.25f);
        yield return Wait.Seconds(1);
        LastEndStop.Focus();
        yield return Wait.Seconds(1.5f);
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine() => WrongLastPhase();

    /// <summary>Clears the middle phase's mess behind the revive's video, and asks its question once the revive is granted.</summary>
    IEnumerator<Wait> ResetExtraPhase(int t_PhaseIndex)
    {
        if (t_PhaseIndex >= Revived)
        {
            Ask(ExtraPhase);
            yield break;
        }
        yield return Wait.EndOfFrame;
        PlayWithExtraProps(ExtraRestage);
        ExtraMess.propObject.Inactive();
        ExtraMisfire.propObject.Inactive();
        ExtraQuestionStop.Focus();
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        if (resetStatusIndex >= Revived)
        {
            // LastPhase, 2, and not PhaseTwo, which in this level is the middle question's number.
            Ask(LastPhase);
            yield break;
        }
        yield return Wait.EndOfFrame;
        RestagePhaseTwo();
    }
}

/// <summary>Called by the clips of level 44A's candy prank: its particles, and the candy's mouth.</summary>
public sealed class Level44ExtraAnimEvent : Component
{
    public const string Eat = "eat";

    public required Animator candyAnimator;
    public required List<ParticleSystem> particle;

    /// <summary>
    /// The clip's event supplies the index; one outside the list throws.
    /// </summary>
    public void PlayParticle(int i) => particle[i].Play();

    public void PlayCandyMouth() => candyAnimator.SetTrigger(Eat);
}
