/*
 * Plays each answer as a routine of animation triggers, camera changes and waits that ends by
 * reporting the phase. Where clips are started with Both, the routine raises animationRunning
 * itself before it waits for AnimationEnd; Fire and FireBoth are yielded directly. Only the right
 * answers move currentPhaseIndex on, to PhaseTwo and then to Won.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 73: a flour prank, waited out clip by clip and blend by blend.</summary>
public sealed class Level_73_Gameplay : MessengerCameraLevel
{
    public required VirtualCamera phaseOneSuccessCam, phaseOneFailureCam, phaseTwoTransitionCam, phaseTwoSuccessCam, phaseTwoResetCam;

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        Both(Start);
        TakeTheLiveCamera();
        animationRunning = true;
        yield return AnimationEnd;
        Raise(phaseOneQuestionCam);
    }

    protected override IEnumerator<Wait> RightPhaseOne()
    {
        yield return Fire(propsAnimator, ToolRight);
        Raise(phaseOneSuccessCam);
        yield return BlendEnd;
        yield return FireBoth(Right);
        yield return Wait.NextFrame;
        Report(isFinalPhase: false);
        currentPhaseIndex = PhaseTwo;
        Raise(phaseTwoQuestionCam);
    }

    protected override IEnumerator<Wait> WrongPhaseOne()
    {
        yield return Fire(propsAnimator, ToolWrong);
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
        // The clip starts 0.6 seconds after the camera is raised, without waiting for the blend;
        // BlendEnd is awaited only afterwards.
        Both(PhaseTwoWord);
        animationRunning = true;
        yield return BlendEnd;
        Raise(phaseTwoTransitionCam);
        yield return AnimationEnd;
        Both(Right);
        animationRunning = true;
        // This wait runs alongside the clip and does not lengthen it: in a clip of 5 seconds the
        // camera would change at 3.8 and AnimationEnd would take the remaining 1.2.
        yield return Wait.Seconds(3.8f);
        Raise(phaseTwoSuccessCam);
        yield return AnimationEnd;
        Report(isFinalPhase: true);
        currentPhaseIndex = Won;
    }

    protected override IEnumerator<Wait> WrongPhaseTwo()
    {
        yield return Fire(propsAnimator, ToolWrong);
        Raise(phaseOneSuccessCam);
        yield return Wait.Seconds(0.6f);
        Both(PhaseTwoWord);
        animationRunning = true;
        yield return BlendEnd;
        Raise(phaseTwoTransitionCam);
        yield return AnimationEnd;
        // Up to here only the tool's trigger differs from the right answer. No further camera is
        // raised, so the transition camera is the last one chosen for this ending.
        yield return FireBoth(Wrong);
        Report(isFinalPhase: true);
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int phaseIndex) => RestageOrAsk(phaseIndex, phaseTwoResetCam);
}
