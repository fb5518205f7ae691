/*
 * Plays a two-question level in which both wrong answers share one routine and openingCam frames
 * the outcomes as well as the restaging. The base class picks the answer routine by
 * currentPhaseIndex. The index changes only after Report has used it.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 84, which cuts between three shots only. Both animators stand still until the start tap.</summary>
public sealed class Level_84_Gameplay : MessengerCameraLevel
{
    public required VirtualCamera openingCam;

    // The start tap always comes after this first frame; were it to come before, the animators would stand still for good.
    protected override void OnStart()
    {
        base.OnStart();
        Both(Start);
        charAnimator.Speed = propsAnimator.Speed = 0;
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        charAnimator.Speed = propsAnimator.Speed = 1;
        TakeTheLiveCamera();
        // START was set in OnStart, so no Fire call arms the flag here; left false, the wait would
        // pass at once.
        animationRunning = true;
        yield return AnimationEnd;
        Raise(phaseOneQuestionCam);
    }

    protected override IEnumerator<Wait> RightPhaseOne()
    {
        yield return Fire(propsAnimator, ToolRight);
        Raise(openingCam);
        yield return BlendEnd;
        yield return FireBoth(Right);
        Report(isFinalPhase: false);
        currentPhaseIndex = PhaseTwo;
        yield return Wait.Seconds(1);
        yield return FireBoth(PhaseTwoWord);
        Raise(phaseTwoQuestionCam);
    }

    protected override IEnumerator<Wait> WrongPhaseOne() => Wrongly();

    protected override IEnumerator<Wait> RightPhaseTwo()
    {
        yield return Fire(propsAnimator, ToolRight);
        Raise(openingCam);
        yield return BlendEnd;
        yield return FireBoth(Right);
        Report(isFinalPhase: true);
        currentPhaseIndex = Won;
    }

    protected override IEnumerator<Wait> WrongPhaseTwo() => Wrongly();

    /// <summary>
    /// The revive replays the same word that RightPhaseOne plays before its question, so both ways
    /// reach phase two alike.
    /// </summary>
    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int phaseIndex) => RestageOrAsk(phaseIndex, openingCam, PhaseTwoWord);

    IEnumerator<Wait> Wrongly()
    {
        yield return Fire(propsAnimator, ToolWrong);
        Raise(openingCam);
        yield return BlendEnd;
        yield return FireBoth(Wrong);
        // Phase index 0 reports phase 1 as not final, and index 1 reports phase 2 as final.
        Report(isFinalPhase: currentPhaseIndex > PhaseOne);
    }
}
