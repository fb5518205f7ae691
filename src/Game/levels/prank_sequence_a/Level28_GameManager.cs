/*
 * Runs two questions as timed coroutines that drive the character, hand props, glue, skin variants
 * and the tub's material. Both first answers share one pattern: Leader and a second prop slide in,
 * a tool appears, and the glue grows and is reset. Only the right one changes the skin, moves
 * currentPhaseIndex on and asks the second question. The second answers end the level, one by
 * ramping a shader value on the tub's water, the other with two particle effects and the plain
 * skin. ResetPhaseTwoRoutine restores the look of the second question before asking it again.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 28: two props slide in and a bead of glue is laid for the first prank or its wrong card; then his bath turns to
/// cement, or the wrong card fizzles in the tub.
/// </summary>
public sealed class Level28_GameManager : GameManagerLevel
{
    // Keys.
    public const int Approach = 1, FirstSuccess = 2, FirstFailure = 3, InTheTub = 5, SecondSuccess = 6, SecondFailure = 7;
    /// <summary>
    /// Pours is played on prop animator 0, while the other keys go to the character alone; no
    /// companion animator mirrors them in this level.
    /// </summary>
    public const int FirstAftermath = 8, Pours = 9;

    // Hand props.
    public const int RightTool = 1, WrongTool = 2, SecondTool = 3, SecondWrongTool = 4;

    // Skin variants.
    public const int Plain = 0, FirstLook = 1, Cemented = 2;

    /// <summary>
    /// The ramp covers 10 units at 5 a second, so it takes about 2 s. Changing one of the three
    /// ramp values changes that time or the end look.
    /// </summary>
    const float GluePace = 2, RampFrom = -5, RampTo = 5, RampPerSecond = 5;

    const string LerpValue = "LerpValue";

    public required Material bathtubCementMat;
    public required MeshRenderer tubWater;
    public required SkinMatController skinMatController;

    /// <summary>Left for the scene to fill; the level itself reads none of them.</summary>
    public Material? mentholFace, cementFace, originalBody;

    /// <inheritdoc cref="mentholFace"/>
    public SceneObject? characterMeshTransform;

    /// <summary>
    /// The second number is the stop's place within its phase, so reordering the stops in the scene
    /// changes which shot a routine gets.
    /// </summary>
    CameraPosStruct OpeningStop => Stop(PhaseOne, 0);
    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 1);
    CameraPosStruct ActionStop => Stop(PhaseOne, 2);
    CameraPosStruct FailureStop => Stop(PhaseOne, 3);
    CameraPosStruct SuccessStop => Stop(PhaseOne, 4);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);

    /// <summary>
    /// Leader slides in for both first answers. After it, 1 and 3 belong to the right answer, 2 and
    /// 4 to the wrong one.
    /// </summary>
    PropsClass Leader => Prop(PhaseOne, 0);
    PropsClass RightArrival => Prop(PhaseOne, 1);
    PropsClass WrongArrival => Prop(PhaseOne, 2);
    PropsClass RightGlue => Prop(PhaseOne, 3);
    PropsClass WrongGlue => Prop(PhaseOne, 4);
    PropsClass Cement => Prop(PhaseTwo, 0);
    PropsClass Dud => Prop(PhaseTwo, 1);

    /// <summary>
    /// The method names count from one but the list from zero: First plays animator 0 and Fifth
    /// animator 4.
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
        // Each slide is yielded, so the second prop starts only once the first has arrived.
        yield return SlideInAlongZ(Leader);
        yield return SlideInAlongZ(RightArrival);
        yield return Wait.Seconds(0.7f);
        RightGlue.propObject.Active();
        ActionStop.Focus();
        yield return Wait.Seconds(0.5f);
        PlayCharacterAnimation(Key(Approach));
        yield return Wait.Seconds(1);
        ShowHandProp(RightTool);
        yield return Wait.Seconds(2);

        // Yielded, so the pause after it counts from the end of the growth, however long that
        // takes at this pace.
        yield return GrowGlue(RightGlue, GluePace);
        yield return Wait.Seconds(1);
        ResetGlue(RightGlue);
        HideHandProp(RightTool);
        yield return Wait.Seconds(2.5f);
        // The skin changes 3.5 s after the glue has grown (1 + 2.5), and a second before the
        // success clip starts.
        skinMatController.SetMat(FirstLook);
        yield return Wait.Seconds(1);
        RightGlue.propObject.Inactive();
        PlayCharacterAnimation(Key(FirstSuccess));
        yield return Wait.Seconds(1);
        PlayCharacterAnimation(Key(FirstAftermath));
        yield return Wait.Seconds(3);

        SuccessStop.Focus();
        yield return Wait.Seconds(1);
        // Moved on before the report and before Ask, so both find the index at phase two.
        currentPhaseIndex++;
        SecondQuestionStop.Focus(() => PlayCharacterAnimation(Key(InTheTub)));
        ReportPhaseCompletion(1, isFinalPhase: false);
        yield return Wait.Seconds(2);
        // Asked 2 s after the camera move is ordered, which gives the tub clip time to start
        // before the question shows.
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return SlideInAlongZ(Leader);
        yield return SlideInAlongZ(WrongArrival);
        yield return Wait.Seconds(0.7f);
        WrongGlue.propObject.Active();
        ActionStop.Focus();
        yield return Wait.Seconds(0.5f);
        PlayCharacterAnimation(Key(Approach));
        yield return Wait.Seconds(1);
        ShowHandProp(WrongTool);
        yield return Wait.Seconds(2);

        yield return GrowGlue(WrongGlue, GluePace);
        yield return Wait.Seconds(1);
        HideHandProp(WrongTool);
        yield return Wait.Seconds(2);
        ResetGlue(WrongGlue);
        WrongGlue.propObject.Inactive();
        yield return Wait.Seconds(1.7f);
        PlayCharacterAnimation(Key(FirstFailure));
        yield return Wait.Seconds(1.2f);
        FailureStop.Focus();
        yield return Wait.Seconds(2);
        // The same report as after the right answer, but currentPhaseIndex stays at phase one and
        // no second question is asked here.
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        ShowHandProp(SecondTool);
        PlayFirstPropAnimation(Key(Pours));
        yield return Wait.Seconds(0.5f);
        Cement.propsParticle[0].Play();
        yield return Wait.Seconds(0.5f);

        // The first SetFloat follows with no wait between, so the water is not drawn with a value
        // left in the material by an earlier ramp.
        tubWater.SharedMaterial = bathtubCementMat;
        float value = RampFrom;
        do
        {
            // Scaled by frame time, so the length does not depend on the frame rate. At 0.1 s a
            // frame each step adds 0.5: the first value set is -4.5, and the 20th reaches 5 and
            // ends the loop. With uneven frames the last value can pass RampTo slightly, as it is
            // not clamped.
            value += RampPerSecond * Time.Delta;
            bathtubCementMat.SetFloat(LerpValue, value);
            yield return Wait.EndOfFrame;
        }
        while (value < RampTo);
        yield return Wait.Seconds(1);

        ShowHandProp(SecondTool);
        PlayCharacterAnimation(Key(SecondSuccess));
        yield return Wait.Seconds(1.5f);
        skinMatController.SetMat(Cemented);
        yield return Wait.Seconds(5);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        ShowHandProp(SecondWrongTool);
        PlayFirstPropAnimation(Key(Pours));
        yield return Wait.Seconds(0.5f);
        Dud.propsParticle[0].Play();
        yield return Wait.Seconds(1);
        Dud.propsParticle[1].Play();
        yield return Wait.Seconds(2.5f);
        PlayCharacterAnimation(Key(SecondFailure));
        yield return Wait.Seconds(0.5f);
        // Takes off the look that the first prank gave him; the revive has to put it back.
        skinMatController.SetMat(Plain);
        yield return Wait.Seconds(2);
        HideHandProp(SecondWrongTool);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    /// <summary>
    /// Gives the same shot and tub clip as the end of the right first answer, without asking the
    /// question or touching currentPhaseIndex itself.
    /// </summary>
    protected override void SkipPhaseOne() => SecondQuestionStop.Focus(() => PlayCharacterAnimation(Key(InTheTub)));

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex)
    {
        if (t_PhaseIndex < Revived) yield break;
        yield return Wait.EndOfFrame;
        // The wrong answer left him in the plain skin with two effects started, so the look is
        // restored and both effects are stopped before the question returns.
        skinMatController.SetMat(FirstLook);
        Dud.propsParticle[0].Stop();
        Dud.propsParticle[1].Stop();
        PlayCharacterAnimation(Key(InTheTub));
        yield return Wait.Seconds(2);
        Ask(PhaseTwo);
        yield return Wait.Seconds(1);
    }
}
