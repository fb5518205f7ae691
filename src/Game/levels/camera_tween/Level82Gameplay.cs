/*
 * Plays out a two-question prank level as timed coroutines that drive tweens, camera cuts and one
 * animation key shared by the player and the props. StartLevelRoutine ends by asking the first
 * question, and of the four answer routines only RightPhaseOneRoutine goes on to ask the second;
 * the others end at ReportPhase. Both first answers play the same shot and differ in the prop
 * prepared before it and the key played after it. RestagePhaseTwo puts the scene back to the
 * second question's shot.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 82: glue or a watermelon for the ball, then the hoop taken away or a springboard.</summary>
public sealed class Level82Gameplay : VirtualCameraTweenLevel
{
    /// <summary>How far the glue tube dips at each squeeze.</summary>
    public const float GlueDip = 0.1f;

    // Keys, on both.
    const int Shoots = 0, Stuck = 1, Splat = 2, Restage = 3, Dunks = 4, Bounces = 5;

    /// <summary>
    /// Index 1 has no name here: StartLevelRoutine cuts to it directly before the first question.
    /// </summary>
    const int ShotCamera = 0, PassageCamera = 2, SecondQuestionCamera = 3, HoopCamera = 4, BoardCamera = 5;

    /// <summary>Raised by the clips' events 0 (only outside a blend of the props) and 1.</summary>
    public Action? phaseOneIdleLoopAE, phaseTwoPassAE;

    public required SceneObject glue;
    public required ParticleSystem gluePS;
    /// <summary>
    /// Scales the prop tweens and the squeeze, but not the fixed waits, so a longer value can let
    /// an unawaited tween run past its camera cut.
    /// </summary>
    public float duration = 1;

    /// <summary>The ball shrinks away and the melon grows in, to be swapped for one that plays.</summary>
    public required SceneObject basketballAnimated, watermelon, watermelonAnimated;

    public required SceneObject hoop, springboard;

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        CutTo(1);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        // The dip's target is worked out from the tube's height as this line runs: a tube at y 2
        // dips to 1.9, in 0.5 s at the default duration.
        yield return Squeeze(glue, duration, glue.TweenMoveY(glue.Position.Y - GlueDip, 0.5f * duration), 3, gluePS, duration,
            gluePS.Owner.Inactive);
        CutTo(ShotCamera);
        PlayOnBoth(Shoots);
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);

        PlayOnBoth(Stuck);
        ReportPhase();
        // Moved on only after ReportPhase, so the report is made while the index still stands at
        // the first phase. The second question follows 7.5 s later (3 + 0.5 + 1 + 3).
        currentPhaseIndex++;
        yield return Wait.Seconds(3);
        yield return Wait.Seconds(0.5f);
        CutTo(PassageCamera);
        yield return Wait.Seconds(1);
        CutTo(SecondQuestionCamera);
        yield return Wait.Seconds(3);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        // The shrink and the growth run one after the other, 2 s in all at the default duration,
        // and the shot waits for both.
        yield return Tween.Sequence()
            .Append(basketballAnimated.TweenScale(0, duration).Eased(Ease.InElastic))
            .Append(watermelon.TweenScale(1, duration).Eased(Ease.OutElastic).OnComplete(() =>
            {
                watermelonAnimated.Active();
                watermelon.Inactive();
            }));
        CutTo(ShotCamera);
        PlayOnBoth(Shoots);
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        PlayOnBoth(Splat);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return hoop.TweenScale(0, duration).Eased(Ease.InElastic);
        CutTo(HoopCamera);
        yield return Wait.Seconds(0.5f);
        PlayOnBoth(Dunks);
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        CutTo(HoopCamera);
        yield return Wait.Seconds(1);
        // Not awaited: the board grows during the 1 s wait below, so at the default duration it
        // reaches full size as the camera cuts to it.
        springboard.TweenScale(1, duration).Eased(Ease.OutElastic);
        yield return Wait.Seconds(1);
        CutTo(BoardCamera);
        PlayOnBoth(Bounces);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        CutTo(SecondQuestionCamera);
        PlayOnBoth(Restage);
        // WrongPhaseOneRoutine is what shrinks the ball to 0, so its scale is put back here.
        basketballAnimated.LocalScale = Vector3.One;
        // A grown board has a squared length of 3 and is shrunk almost at once; one already at
        // zero is left alone, with no tween started.
        if (springboard.LocalScale.LengthSquared() > 1e-10f) springboard.TweenScale(0, 0.01f);
    }

    protected override void AnimationEventAssigner(int intParameter)
    {
        switch (intParameter)
        {
            // With no props animator the event counts as outside a blend and goes through. During
            // a blend it is dropped, not held for later.
            case 0 when !(propsAnimatorReference?.IsInTransition ?? false): Guard.Run(phaseOneIdleLoopAE, this); break;
            case 1: Guard.Run(phaseTwoPassAE, this); break;
        }
    }
}
