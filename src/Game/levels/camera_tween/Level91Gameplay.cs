/*
 * Runs two questions about a bowl of noodles by moving a shaker, an ice cube or a glue tube, then
 * cutting camera and playing a key on both animators. Some waits take their length from the
 * player's animator and others are fixed, so retiming a clip shifts only the former. A right first
 * answer reports early, plays two more shots and then asks the second question. The other answers
 * report last.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 91: chilli flakes or an ice cube in the noodles, then the noodles flying or glue on the chopsticks.</summary>
public sealed class Level91Gameplay : VirtualCameraTweenLevel
{
    /// <summary>The world height the ice cube rises to before it goes, and the glue's dip at each squeeze.</summary>
    public const float IceCubeRisesY = 1.75f, GlueDip = 0.12f;

    // Keys, on both.
    const int Swells = 0, Melts = 1, Cools = 2, Flies = 3, Glued = 4, Restage = 5;

    const int BowlCamera = 0, FaceCamera = 2, ChopsticksCamera = 3, SecondQuestionCamera = 4;

    /// <summary>Raised by the clips' events 0 and 1.</summary>
    public Action? hotFlakesPSPlayAE, bitePSAE;

    public required SceneObject _iceCube;

    /// <summary>Travels in, shakes, and leaves; without one the phase plays the same, with no shaker.</summary>
    public ToolAppearanceVadrin? chiliFlakeShaker;

    /// <summary>
    /// Times the ice cube and the glue, but not the waits around them.
    /// </summary>
    public float _duration = 1;
    public required ParticleSystem hotFlakes_PS;
    public required SceneObject glue;
    public required ParticleSystem gluePS;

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
        // The 3 s wait below runs whether or not there is a shaker, so the timing is the same
        // either way.
        chiliFlakeShaker?.GoToPosition(ToolAppearanceVadrin.ActionAnchor);
        yield return Wait.Seconds(3);
        chiliFlakeShaker?.GoToPosition(ToolAppearanceVadrin.ExitAnchor);
        CutTo(BowlCamera);
        PlayOnBoth(Swells);
        // Reported as the swelling starts, not after it, and the index moves on at once, so both
        // remaining shots play with the second phase already current.
        ReportPhase();
        currentPhaseIndex++;
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);

        // Stopped before the cut to the face, so no new flakes are emitted in that shot.
        hotFlakes_PS.Stop();
        CutTo(FaceCamera);
        PlayOnBoth(Cools);
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        CutTo(SecondQuestionCamera);
        yield return Wait.Seconds(3);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        // Growth takes 1 s and the rise 0.5 s at the default _duration, and neither is awaited.
        // The 2 s wait covers them only up to a _duration of about 1.33; beyond that the cube
        // would still be moving at the cut.
        _iceCube.TweenScale(1, _duration).Eased(Ease.OutBounce).OnComplete(() =>
            _iceCube.TweenMoveY(IceCubeRisesY, 0.5f * _duration).Eased(Ease.OutSine).OnComplete(_iceCube.Inactive));
        yield return Wait.Seconds(2);
        CutTo(BowlCamera);
        PlayOnBoth(Melts);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        // Starts at once on the camera already live, with no prop to prepare and no cut.
        PlayOnBoth(Flies);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        CutTo(ChopsticksCamera);
        yield return Wait.Seconds(1);
        // The dip is relative to the tube's height at this moment: from y 1 it goes to 0.88.
        yield return Squeeze(glue, _duration, glue.TweenMoveY(glue.Position.Y - GlueDip, 0.5f * _duration), 3, gluePS, _duration);
        PlayOnBoth(Glued);
        yield return Wait.Seconds(2);
        CutTo(SecondQuestionCamera);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        // Only the shot and the pose are restored; no prop is touched here.
        CutTo(SecondQuestionCamera);
        PlayOnBoth(Restage);
    }

    protected override void AnimationEventAssigner(int intParameter)
    {
        switch (intParameter)
        {
            case 0: Guard.Run(hotFlakesPSPlayAE, this); break;
            case 1: Guard.Run(bitePSAE, this); break;
        }
    }
}
