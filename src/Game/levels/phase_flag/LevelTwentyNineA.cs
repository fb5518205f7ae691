/*
 * Plays two question phases on one shared set of animators, props and camera stops, each phase as
 * a routine that StartLevel picks by isPhaseOne. A card first sets off its holder in
 * ReactToAnswer, and the waiting routine then plays the outcome. A right answer in phase one goes
 * straight into phase two, while a wrong one stops after its report. Phase two finishes in
 * EndTheBag, which a subclass can override to carry the level on.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Getting ready for school: a cockroach in his bag or water in his shoes, then a bowling ball in the bag or glue on its strap.
/// </summary>
public class LevelTwentyNineA : PhaseFlagLevel
{
    protected const string IDLE1 = "idle1", IDLE2 = "idle2", Success1 = "success1", Fail1 = "fail1";
    protected const string Success2 = "success2", Fail2 = "fail2", Move = "move";

    public Animator rigAnimator = null!, propAnimator = null!;
    public SceneObject cameraStartPos = null!, cameraStartFocus = null!, shoeZoomPos = null!, shoeZoomFocus = null!;
    public SceneObject closeView1 = null!, closeView2 = null!, closeView4 = null!;
    public SceneObject closeViewFocus1 = null!, closeViewFocus2 = null!, bagZoomPos = null!;
    public SceneObject phaseTwoStart = null!, phaseTwoMovePos = null!, phaseTwoMoveFocus = null!;
    public SceneObject phaseTwoSlamPos = null!, phaseTwoSlamFocus = null!, phaseTwoEndPos = null!, phaseTwoEndFocus = null!;
    public ParticleSystem punchFaceparticle = null!, feetHurtParticle = null!, waterFromShoesParticle = null!;
    public SceneObject iPad = null!, cockroch = null!, shoe = null!, bagOpened = null!, bagClosed = null!;
    public Animator waterBottleHolder = null!, superGlueHolder = null!, bowlingBallHolder = null!, cockRoachHolder = null!;
    public GlueVisual glueVisual = null!;

    protected override void ReactToAnswer()
    {
        // TakeAnswer stores isAnsRight before this runs. The wrong card of phase two is left out
        // because its routine moves superGlueHolder itself, just ahead of the bead.
        if (isPhaseOne) (isAnsRight ? cockRoachHolder : waterBottleHolder).SetTrigger(Move);
        else if (isAnsRight) bowlingBallHolder.SetTrigger(Move);
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        OpenTheBag();
        cockroch.Inactive();
        Cue(IDLE1, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        Focus(shoeZoomPos, shoeZoomFocus);
        yield return Wait.Seconds(2);
        yield return Ask(0, thenWait: 2);
        yield return Wait.EndOfFrame;
        Focus(closeView1, closeViewFocus1);
        yield return Wait.Seconds(1);
        if (isAnsRight) cockroch.Active();
        Cue(isAnsRight ? Success1 : Fail1, rigAnimator, propAnimator);
        yield return Wait.Seconds(2);
        Focus(closeView2, closeViewFocus2);
        yield return Wait.Seconds(2);
        Focus(closeView4, closeViewFocus1);
        yield return Wait.Seconds(1);
        if (isAnsRight)
        {
            yield return Wait.Seconds(0.5f);
            punchFaceparticle.Play();
            yield return Wait.Seconds(1);
            iPad.Inactive();
            yield return Wait.Seconds(2);
            // Lowered only on a win: after a loss it stays up, and ResetPhase goes by it to skip
            // to phase two.
            isPhaseOne = false;
            yield return Wait.Seconds(1);
            // StartLevel runs phase two at once, whose Ask would take a leftover answer for its
            // own.
            inputComplete = false;
            ReportPhaseCompletion(1, isFinalPhase: false);
            StartLevel();
            yield break;
        }
        waterFromShoesParticle.Play();
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(2);
        inputComplete = false;
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        // Phase two can follow a win, a lost phase one or its own loss, so it sets these props
        // itself. The iPad, for one, is hidden in phase one only on the winning path.
        glueVisual.ResetGlue();
        bagClosed.Inactive();
        bagOpened.Active();
        shoe.Inactive();
        cockroch.Inactive();
        iPad.Inactive();
        rigAnimator.SetTrigger(IDLE2);
        propAnimator.SetTrigger(IDLE1);
        Focus(bagZoomPos, closeViewFocus1);
        yield return Wait.Seconds(1);
        // No wait here, because the branches differ: 2 s after the right card, the whole bead and
        // then 2 s after the wrong one.
        yield return Ask(1, thenWait: 0);
        if (isAnsRight) yield return Wait.Seconds(2);
        else
        {
            superGlueHolder.SetTrigger(Move);
            yield return StartRoutine(Squeeze(glueVisual));
            yield return Wait.Seconds(2);
        }
        yield return Wait.EndOfFrame;
        bagClosed.Active();
        bagOpened.Inactive();
        Cue(isAnsRight ? Success2 : Fail2, rigAnimator, propAnimator);
        Focus(phaseTwoStart, closeViewFocus1);
        yield return Wait.Seconds(4);
        Focus(phaseTwoMovePos, phaseTwoMoveFocus);
        yield return Wait.Seconds(3);
        if (isAnsRight)
        {
            Focus(phaseTwoSlamPos, phaseTwoSlamFocus);
            yield return Wait.Seconds(1);
            feetHurtParticle.Play();
            // Slow motion: 3 s at 0.2 advance the rig by 0.6 s of its animation. The speed holds
            // until it is set again, hence the return to 1 afterwards.
            rigAnimator.Speed = 0.2f;
            yield return Wait.Seconds(3);
            Focus(phaseTwoEndPos, phaseTwoEndFocus);
            rigAnimator.Speed = 1;
            yield return Wait.Seconds(1);
        }
        else
        {
            yield return Wait.Seconds(1);
            Focus(phaseTwoEndPos, phaseTwoMoveFocus);
            yield return Wait.Seconds(2);
        }
        EndTheBag();
    }

    /// <summary>Reports the bag. This level ends there.</summary>
    protected virtual void EndTheBag() => EndPhaseTwo();

    /// <summary>
    /// Shared with LevelTwentyNineAExtra, which opens the bag again after phase two has closed it.
    /// </summary>
    protected void OpenTheBag()
    {
        bagClosed.Inactive();
        bagOpened.Active();
    }

    /// <summary>Draws the whole bead, at twice its own speed.</summary>
    protected static IEnumerator<Wait> Squeeze(GlueVisual glue)
    {
        while (glue.manualglue(2 * Time.Delta)) yield return Wait.EndOfFrame;
    }
}
