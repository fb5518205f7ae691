namespace Gigglewick.Game.Levels;

/// <summary>
/// Getting ready for school, with a third prank at the open bag staged from a prank sequence: the props of its first two
/// places slide in on the right card, a glue bead is drawn on the wrong one.
/// </summary>
public sealed class LevelTwentyNineAExtra : LevelTwentyNineA
{
    const string ExtraSuccess = "1_2_success", ExtraFailed = "1_2_failed", ExtraReset = "1_2_reset";
    const float SlideSeconds = 0.5f;

    /// <summary>Stored true in a scene, phase one's right card leads straight to the last phase.</summary>
    public bool isExtraPhase;

    public Animator extraProps = null!;
    public GlueVisual glueVisualExtra = null!;

    /// <summary>Sequence 0: stops 0 to 3 of the last phase, and the two props that slide in.</summary>
    public List<PrankSequence> prankSequenceList = null!;

    PrankSequence Extra => prankSequenceList[0];

    /// <summary>Slides the target over the ground, keeping its height; then the action, if any.</summary>
    public IEnumerator<Wait> XAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, Action? t_Action) =>
        Slide(t_Dest, t_TargetTrans, SlideSeconds, alongZ: true, t_Action);

    protected override void StartLevel()
    {
        StopAllRoutines();
        StartRoutine(isPhaseOne ? StartPhaseOneRoutine() : isExtraPhase ? StartExtraPhaseRoutine() : StartPhaseTwoRoutine());
    }

    protected override void ReactToAnswer()
    {
        if (!isExtraPhase || isPhaseOne) base.ReactToAnswer();
    }

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        IResetOnAdCallback.Broadcast(--currentPhaseIndex);
        if (isPhaseOne) SkipPhaseOne();
        if (isExtraPhase)
        {
            inputComplete = false;
            Cue(ExtraReset, rigAnimator, extraProps);
            glueVisualExtra.ResetGlue();
        }
        StartLevel();
    }

    protected override void EndTheBag()
    {
        ReportPhaseCompletion(2, isFinalPhase: false);
        if (isAnsRight) isExtraPhase = true;
        inputComplete = false;
        if (isAnsRight) StartLevel();
    }

    IEnumerator<Wait> StartExtraPhaseRoutine()
    {
        yield return Wait.Seconds(1);
        Log.Error("EXTRA Phaes Started");
        Focus(Extra.camPosList[0], onArrival: () => UIManager.Instance.RequestQuestionPanel(2));
        while (!inputComplete) yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1);
        Log.Error("do it here");
        OpenTheBag();
        extraProps.Owner.Active();
        if (isAnsRight)
        {
            foreach (var prop in new[] { Extra.propsList[1], Extra.propsList[0] })
                yield return StartRoutine(XAxisMoveRoutine(prop.finalPos, prop.propObject, null));
            yield return Wait.Seconds(1);
            Focus(Extra.camPosList[1], onArrival: () => Cue(ExtraSuccess, rigAnimator, extraProps));
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(3);
            Focus(Extra.camPosList[2]);
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(3);
            Focus(Extra.camPosList[3]);
            yield return Wait.Seconds(4);
        }
        else
        {
            yield return StartRoutine(Squeeze(glueVisualExtra));
            yield return Wait.Seconds(2);
            Focus(Extra.camPosList[1], onArrival: () => Cue(ExtraFailed, rigAnimator, extraProps));
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(3);
            Focus(Extra.camPosList[2]);
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(4);
        }

        // The answer stays up: a revive puts it down before the phase is replayed.
        ReportPhaseCompletion(3, isFinalPhase: true);
    }
}
