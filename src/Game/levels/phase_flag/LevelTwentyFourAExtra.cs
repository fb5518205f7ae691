/*
 * Runs the porch as three routines picked by two flags: isPhaseOne first, then isExtraPhase, then
 * neither for phase two. Winning the porch raises isExtraPhase; a right answer in the extra phase
 * lowers it and calls StartLevel, which starts phase two. A wrong answer there plays its outcome
 * and reports, and the level then rests until ResetPhase restarts it. The routines wait on
 * inputComplete, so it has to be down again before a question is asked.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// The porch with a phase between the doorbell and the door, staged from a prank sequence: the prop of its first place slides in
/// on a wrong answer. Phase two then has its own course.
/// </summary>
public sealed class LevelTwentyFourAExtra : LevelTwentyFourA
{
    const string ExtraReset = "extrareset", ExtraSuccess = "extrasuccess", ExtraFailed = "extrafailed", Extra2Reset = "extra2reset";
    const float SideMoveSeconds = 0.5f;
    const int ExtraQuestion = 1, LastQuestion = 2;

    /// <summary>The waits after the cuts to the outcome view.</summary>
    const float AfterCut = 0.65f;

    /// <summary>
    /// Counts only once isPhaseOne is down, since StartLevel tests that first.
    /// </summary>
    public bool isExtraPhase;

    /// <summary>
    /// Sequence 0 only: stop 0 asks, stop 1 shows the outcome. Prop 0 slides between its two poses and has an animator on its
    /// first child; of prop 1 only its effect is used.
    /// </summary>
    public required List<PrankSequence> prankSequenceList;


    PrankSequence Extra => prankSequenceList[0];

    PropsClass Slider => Extra.propsList[0];

    /// <summary>Shows the target and slides it over the ground, keeping its height; then the action, if any.</summary>
    public IEnumerator<Wait> XAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, Action? t_Action)
    {
        t_TargetTrans.Active();
        var start = t_TargetTrans.Position;
        double end = Time.PreciseNow + SideMoveSeconds;
        while (true)
        {
            // The share of the time gone: with 0.25 s left, 1 - 0.25 / 0.5 = 0.5. A late frame can
            // push it past 1, so d is clamped and the last write lands on the destination before
            // the loop breaks.
            float t = 1 - (float)((end - Time.PreciseNow) / SideMoveSeconds);
            float d = Math.Clamp(t, 0, 1);
            t_TargetTrans.Position = new(float.Lerp(start.X, t_Dest.X, d), t_TargetTrans.Position.Y, float.Lerp(start.Z, t_Dest.Z, d));
            if (t >= 1) break;
            yield return Wait.EndOfFrame;
        }
        t_Action?.Invoke();
    }

    protected override void StartLevel()
    {
        StopAllRoutines();
        StartRoutine(isPhaseOne ? StartPhaseOneRoutine() : isExtraPhase ? StartExtraPhaseRoutine() : StartPhaseTwoRoutine());
    }

    protected override void ReactToAnswer()
    {
        if (isPhaseOne || !isExtraPhase) base.ReactToAnswer();
        else Log.Error(isAnsRight ? "Extra RIGHT" : "Extra Wrong!");
    }

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        IResetOnAdCallback.Broadcast(--currentPhaseIndex);
        if (isPhaseOne)
        {
            // A revive does not replay the porch but goes on to the extra phase, so the flag must
            // be up before StartLevel chooses.
            isExtraPhase = true;
            SkipPhaseOne();
        }
        else if (isExtraPhase)
        {
            // A failed extra phase leaves the answer up; kept, it would end the wait at once and
            // replay the same outcome.
            inputComplete = false;
            rigAnimator.SetTrigger(ExtraReset);
            skinMatController.SetMat(1);
        }
        StartLevel();
    }

    protected override void OnPorchWon() => isExtraPhase = true;

    IEnumerator<Wait> StartExtraPhaseRoutine()
    {
        // Asks by itself rather than through Ask, so that the panel opens on the camera's arrival
        // and not at the start of the move.
        Focus(Extra.camPosList[0], onArrival: () => UIManager.Instance.RequestQuestionPanel(ExtraQuestion));
        while (!inputComplete) yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1);
        if (isAnsRight)
        {
            var effect = Extra.propsList[1].propsParticle[0];
            effect.Play();
            yield return Wait.Seconds(2);
            effect.Stop();
            yield return Wait.Seconds(AfterCut);
            Focus(Extra.camPosList[1]);
            yield return Wait.Seconds(1);
            rigAnimator.SetTrigger(ExtraSuccess);
            yield return Wait.Seconds(6);
            (isExtraPhase, inputComplete) = (false, false);
            ReportPhaseCompletion(2, isFinalPhase: false);
            // Both flags had to go down first: isExtraPhase would start this phase again, and
            // inputComplete would end phase two's wait with the old answer.
            StartLevel();
            yield break;
        }

        var slider = Slider.propObject;
        var itsAnimator = slider.Children[0].Get<Animator>();
        // The animator and the effect start only at the end of the slide; both are off again
        // before the slide back.
        yield return StartRoutine(XAxisMoveRoutine(Slider.finalPos, slider, () =>
        {
            itsAnimator.Enabled = true;
            Slider.propsParticle[0].Play();
        }));
        yield return Wait.Seconds(3);
        itsAnimator.Enabled = false;
        Slider.propsParticle[0].Stop();
        yield return StartRoutine(XAxisMoveRoutine(Slider.initialPos, slider, null));
        Focus(Extra.camPosList[1]);
        yield return Wait.Seconds(1);
        rigAnimator.SetTrigger(ExtraFailed);
        yield return Wait.Seconds(8);

        // Both flags stay up: the revive puts the answer down and replays this phase.
        ReportPhaseCompletion(2, isFinalPhase: false);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        // A revive can enter here after a failure, so the two triggers and the hidden brokenSting
        // put the scene back first.
        rigAnimator.SetTrigger(Extra2Reset);
        propAnimator.SetTrigger(Transition);
        brokenSting.Inactive();
        Focus(zoomDoorPos, zoomDoorFocus);
        yield return Wait.Seconds(2);
        yield return Ask(LastQuestion, thenWait: 3);
        yield return Wait.EndOfFrame;
        if (isAnsRight)
        {
            Focus(Extra.camPosList[1]);
            yield return Wait.Seconds(AfterCut);
            rigAnimator.SetTrigger(Success2);
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(AfterCut);
            propAnimator.SetTrigger(Success2);
            fakePlasticWrap.SwapWith(plasticWrap);
            yield return Wait.Seconds(2);
            plasticHitParticle.Play();
            hitGroundParticle.Play();
            yield return Wait.Seconds(1);
            Focus(cameraEndPos, cameraEndFocus);
            yield return Wait.Seconds(3);
        }
        else
        {
            Focus(Extra.camPosList[1]);
            // The stop's Focus has just stored its own list; this swaps in cameraStartFocus, which
            // MoveTo frames below when it goes to cameraStartPos.
            Frame(cameraStartFocus);
            rigAnimator.SetTrigger(Fail2);
            yield return Wait.Seconds(3);
            yield return Wait.Seconds(1);
            yield return Wait.Seconds(AfterCut);
            MoveTo(cameraStartPos);
            propAnimator.SetTrigger(Fail2);
            yield return Wait.Seconds(2);
            TheStringSnaps();
            yield return Wait.Seconds(3);
        }
        // ResetPhase does not lower this for phase two, so a replay relies on it being done here.
        inputComplete = false;
        ReportPhaseCompletion(3, isFinalPhase: true);
    }
}
