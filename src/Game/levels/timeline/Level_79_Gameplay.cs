/*
 * Plays one two-question level as coroutines that the base class starts on the start tap, an
 * answer or a revive. They wait on two shared flags: a clip's end event clears animationRunning,
 * and a finished blend clears cameraTransitioning. Raising a question camera opens the question,
 * and currentPhaseIndex picks the routine for its answer.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 79. He stands still until the start tap, and again from the end of the opening until the first answer.</summary>
public sealed class Level_79_Gameplay : MessengerCameraLevel
{
    public required VirtualCamera openingCam, phaseOneSuccessCam, phaseOneFailureCam, phaseTwoTransitionCam, phaseTwoSuccessCam;
    public required VirtualCamera phaseTwoResetCam;

    // The start tap always comes after this first frame; were it to come before, the animators would stand still for good.
    protected override void OnStart()
    {
        base.OnStart();
        Both(Start);
        charAnimator.Speed = 0;
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        charAnimator.Speed = 1;
        // Without this the first Raise would have no camera to lower, and the live one would keep
        // its priority.
        TakeTheLiveCamera();
        animationRunning = true;
        yield return AnimationEnd;
        charAnimator.Speed = 0;
        Raise(phaseOneQuestionCam);
    }

    protected override IEnumerator<Wait> RightPhaseOne()
    {
        yield return Fire(propsAnimator, ToolRight);
        charAnimator.Speed = 1;
        Raise(openingCam);
        yield return BlendEnd;
        Both(Right);
        yield return Wait.Seconds(0.5f);
        Raise(phaseOneSuccessCam);
        yield return BlendEnd;
        Report(isFinalPhase: false);
        // Report sends currentPhaseIndex + 1, so it goes first to send 1; the index must change
        // before the question camera rises, or the answer would run a phase one routine.
        currentPhaseIndex = PhaseTwo;
        yield return Wait.Seconds(1);
        Raise(phaseTwoQuestionCam);
    }

    protected override IEnumerator<Wait> WrongPhaseOne()
    {
        yield return Fire(propsAnimator, ToolWrong);
        charAnimator.Speed = 1;
        Raise(phaseOneFailureCam);
        yield return BlendEnd;
        yield return FireBoth(Wrong);
        Report(isFinalPhase: false);
    }

    protected override IEnumerator<Wait> RightPhaseTwo()
    {
        yield return Fire(propsAnimator, ToolRight);
        Raise(phaseOneSuccessCam);
        yield return Wait.Seconds(0.6f);
        Both(PhaseTwoWord);
        // Armed before the blend wait, so a clip that ends during the blend still counts; armed
        // after it, AnimationEnd could wait for an event already gone.
        animationRunning = true;
        yield return BlendEnd;
        Raise(phaseTwoTransitionCam);
        yield return AnimationEnd;
        Both(Right);
        Raise(phaseTwoSuccessCam);
        yield return Wait.Seconds(3);
        Report(isFinalPhase: true);
        currentPhaseIndex = Won;
    }

    protected override IEnumerator<Wait> WrongPhaseTwo()
    {
        yield return Fire(propsAnimator, ToolWrong);
        Raise(phaseOneSuccessCam);
        yield return BlendEnd;
        Both(PhaseTwoWord);
        animationRunning = true;
        Raise(phaseTwoTransitionCam);
        yield return AnimationEnd;
        yield return FireBoth(Wrong);
        Report(isFinalPhase: true);
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int phaseIndex) => RestageOrAsk(phaseIndex, phaseTwoResetCam);
}
