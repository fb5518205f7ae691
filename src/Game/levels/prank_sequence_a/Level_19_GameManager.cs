/*
 * Scripts two pranks as parallel pairs of routines: the right and the wrong outcome of a phase
 * share most steps and differ in prop, tool and closing keys. The first success sets
 * currentPhaseIndex, swaps the tool in his hand and asks the second question after a pause. In
 * phase two the fourth or fifth prop animator fires at him while the third plays along in either
 * outcome. SkipPhaseOne and ResetPhaseTwoRoutine rebuild the state the second question expects
 * when it is reached without a first success.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 19: two props slide in before the first prank and the wrong one's mishap; the second phase fires one of two
/// props at him and a third one that stands beside him plays along.
/// </summary>
public sealed class Level_19_GameManager : GameManagerLevel
{
    // Keys.
    public const int Approach = 1, FirstSuccess = 2, FirstFailure = 3, SecondApproach = 4, SecondSuccess = 5, SecondFailure = 6;
    public const int FirstPrank = 7, SecondSet = 8, SecondPrank = 9, SecondPayoff = 10, SecondDud = 11, SecondLetDown = 12;
    public const int RestageSet = 13, Restage = 14;

    // Hand props.
    public const int RightTool = 0, WrongTool = 1, SecondTool = 2;

    /// <summary>
    /// Positions in the particle lists of both SecondRight and SecondWrong, so each of those props
    /// needs its two effects in this order.
    /// </summary>
    const int Arrival = 0, Aftermath = 1;

    CameraPosStruct OpeningStop => Stop(PhaseOne, 0);
    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 1);
    CameraPosStruct ActionStop => Stop(PhaseOne, 2);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct PrankStop => Stop(PhaseTwo, 1);
    CameraPosStruct ShakeStop => Stop(PhaseTwo, 2);
    /// <summary>
    /// Used by the success alone; the failure stays on ShakeStop until its report.
    /// </summary>
    CameraPosStruct EndStop => Stop(PhaseTwo, 4);

    PropsClass Leader => Prop(PhaseOne, 0);
    PropsClass FirstRight => Prop(PhaseOne, 1);
    PropsClass FirstWrong => Prop(PhaseOne, 2);
    PropsClass SecondRight => Prop(PhaseTwo, 0);
    PropsClass SecondWrong => Prop(PhaseTwo, 1);
    PropsClass Companion => Prop(PhaseTwo, 2);

    /// <summary>
    /// The animator index is one less than the ordinal in the name, here and in the four methods
    /// below: first is 0, fifth is 4.
    /// </summary>
    public void PlayFirstPropAnimation(string p_Key) => PlayPropAnimation(p_Key, 0);

    public void PlaySecondPropAnimation(string p_Key) => PlayPropAnimation(p_Key, 1);

    public void PlayThirdAnimation(string p_Key) => PlayPropAnimation(p_Key, 2);

    public void PlayFourthAnimation(string p_Key) => PlayPropAnimation(p_Key, 3);

    public void PlayFifthAnimation(string p_Key) => PlayPropAnimation(p_Key, 4);

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        OpeningStop.Focus();
        yield return Wait.Seconds(2);
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        // Both slides are yielded, so Leader has arrived before the card's own prop sets off.
        yield return SlideInAlongZ(Leader);
        yield return SlideInAlongZ(FirstRight);
        yield return Wait.Seconds(0.7f);
        ActionStop.Focus();
        yield return Wait.Seconds(0.5f);

        PlayCharacterAnimation(Key(Approach));
        // The tool appears in his hand and the arrival vanishes two lines on without a yield
        // between them, so the two are swapped within one step.
        ShowHandProp(RightTool);
        PlayFirstPropAnimation(Key(FirstPrank));
        FirstRight.propObject.Inactive();
        yield return Wait.Seconds(2);
        FirstRight.propsParticle[0].Play();
        yield return Wait.Seconds(5);

        PlayCharacterAnimation(Key(FirstSuccess));
        // The phase is reported two seconds before the index moves on and the second question is
        // set up.
        ReportPhaseCompletion(1, isFinalPhase: false);
        yield return Wait.Seconds(2);
        currentPhaseIndex = PhaseTwo;
        SecondQuestionStop.Focus();
        // SkipPhaseOne repeats this swap for players who never reach this line; change the two
        // together.
        HideHandProp(RightTool);
        ShowHandProp(SecondTool);
        yield return Wait.Seconds(2);
        // Asked after a fixed two seconds instead of from the camera's callback, so a slower move
        // to SecondQuestionStop needs a longer wait here.
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return SlideInAlongZ(Leader);
        yield return SlideInAlongZ(FirstWrong);
        yield return Wait.Seconds(0.7f);
        ActionStop.Focus();
        yield return Wait.Seconds(0.5f);

        PlayCharacterAnimation(Key(Approach));
        ShowHandProp(WrongTool);
        // The key is the same as for the right card, but it goes to animator 1 instead of 0, so
        // both animators must know FirstPrank.
        PlaySecondPropAnimation(Key(FirstPrank));
        FirstWrong.propObject.Inactive();
        yield return Wait.Seconds(2);
        FirstWrong.propsParticle[0].Play();
        yield return Wait.Seconds(5);

        PlayCharacterAnimation(Key(FirstFailure));
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        PrankStop.Focus();
        yield return Wait.Seconds(1);
        // The fourth animator belongs to the right card; the wrong one uses the fifth with
        // SecondDud.
        PlayFourthAnimation(Key(SecondPrank));
        yield return Wait.Seconds(1);
        SecondRight.propsParticle[Arrival].Play();
        yield return Wait.Seconds(3);

        ShakeStop.Focus();
        yield return Wait.Seconds(2);
        // The approach and the companion's SecondSet are the same in both outcomes; the result
        // shows only five seconds later, when the closing keys are played.
        PlayCharacterAnimation(Key(SecondApproach));
        PlayThirdAnimation(Key(SecondSet));
        yield return Wait.Seconds(5);

        PlayCharacterAnimation(Key(SecondSuccess));
        PlayThirdAnimation(Key(SecondPayoff));
        Companion.propsParticle[0].Play();
        SecondRight.propsParticle[Aftermath].Play();
        // A wait of zero is still a yield: the routine hands back control once between the payoff
        // and the final camera move.
        yield return Wait.Seconds(0);
        EndStop.Focus();
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        PrankStop.Focus();
        yield return Wait.Seconds(2);
        PlayFifthAnimation(Key(SecondDud));
        // Starts together with the dud, where the right outcome lets a second pass between the
        // animation and its arrival effect.
        SecondWrong.propsParticle[Arrival].Play();
        yield return Wait.Seconds(3);

        ShakeStop.Focus();
        yield return Wait.Seconds(2);
        PlayCharacterAnimation(Key(SecondApproach));
        PlayThirdAnimation(Key(SecondSet));
        yield return Wait.Seconds(5);

        PlayCharacterAnimation(Key(SecondFailure));
        PlayThirdAnimation(Key(SecondLetDown));
        SecondWrong.propsParticle[Aftermath].Play();
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override void SkipPhaseOne()
    {
        // WrongTool is hidden as well because WrongPhaseOneRoutine leaves it in his hand when it
        // ends.
        HideHandProp(RightTool);
        HideHandProp(WrongTool);
        ShowHandProp(SecondTool);
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex)
    {
        // Below Revived nothing happens at all; the restaging is reserved for values from Revived
        // upwards.
        if (t_PhaseIndex < Revived) yield break;
        yield return Wait.EndOfFrame;
        PlayThirdAnimation(Key(RestageSet));
        // The question depends on the camera's callback, while his Restage pose follows a second
        // after the move begins, independent of that callback.
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
        yield return Wait.Seconds(1);
        PlayCharacterAnimation(Key(Restage));
    }
}
