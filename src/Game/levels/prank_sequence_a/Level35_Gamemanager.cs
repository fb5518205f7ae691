/*
 * Stages two questions as timed coroutines, with most clips sent to the character and his
 * companion animator at once. StartLevelRoutine follows his arrival and asks the first question;
 * the right answer moves currentPhaseIndex on and asks the second. Both second answers begin with
 * a chain of single prop animators, then cut to him with the InPlace clip and part ways from
 * there. Hand props are swapped in step with the clips, and ResetPhaseTwoRoutine reverses swaps of
 * the wrong ending before it asks again.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 35: the camera follows him in; one prop slides in for the first prank or its wrong card; then a chain of props
/// sets up the second prank, which marks his skin, or fizzles.
/// </summary>
public sealed class Level35_Gamemanager : GameManagerLevel
{
    // Keys, each on him and on his companion animator.
    public const int Arrives = 1, FirstSuccess = 2, AfterFirst = 3, FirstFailure = 4, InPlace = 6, SecondSuccess = 7;
    /// <summary>
    /// Clip names come from these numbers through Key, so a number changed here needs the same
    /// change in the animators that play it.
    /// </summary>
    public const int SecondFailure = 8, SecondLetDown = 9;

    // Keys of single prop animators.
    public const int SecondPrank = 10, SecondPayoff = 11, SecondDud = 12, SetUp = 15, SetDown = 16;

    // Prop animators.
    public const int Companion = 0, PrankAnimator = 1, PayoffAnimator = 2, DudAnimator = 3, SetterAnimator = 4;

    // Hand props.
    public const int FirstRightTool = 0, FirstWrongTool = 1, SecondRightTool = 2, Spent = 3, SecondWrongTool = 4;
    /// <summary>
    /// Setter is both a hand prop (6) and, as SetterAnimator, a prop animator (4). The two numbers
    /// index different lists.
    /// </summary>
    public const int WrongLeftover = 5, Setter = 6, Waiting = 7, WrongSetUp = 8;

    // The skin of the second prank.
    public const int Pranked = 1;

    public required SkinMatController skinMatController;

    /// <summary>Left for the scene to fill; the level itself reads none of them.</summary>
    public Material? dirtyBody, originalBody;

    /// <inheritdoc cref="dirtyBody"/>
    public SceneObject? characterMeshTransform;

    CameraPosStruct OpeningStop => Stop(PhaseOne, 0);
    CameraPosStruct FollowStop => Stop(PhaseOne, 1);
    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 2);
    /// <summary>
    /// Place 3 of phase one has no name here, so the action shot is the fifth stop in the scene's
    /// list.
    /// </summary>
    CameraPosStruct ActionStop => Stop(PhaseOne, 4);
    CameraPosStruct SecondActionStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 1);
    CameraPosStruct SecondFailureStop => Stop(PhaseTwo, 2);

    PropsClass FirstRight => Prop(PhaseOne, 0);
    PropsClass FirstWrong => Prop(PhaseOne, 1);
    PropsClass SecondRight => Prop(PhaseTwo, 0);

    /// <summary>On him, and on the props that move with him.</summary>
    public void PlayAnimation(string t_Key)
    {
        PlayCharacterAnimation(t_Key);
        PlayPropAnimation(t_Key, Companion);
    }

    /// <summary>
    /// The literals here and below must stay equal to PrankAnimator, PayoffAnimator, DudAnimator
    /// and SetterAnimator, since the routines rely on these methods to reach those animators.
    /// </summary>
    public void PlaySecondPropAnimation(string p_Key) => PlayPropAnimation(p_Key, 1);

    public void PlayThirdPropAnimation(string p_Key) => PlayPropAnimation(p_Key, 2);

    public void PlayFourthPropAnimation(string p_Key) => PlayPropAnimation(p_Key, 3);

    public void PlayFifthAnimation(string p_Key) => PlayPropAnimation(p_Key, 4);

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        OpeningStop.Focus();
        yield return Wait.Seconds(2);
        // Follow comes before the arrival clip, so the camera is already tracking when he starts
        // to move.
        FollowStop.Follow();
        PlayAnimation(Key(Arrives));
        yield return Wait.Seconds(2);
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return SlideInAlongZ(FirstRight);
        yield return Wait.Seconds(1);
        // Tool and clip share one callback so that he does not start the clip empty-handed. The
        // 2.5 s below count from the Focus call, not from the callback.
        ActionStop.Focus(() =>
        {
            ShowHandProp(FirstRightTool);
            PlayAnimation(Key(FirstSuccess));
        });
        yield return Wait.Seconds(2.5f);
        FirstRight.propsParticle[0].Play();
        FirstRight.propsParticle[2].Play();
        yield return Wait.Seconds(4.5f);
        FirstRight.propsParticle[1].Play();
        yield return Wait.Seconds(1);

        PlayAnimation(Key(AfterFirst));
        // Moved on 2.5 s before the report, so the index already reads phase two while the
        // aftermath clip plays.
        currentPhaseIndex++;
        yield return Wait.Seconds(2.5f);
        ReportPhaseCompletion(1, isFinalPhase: false);
        // Effect 1 started 3.5 s earlier (1 + 2.5) and runs on until this callback ends it. Ask is
        // outside the callback, so the question does not wait for it.
        SecondQuestionStop.Focus(() => FirstRight.propsParticle[1].Stop());
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return SlideInAlongZ(FirstWrong);
        yield return Wait.Seconds(1);
        ActionStop.Focus(() =>
        {
            ShowHandProp(FirstWrongTool);
            PlayAnimation(Key(FirstFailure));
        });
        yield return Wait.Seconds(2.6f);
        FirstWrong.propsParticle[0].Play();
        yield return Wait.Seconds(6);
        // Reports one phase, as the right answer does, but leaves currentPhaseIndex where it was.
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        // The hand prop is hidden while the setter animator plays SetUp and SetDown, and comes
        // back once that chain is over.
        HideHandProp(Setter);
        PlayFifthAnimation(Key(SetUp));
        ShowHandProp(SecondRightTool);
        yield return Wait.Seconds(1);
        // The chain overlaps: the prank starts 1 s after SetUp, the payoff at 2 s, SetDown at 2.5
        // s, and the hand props change at 4.5 s.
        PlaySecondPropAnimation(Key(SecondPrank));
        yield return Wait.Seconds(1);
        PlayThirdPropAnimation(Key(SecondPayoff));
        yield return Wait.Seconds(0.5f);
        PlayFifthAnimation(Key(SetDown));
        yield return Wait.Seconds(2);

        ShowHandProp(Setter);
        HideHandProp(Waiting);
        SecondActionStop.Focus(() => PlayAnimation(Key(InPlace)));
        yield return Wait.Seconds(7.2f);
        HideHandProp(Spent);
        yield return Wait.Seconds(0.5f);
        PlayAnimation(Key(SecondSuccess));
        yield return Wait.Seconds(1);
        // The effect is switched on through the object that owns it and not with Play, so it shows
        // only if it starts by itself when that object becomes active.
        SecondRight.propsParticle[0].Owner.Active();
        skinMatController.SetMat(Pranked);
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        HideHandProp(Setter);
        PlayFifthAnimation(Key(SetUp));
        yield return Wait.Seconds(0);
        ShowHandProp(SecondWrongTool);
        yield return Wait.Seconds(1);
        PlayFourthPropAnimation(Key(SecondDud));
        yield return Wait.Seconds(1);
        // The tool is swapped for its result in one step, with no wait between, so no frame shows
        // both or neither.
        HideHandProp(SecondWrongTool);
        ShowHandProp(WrongSetUp);
        yield return Wait.Seconds(1);
        PlayFifthAnimation(Key(SetDown));
        yield return Wait.Seconds(2);

        ShowHandProp(Setter);
        HideHandProp(Waiting);
        ShowHandProp(WrongLeftover);
        SecondActionStop.Focus(() => PlayAnimation(Key(InPlace)));
        yield return Wait.Seconds(5.2f);
        // The cut comes 5.2 s after InPlace is ordered and the failure clip 2 s later. Together
        // that is 7.2 s, the same wait that the right answer gives InPlace.
        SecondFailureStop.Focus();
        yield return Wait.Seconds(2);
        PlayAnimation(Key(SecondFailure));
        yield return Wait.Seconds(2.5f);
        PlayAnimation(Key(SecondLetDown));
        SecondActionStop.Focus();
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex)
    {
        // Statuses below Revived stop here and leave the scene as it is.
        if (t_PhaseIndex < Revived) yield break;
        yield return Wait.EndOfFrame;
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
        HideHandProp(WrongSetUp);
        // The wrong ending showed Setter and hid Waiting; both are turned round here, so that the
        // next answer can make the same swap again.
        ShowHandProp(Waiting);
        HideHandProp(Setter);
        HideHandProp(SecondWrongTool);
        // The clip that the right first answer ends on, so he and his companion are back in the
        // state in which the second question was first asked.
        PlayAnimation(Key(AfterFirst));
    }
}
