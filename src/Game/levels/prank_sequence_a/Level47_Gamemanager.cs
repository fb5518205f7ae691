/*
 * Plays a two-phase prank level as timed coroutines that drive the camera, animators, hand props
 * and particles. StartLevelRoutine ends in the first question; RightPhaseOneRoutine advances
 * currentPhaseIndex and asks the second, while WrongPhaseOneRoutine reports completion and leaves
 * the index alone. Both phase-two routines report phase 2 as final. They build on what the first
 * success left on stage, namely the first bead of paint and its running particles, which a wrong
 * second card disables and ResetPhaseTwoRoutine grows again.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 47: a bead of paint for the first prank, with a shake of the camera, or a wrong card that fizzles; then props
/// slide in for a second bead of paint, or for a wrong card that wipes the first one away.
/// </summary>
public sealed class Level47_Gamemanager : GameManagerLevel
{
    // Keys, each on him and on his companion animator.
    public const int Approach = 1, FirstSuccess = 2, FirstFailure = 3, Restage = 4, SecondSuccess = 5, SecondFailure = 6;

    // Hand props.
    public const int Waiting = 0, FirstRightTool = 1, FirstWrongTool = 2, SecondRightTool = 3, SecondWrongTool = 4;
    /// <summary>
    /// RightPhaseOneRoutine swaps this pair just before the second question: Before is hidden and
    /// Afterwards is shown.
    /// </summary>
    public const int Afterwards = 5, Before = 6;

    /// <summary>
    /// The paces go to GrowPaint and Brisk goes to FocusAt; the last two shape the single camera
    /// shake of the first success.
    /// </summary>
    const float FirstPaintPace = 1.5f, SecondPaintPace = 1.4f, Brisk = 0.75f, ShakeSeconds = 0.5f, ShakeSpeed = 2;

    public required CameraShake camShake;

    /// <summary>Left for the scene to fill; the level does not read it.</summary>
    public SkinMatController? skinMatController;

    protected override float XMoveSeconds => 0.2f;

    /// <summary>
    /// Shared by the opening, both outcomes of phase one and the failure of phase two, so moving
    /// this stop in the scene changes all four.
    /// </summary>
    CameraPosStruct ActionStop => Stop(PhaseOne, 0);
    /// <summary>
    /// Stored among the stops of phase one although it frames the second question; the reset of
    /// phase two returns to it as well.
    /// </summary>
    CameraPosStruct SecondQuestionStop => Stop(PhaseOne, 3);

    /// <summary>
    /// Particle 0 marks the first right answer. Particle 1 runs while the second question is open:
    /// the restaging starts it, both phase-two routines stop it first, and the reset starts it
    /// again.
    /// </summary>
    PropsClass FirstPaint => Prop(PhaseOne, 0);
    PropsClass FirstWrong => Prop(PhaseOne, 1);
    PropsClass SecondPaint => Prop(PhaseTwo, 0);
    PropsClass RightArrival => Prop(PhaseTwo, 1);
    PropsClass WrongArrival => Prop(PhaseTwo, 2);
    PropsClass Payoff => Prop(PhaseTwo, 3);
    PropsClass Leader => Prop(PhaseTwo, 4);

    /// <summary>On him, and on the props that move with him.</summary>
    public void PlayAnimation(string t_Key)
    {
        // The same key goes to him and to prop animator 0, so a key added here has to exist on
        // both or they fall out of step.
        PlayCharacterAnimation(t_Key);
        PlayPropAnimation(t_Key, 0);
    }

    public void PlayThirdPropAnimation(string p_Key) => PlayPropAnimation(p_Key, 2);

    public void PlayFourthAnimation(string p_Key) => PlayPropAnimation(p_Key, 3);

    public void PlayFifthAnimation(string p_Key) => PlayPropAnimation(p_Key, 4);

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.5f);
        ActionStop.Focus();
        yield return Wait.Seconds(2);
        // Ask is handed to Focus as a callback, which ties the question to the camera move instead
        // of to a wait of its own.
        Stop(PhaseOne, 1).Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        FirstPaint.propsParticle[0].Play();
        yield return Wait.Seconds(1);
        // Waiting leaves his hand in the same step as the tool appears, with no yield in between,
        // so he is not seen holding both or neither.
        HideHandProp(Waiting);
        ShowHandProp(FirstRightTool);
        yield return Wait.Seconds(1);
        ActionStop.Focus();
        PlayAnimation(Key(Approach));
        yield return Wait.Seconds(3.5f);
        PlayAnimation(Key(FirstSuccess));
        yield return Wait.Seconds(0.2f);

        // Yielding the growth holds the routine until the paint is done; the camera cuts that
        // follow are timed from that point.
        yield return GrowPaint(FirstPaint, FirstPaintPace);
        yield return Wait.Seconds(1.8f);
        Stop(PhaseOne, 2).FocusAt(Brisk);
        yield return Wait.Seconds(0.7f);
        Stop(PhaseOne, 5).FocusAt(Brisk);
        yield return Wait.Seconds(0.2f);
        camShake.ShowCameraShake(ShakeSeconds, ShakeSpeed, t_RepetativeShake: false);
        yield return Wait.Seconds(1.3f);
        // Restaging him and starting particle 1 belong to the callback of this camera move,
        // whereas the lines after it run on without waiting for that callback.
        Stop(PhaseOne, 4).FocusAt(Brisk, () =>
        {
            PlayAnimation(Key(Restage));
            FirstPaint.propsParticle[1].Play();
        });
        // Has to precede Ask(PhaseTwo), because the next answer belongs to the phase this index
        // names.
        currentPhaseIndex++;
        yield return Wait.Seconds(2.5f);

        HideHandProp(Before);
        ShowHandProp(Afterwards);
        // Completion is reported with a number counted from one, while the index counts from zero:
        // index 0 is reported as 1.
        ReportPhaseCompletion(1, isFinalPhase: false);
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        FirstWrong.propsParticle[0].Play();
        yield return Wait.Seconds(1);
        HideHandProp(Waiting);
        ShowHandProp(FirstWrongTool);
        yield return Wait.Seconds(1);
        ActionStop.Focus();
        PlayAnimation(Key(Approach));
        yield return Wait.Seconds(3.5f);
        PlayAnimation(Key(FirstFailure));
        yield return Wait.Seconds(2);
        FirstWrong.propsParticle[1].Play();
        yield return Wait.Seconds(2.5f);
        // The index stays on phase one here, so a retry or a skip starts from the first question's
        // phase.
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        FirstPaint.propsParticle[1].Stop();
        // Each slide is yielded, so Leader is in place before the chosen arrival starts to move.
        yield return SlideIn(Leader);
        yield return SlideIn(RightArrival);
        yield return Wait.Seconds(2);
        Stop(PhaseTwo, 0).Focus();
        yield return Wait.Seconds(0.5f);
        PlayAnimation(Key(SecondSuccess));
        yield return Wait.Seconds(0.5f);
        ShowHandProp(SecondRightTool);
        yield return Wait.Seconds(3.5f);

        yield return GrowPaint(SecondPaint, SecondPaintPace);
        yield return Wait.Seconds(1.5f);
        // The arrival goes only after the second bead has grown and 1.5 seconds have passed, just
        // before the camera cuts away.
        RightArrival.propObject.Inactive();
        Stop(PhaseTwo, 1).FocusAt(Brisk);
        yield return Wait.Seconds(3.4f);
        Payoff.propsParticle[0].Play();
        yield return Wait.Seconds(2.6f);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        FirstPaint.propsParticle[1].Stop();
        yield return SlideIn(Leader);
        yield return SlideIn(WrongArrival);
        yield return Wait.Seconds(2);
        Stop(PhaseTwo, 0).Focus();
        yield return Wait.Seconds(0.5f);
        PlayAnimation(Key(SecondFailure));
        yield return Wait.Seconds(0.5f);
        ShowHandProp(SecondWrongTool);
        yield return Wait.Seconds(2);

        // Wipes the bead that the first success left. ResetPhaseTwoRoutine relies on this when it
        // grows FirstPaint anew.
        PaintOf(FirstPaint).StartDisabling();
        yield return Wait.Seconds(2);
        WrongArrival.propObject.Inactive();
        ActionStop.Focus();
        yield return Wait.Seconds(3.5f);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex)
    {
        // From Revived upwards the stage is left as it stands and only the question is put again;
        // lower values take the full restaging below.
        if (t_PhaseIndex >= Revived)
        {
            Ask(PhaseTwo);
            yield break;
        }
        yield return Wait.EndOfFrame;
        FirstPaint.propsParticle[1].Play();
        HideHandProp(SecondWrongTool);
        yield return SlideOut(Leader);
        yield return SlideOut(WrongArrival);
        PlayAnimation(Key(Restage));
        SecondQuestionStop.Focus();
        // Grown at the same pace as in RightPhaseOneRoutine, so the stage again shows the bead
        // that a second attempt starts with.
        yield return GrowPaint(FirstPaint, FirstPaintPace);
        yield return Wait.Seconds(0.5f);
        FirstPaint.propsParticle[1].Play();
    }
}
