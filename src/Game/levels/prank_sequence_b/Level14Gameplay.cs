/*
 * Drives the character, his skin material and the props through coroutines timed by waits.
 * StartLevelRoutine leads to the first question; a right answer moves currentPhaseIndex on and
 * asks the second, a wrong one ends with its report. Fetch is the common opening of the right
 * phase two routine and of RVRoutine, while the wrong phase two routine repeats its closing steps
 * with a prop of its own. RVRoutine can start from either phase and reports its completion as
 * final. ResetPhaseTwoRoutine either asks again at once or restores the opening of phase two,
 * depending on the status it is given.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 14: a trick on his face changes his skin, then a prop is fetched and set off beside him. A video card stages a bonus
/// prank of its own and wins the level from either question. Every question comes after a fixed wait, wherever the camera is.
/// </summary>
public sealed class Level14Gameplay : PrankSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 2, FirstFailure = 3, Fetched = 4, SetOff = 6, SecondSuccess = 7, SecondFailure = 8;
    public const int Looking = 9, Reaching = 10, Offering = 11, Special = 12;

    public const string Temp = "temp", Second = "2nd";

    // Skin materials.
    public const int Soaked = 1, Stained = 2;

    /// <summary>Degrees a second; the turn stops once it has gone half way round.</summary>
    const float TurnSpeed = -80, TurnEnd = -180;

    /// <summary>
    /// Handed to YAxisMoveRoutine as the time the dropping prop takes.
    /// </summary>
    const float SpecialDropSeconds = 0.15f;

    public required SkinMatController skinMatController;

    /// <summary>
    /// Index of a prop set beyond the two phases. Dropping is looked up in it, and no question is
    /// asked for it here.
    /// </summary>
    const int Bonus = 2;

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    /// <summary>
    /// The list order is not the order of visits: Fetch goes to FetchStop first and comes back to
    /// this one.
    /// </summary>
    CameraPosStruct OutcomeStop => Stop(PhaseTwo, 0);
    CameraPosStruct FetchStop => Stop(PhaseTwo, 1);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 2);
    CameraPosStruct SuccessStop => Stop(PhaseTwo, 3);
    CameraPosStruct FailureStop => Stop(PhaseTwo, 4);

    PropsClass Offered => Prop(PhaseOne, 0);
    PropsClass Splash => Prop(PhaseOne, 1);
    PropsClass Kept => Prop(PhaseOne, 2);
    PropsClass Smear => Prop(PhaseOne, 3);

    PropsClass Fetcher => Prop(PhaseTwo, 0);
    PropsClass Turning => Prop(PhaseTwo, 1);
    PropsClass Misfire => Prop(PhaseTwo, 2);
    PropsClass Dropping => Prop(Bonus, 0);

    /// <summary>
    /// Passes everything on to AxisMove.Y in another argument order; the duration is the caller's
    /// to choose.
    /// </summary>
    public IEnumerator<Wait> YAxisMoveRoutine(float t_ExecutionTime, Vector3 t_Dest, SceneObject t_TargetTrans, Action? t_Action) =>
        AxisMove.Y(t_TargetTrans, t_Dest, t_Action, t_ExecutionTime);

    protected override void RVAnswerSelected() => StartRoutine(RVRoutine());

    /// <summary>
    /// The right phase one routine hides this prop just before phase two, so a skipped phase one
    /// has to hide it as well.
    /// </summary>
    protected override void SkipPhaseOne() => Kept.propObject.Inactive();

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        FirstQuestionStop.Focus();
        yield return Wait.Seconds(1);
        PlayCharacterAnimation(Key(Looking));
        // The offered prop has its own animator, so each change of his animation is paired with a
        // trigger here: Temp with Looking, then Second with Offering 0.75 s later. The question
        // comes 1.75 s after the camera is sent to its stop.
        AnimatorOf(Offered).SetTrigger(Temp);
        yield return Wait.Seconds(0.75f);
        PlayCharacterAnimation(Key(Offering));
        AnimatorOf(Offered).SetTrigger(Second);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.75f);
        Offered.propObject.Inactive();
        Splash.propObject.Active();
        PlayCharacterAnimation(Key(Reaching));
        yield return Wait.Seconds(1);
        Splash.propsParticle[0].Play();
        Splash.propObject.Inactive();
        yield return Wait.Seconds(0.1f);
        // The skin changes 0.1 s after the burst has started, not together with it.
        skinMatController.SetMat(Soaked);
        yield return Wait.Seconds(1);
        PlayCharacterAnimation(Key(FirstSuccess));
        ReportPhase();
        yield return Wait.Seconds(3);

        Kept.propObject.Inactive();
        // Has to come after the report of phase one and before phase two is asked.
        currentPhaseIndex++;
        SecondQuestionStop.Focus();
        yield return Wait.Seconds(1);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.75f);
        Offered.propObject.Inactive();
        Smear.propObject.Active();
        PlayCharacterAnimation(Key(Reaching));
        yield return Wait.Seconds(1);
        Smear.propsParticle[0].Play();
        Smear.propsParticle[1].Play();
        Smear.propObject.Inactive();
        PlayCharacterAnimation(Key(FirstFailure));
        skinMatController.SetMat(Stained);
        // With the wait that follows, the failure shows for 3 s before it is reported.
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    /// <summary>The fetcher brings the prop and goes; the camera follows it back to him. Shared with the video card's show.</summary>
    IEnumerator<Wait> Fetch()
    {
        yield return SlideIn(Fetcher, () => ChildAnimatorOf(Fetcher).Enabled = true);
        yield return Wait.Seconds(2.5f);
        // The fetcher is hidden from the slide's callback, so it is not taken away before it has
        // moved out.
        yield return SlideOut(Fetcher, () => Fetcher.propObject.Inactive());
        PlayCharacterAnimation(Key(Fetched));
        FetchStop.Focus();
        yield return Wait.Seconds(2);
        // The caller resumes 2 s after this, with the camera already sent back to him, so it can
        // start his next animation directly.
        OutcomeStop.Focus();
        yield return Wait.Seconds(2);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        // Yielding the started routine holds this one until the whole fetch is over.
        yield return StartRoutine(Fetch());
        PlayCharacterAnimation(Key(SetOff));
        yield return Wait.Seconds(1);
        PlayCharacterAnimation(Key(SecondSuccess));
        Turning.propsParticle[0].Play();
        // Not yielded, unlike the other slides: the routine goes on to the camera move while the
        // prop is sliding.
        SlideIn(Turning);
        yield return Wait.EndOfFrame;
        SuccessStop.Focus();
        yield return Wait.Seconds(1);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return SlideIn(Misfire, () => ChildAnimatorOf(Misfire).Enabled = true);
        float angle = 0;
        do
        {
            // Time.Delta makes the turn independent of the frame rate: 180 degrees at 80 a second
            // take 2.25 s. The last step can pass the end by part of a frame's turn. With frames
            // of 0.1 s the angle falls by 8 each time, so it is -176 after 22 frames, goes on, and
            // stops at -184.
            angle += Time.Delta * TurnSpeed;
            Turning.propObject.LocalRotation = Quaternion.Euler(0, 0, angle);
            yield return Wait.EndOfFrame;
        }
        while (angle > TurnEnd);
        // It is the fetcher that goes; the misfire stays where it started.
        yield return SlideOut(Misfire, () => Fetcher.propObject.Inactive());

        // From here to the second wait of 2 s the steps match the end of Fetch, so a change of
        // timing there has to be made here too if both are to look alike.
        PlayCharacterAnimation(Key(Fetched));
        FetchStop.Focus();
        yield return Wait.Seconds(2);
        OutcomeStop.Focus();
        yield return Wait.Seconds(2);
        PlayCharacterAnimation(Key(SetOff));
        yield return Wait.Seconds(1);
        PlayCharacterAnimation(Key(SecondFailure));
        Misfire.propsParticle[0].Play();
        yield return Wait.EndOfFrame;
        FailureStop.Focus();
        yield return Wait.Seconds(1);
        ReportPhase();
    }

    /// <summary>The video card's bonus prank, which ends the level from either phase.</summary>
    IEnumerator<Wait> RVRoutine()
    {
        yield return StartRoutine(Fetch());
        PlayCharacterAnimation(Key(Special));
        yield return Wait.Seconds(5);
        // Started but not yielded, so the particle plays during the 0.15 s drop. The 4 s wait
        // below outlasts the move.
        StartRoutine(YAxisMoveRoutine(SpecialDropSeconds, Dropping.finalPos, Dropping.propObject, static () => { }));
        Dropping.propsParticle[0].Play();
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(4);
        // One more than the current index is reported, 1 for index 0 and 2 for index 1, and the
        // final flag ends the level from whichever phase the card was used in.
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        // From Revived upwards the scene is left as it stands and the question is asked again
        // after a second. Below it the scene is put back and nothing is asked here.
        if (resetStatusIndex >= Revived)
        {
            yield return Wait.Seconds(1);
            Ask(PhaseTwo);
            yield break;
        }
        // Undoes the half turn that the wrong phase two routine writes into this prop.
        Turning.propObject.LocalRotation = Quaternion.Identity;
        PlayCharacterAnimation(Key(FirstFailure));
        SecondQuestionStop.Focus();
    }
}
