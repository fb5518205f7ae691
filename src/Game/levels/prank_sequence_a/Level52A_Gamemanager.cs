/*
 * Adds a third prank to the two phases of ChipsAndWaterLevel. RightPhaseTwoRoutine runs the
 * inherited second prank, moves currentPhaseIndex to PhaseThree and asks the third question. From
 * then on the overrides for right answers, wrong answers and resets start this class's own
 * routines; in earlier phases they defer to the base. The final report is therefore made by the
 * third-phase routines, not by the second.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 52 in three phases: see <see cref="ChipsAndWaterLevel"/>. The second prank leads on to a third, in which a trail of
/// thumbtacks sends him running, or the prop beside him goes off in the wrong direction.
/// </summary>
public sealed class Level52A_Gamemanager : ChipsAndWaterLevel
{
    /// <summary>
    /// Counted from zero, so the same value selects the stops and props of the third phase, which
    /// is reported as phase 3.
    /// </summary>
    public const int PhaseThree = 2;

    // Keys of the third phase.
    public const int ThirdReady = 13, ThirdSuccess = 14, ThirdFailure = 15, ThirdDud = 16, ThirdRestage = 17;

    // Prop animators and hand props of the third phase.
    public const int ThirdAnimator = 9, ThirdPropAnimator = 10, ThirdSet = 9;

    /// <summary>Raised while he runs from the thumbtacks.</summary>
    public bool isPlayerRunning;

    protected override bool HasThirdPhase => true;

    protected override float FirstPayoffSeconds => 0.5f;

    CameraPosStruct ThirdQuestionStop => Stop(PhaseThree, 0);
    CameraPosStruct RunStop => Stop(PhaseThree, 1);
    CameraPosStruct ThirdPrankStop => Stop(PhaseThree, 2);

    PropsClass Thumbtacks => Prop(PhaseThree, 0);
    PropsClass ThirdWrong => Prop(PhaseThree, 1);

    protected override void StartLevel()
    {
        // Lowered before the base starts the level, so a run cut short with the flag up does not
        // carry it into the next start.
        isPlayerRunning = false;
        base.StartLevel();
    }

    protected override void RightAnswerSelected()
    {
        // Routing depends on currentPhaseIndex alone, which makes the increment in
        // RightPhaseTwoRoutine the switch to the third phase.
        if (currentPhaseIndex == PhaseThree) StartRoutine(RightPhaseThreeRoutine());
        else base.RightAnswerSelected();
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == PhaseThree) StartRoutine(WrongPhaseThreeRoutine());
        else base.WrongAnswerSelected();
    }

    protected override void ResetPhase(int phaseIndex)
    {
        // The test reads currentPhaseIndex, not the argument; phaseIndex is only passed on, to be
        // compared with Revived in the routine.
        if (currentPhaseIndex == PhaseThree) StartRoutine(ResetPhaseThreeRoutine(phaseIndex));
        else base.ResetPhase(phaseIndex);
    }

    /// <summary>Sets the thumbtacks active or inactive, one a frame, the first at once.</summary>
    public IEnumerator<Wait> ActivateThumstacks(bool t_IsActive)
    {
        var parent = Thumbtacks.propObject;
        // The yield follows each child, so five tacks take five frames and the routine ends one
        // frame after the last. With no children it ends at once.
        for (int i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].SetActive(t_IsActive);
            yield return Wait.EndOfFrame;
        }
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        // Yielding the started routine waits for the whole inherited prank before the two-second
        // pause begins.
        yield return StartRoutine(SecondPrankRoutine());
        yield return Wait.Seconds(2);
        // Comes before Ask(PhaseThree), since an answer given under the old index would go to the
        // base class.
        currentPhaseIndex++;
        ReportPhaseCompletion(2, isFinalPhase: false);
        ThirdQuestionStop.Focus(() => Ask(PhaseThree));
        yield return Wait.Seconds(1);
        // Clearing the second prank waits a second after the camera is sent off, so the swap of
        // props happens away from its old view.
        FirstRight.propsParticle[0].Stop();
        HideHandProp(SecondPayoff);
        ShowHandProp(ThirdSet);
        PlayBoth(ThirdReady, ThirdAnimator);
    }

    IEnumerator<Wait> RightPhaseThreeRoutine()
    {
        yield return Wait.EndOfFrame;
        Thumbtacks.propsParticle[1].Play();
        yield return Wait.Seconds(1);
        yield return StartRoutine(ActivateThumstacks(true));
        yield return Wait.Seconds(1);
        ThirdPrankStop.Focus();
        yield return Wait.Seconds(1);
        PlayBoth(ThirdSuccess, ThirdAnimator);
        yield return Wait.Seconds(1);
        // Raised one second after the success animation starts and held through waits of 0.5, 0.5
        // and 3 seconds, so it is up for about four seconds.
        isPlayerRunning = true;
        yield return Wait.Seconds(0.5f);
        Thumbtacks.propsParticle[0].Play();
        yield return Wait.Seconds(0.5f);
        RunStop.FocusPlainly();
        yield return Wait.Seconds(3);
        ReportPhaseCompletion(3, isFinalPhase: true);
        // Lowered only after the final report, so the flag is still up while that call runs.
        isPlayerRunning = false;
    }

    IEnumerator<Wait> WrongPhaseThreeRoutine()
    {
        yield return Wait.EndOfFrame;
        Thumbtacks.propsParticle[1].Play();
        yield return Wait.Seconds(0.5f);
        // Goes to the prop's own animator alone; he and his companion animator react 1.5 seconds
        // later, once the camera has been sent to the prank.
        PlayPropsAnimation(Key(ThirdDud), ThirdPropAnimator);
        yield return Wait.Seconds(1.5f);
        ThirdPrankStop.Focus();
        PlayBoth(ThirdFailure, ThirdAnimator);
        yield return Wait.Seconds(1);
        ThirdWrong.propsParticle[0].Play();
        yield return Wait.Seconds(2.5f);
        ReportPhaseCompletion(3, isFinalPhase: true);
    }

    IEnumerator<Wait> ResetPhaseThreeRoutine(int t_PhaseIndex)
    {
        // From Revived upwards only the question returns; below it, the camera, both ThirdReady
        // animations and the prop are put back.
        if (t_PhaseIndex >= Revived)
        {
            Ask(PhaseThree);
            yield break;
        }
        yield return Wait.EndOfFrame;
        ThirdQuestionStop.Focus();
        PlayBoth(ThirdReady, ThirdAnimator);
        PlayPropsAnimation(Key(ThirdRestage), ThirdPropAnimator);
    }
}
