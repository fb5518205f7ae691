/*
 * Stages two pranks in which a prop slides in, the camera moves and he acts with a tool in hand.
 * Four animators take part: his own and those for the props, the gauge and the powder can, each
 * with its own play method. The right first card advances currentPhaseIndex and asks the second
 * question from a camera callback; the wrong one only reports. Both second-phase routines begin by
 * hiding the tools of the first phase and end in the final report. The hand props come from
 * propsOnHand, indexed by the tool constants.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 17: props slide in for the first prank and its wrong card; then a gauge counts up as the second prank heats up,
/// or a can of powder puffs where it should not.
/// </summary>
public sealed class Level_17_GameManager : PrankSequenceLevel
{
    // Keys.
    public const int Opening = 0, FirstSuccess = 1, FirstFailure = 2, SecondReady = 3, SecondSuccess = 4, SecondFailure = 5;
    public const int FirstPrank = 6, FirstDud = 7, SecondPrank = 8, SecondDud = 9, Heats = 10, Puffs = 11, Empties = 12;

    // Hand props.
    public const int RightTool = 0, WrongTool = 1, SecondRightTool = 2, SecondWrongTool = 3;

    // The skin of the wrong first card.
    public const int Marked = 1;

    /// <summary>
    /// Added to the number on the gauge, not set as its value, so the reading it ends on depends on
    /// where it stood before.
    /// </summary>
    public const float Rise = 50;

    public required Animator propsAnimatorReference, powderCanAnimatorReference, ThermoAnimatorReference;
    public required SkinMatController skinController;

    /// <summary>Left for the scene to fill; the level itself reads none of them.</summary>
    public SceneObject? characterMeshTransform, fakeRemote;

    /// <inheritdoc cref="characterMeshTransform"/>
    public Material? wetBody, originalBody;

    /// <summary>
    /// Indexed by RightTool to SecondWrongTool, so the scene has to supply at least four entries in
    /// that order; a shorter list throws when the missing tool is reached.
    /// </summary>
    public List<SceneObject> propsOnHand = [];

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    CameraPosStruct ActionStop => Stop(PhaseOne, 1);

    PropsClass RightPayoff => Prop(PhaseOne, 0);
    PropsClass WrongPayoff => Prop(PhaseOne, 1);
    PropsClass RightArrival => Prop(PhaseOne, 2);
    PropsClass WrongArrival => Prop(PhaseOne, 3);
    PropsClass Leader => Prop(PhaseOne, 4);
    /// <summary>
    /// Also owns the particles of the second prank's payoff, which play long after the heater
    /// itself has slid out.
    /// </summary>
    PropsClass Heater => Prop(PhaseTwo, 2);
    /// <summary>
    /// Particle 0 belongs to the puffing can, particle 1 to the aftermath on him; only the latter
    /// is stopped by the reset.
    /// </summary>
    PropsClass PowderCan => Prop(PhaseTwo, 3);

    public void PlayPropsAnimation(string p_Key) => PlayAnimation(propsAnimatorReference, p_Key);

    public void PlayThermoAnimation(string m_Key) => PlayAnimation(ThermoAnimatorReference, m_Key);

    public void PlayPowderCanAnimation(string c_Key) => PlayAnimation(powderCanAnimatorReference, c_Key);

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        PlayCharacterAnimation(Key(Opening));
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(3);
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        // Leader comes in for either card, and the arrival starts only when that slide has
        // finished.
        yield return SlideIn(Leader);
        yield return SlideIn(RightArrival);
        yield return Wait.Seconds(2);
        // His animation, the tool in his hand and the props' animation share one callback, so all
        // three start in the same step.
        ActionStop.Focus(() =>
        {
            PlayCharacterAnimation(Key(FirstSuccess));
            propsOnHand[RightTool].Active();
            PlayPropsAnimation(Key(FirstPrank));
        });
        yield return Wait.Seconds(3);
        // The waits run from the call to Focus, not from its callback, so a slower camera move
        // leaves less time between the tool's appearance and this removal.
        RightArrival.propObject.Inactive();
        yield return Wait.Seconds(2.7f);

        RightPayoff.propsParticle[0].Play();
        ReportPhaseCompletion(1, isFinalPhase: false);
        yield return Wait.Seconds(2);
        // Advanced before the camera callback can ask the second question, so the answer is
        // handled as one of phase two.
        currentPhaseIndex++;
        Stop(PhaseTwo, 1).Focus(() =>
        {
            PlayCharacterAnimation(Key(SecondReady));
            Ask(PhaseTwo);
        });
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return SlideIn(Leader);
        yield return SlideIn(WrongArrival);
        yield return Wait.Seconds(2);
        ActionStop.Focus(() =>
        {
            PlayCharacterAnimation(Key(FirstFailure));
            propsOnHand[WrongTool].Active();
            PlayPropsAnimation(Key(FirstDud));
        });
        yield return Wait.Seconds(3);
        WrongArrival.propObject.Inactive();
        yield return Wait.Seconds(2.4f);

        WrongPayoff.propsParticle[0].Play();
        yield return Wait.Seconds(0.5f);
        // Half a second behind the burst, so the particles are already out when the skin changes.
        skinController.SetMat(Marked);
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        HideFirstTools();
        Stop(PhaseTwo, 1).FocusPlainly();
        yield return Wait.Seconds(2);
        yield return SlideIn(Heater);
        yield return Wait.Seconds(0.5f);
        // The instance is taken without a null check, so the scene needs a NumberUp before this
        // card is played. The count and the gauge animation start together and have three seconds
        // before the heater leaves.
        NumberUp.Instance!.AddToNumber(Rise);
        PlayThermoAnimation(Key(Heats));
        yield return Wait.Seconds(3);
        yield return SlideOut(Heater);

        Stop(PhaseTwo, 2).FocusPlainly();
        PlayCharacterAnimation(Key(SecondSuccess));
        propsOnHand[SecondRightTool].Active();
        PlayPropsAnimation(Key(SecondPrank));
        yield return Wait.Seconds(2);
        Stop(PhaseTwo, 3).FocusPlainly();
        yield return Wait.Seconds(2);
        var payoff = Heater.propsParticle[0];
        // The owner is activated first, so the particles are not started on an inactive object.
        payoff.Owner.Active();
        payoff.Play();
        yield return Wait.Seconds(2);
        Stop(PhaseTwo, 4).FocusPlainly();
        yield return Wait.Seconds(1);
        Stop(PhaseTwo, 6).FocusPlainly();
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        HideFirstTools();
        Stop(PhaseTwo, 1).FocusPlainly();
        yield return Wait.Seconds(2);
        // The can starts puffing from the slide's callback. Its particles get no Play call here;
        // only their owner is made active.
        yield return SlideIn(PowderCan, () =>
        {
            PowderCan.propsParticle[0].Owner.Active();
            PlayPowderCanAnimation(Key(Puffs));
        });
        yield return Wait.Seconds(4);
        // Four seconds of puffing, then one for the can to run out before it slides away.
        PlayPowderCanAnimation(Key(Empties));
        yield return Wait.Seconds(1);
        yield return SlideOut(PowderCan);
        yield return Wait.Seconds(2);

        Stop(PhaseTwo, 5).Focus();
        PlayCharacterAnimation(Key(SecondFailure));
        propsOnHand[SecondWrongTool].Active();
        PlayPropsAnimation(Key(SecondDud));
        yield return Wait.Seconds(3);
        var aftermath = PowderCan.propsParticle[1];
        aftermath.Owner.Active();
        aftermath.Play();
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex)
    {
        // From Revived upwards only the question is asked; lower values stop the aftermath and
        // return him and the camera to the pose of the second question.
        if (t_PhaseIndex >= Revived)
        {
            Ask(PhaseTwo);
            yield break;
        }
        yield return Wait.EndOfFrame;
        PowderCan.propsParticle[1].Stop();
        Stop(PhaseTwo, 1).FocusPlainly();
        // The same key that RightPhaseOneRoutine plays on reaching the second question, so a retry
        // starts from the same pose.
        PlayCharacterAnimation(Key(SecondReady));
    }

    void HideFirstTools()
    {
        // Both are hidden without asking which was used, so the second phase starts correctly
        // whichever first card came before.
        propsOnHand[RightTool].Inactive();
        propsOnHand[WrongTool].Inactive();
    }
}
