/*
 * Runs the slide in two timed phases: ReactToAnswer moves the chosen prop, and the phase routine,
 * after Ask, lets him go and waits for the matching outcome. While a question is open the rig
 * stands at speed 0, and it must be set back to 1 before his clips can play. Two kinds of
 * following are in use, the one on playerPosition and the level's own Follow and Unfollow, and the
 * code switches each on and off by itself.
 */
namespace Gigglewick.Game.Levels;

/// <summary>At the slide: a blowtorch under it or a can of grease, then spikes or a bucket of ice in the tub at its foot.</summary>
public sealed class LevelFiftyFiveA : PhaseFlagLevel
{
    const string IDLE1 = "idle1", Common1 = "common1", Common2 = "common2";
    const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2", Move = "move";

    public required Animator rigAnimator;

    /// <summary>Carries the <see cref="PlayerFocusForCamera"/> that the camera follows down the slide.</summary>
    public required SceneObject characterPos;

    public required SceneObject cameraStartPos, cameraStartFocus, zoom1Pos, zoom1Focus, zoom2Pos, zoom2Focus, cameraEndPos;
    public required SceneObject phase1Success1pos, phase1Success1focus, phase1Fail1;
    public required ParticleSystem assOnFireParticle, assOnIceParticle, smokeOnSlideParticle, spikeHitParticle;

    /// <summary>Material 1 is how the spikes leave him.</summary>
    public required SkinMatController skinMatController;

    public required Animator phase1CameraRoll, GreaseCanAnimator, sliderAnimator, blowTorchAnimator;
    public required Animator iceBucketAnimator, icePoolAnimator, spikeAnimator;
    public required MeshRenderer tubRenderer;
    public required Material tubNormalMat, tubIceMat;

    PlayerFocusForCamera playerPosition = null!;

    protected override void StartLevel()
    {
        // Has to come before base.StartLevel, since the phase routines use playerPosition without
        // a null check; characterPos must therefore carry the component.
        playerPosition = characterPos.Get<PlayerFocusForCamera>();
        base.StartLevel();
    }

    protected override void ReactToAnswer()
    {
        if (isPhaseOne && isAnsRight)
        {
            // The blowtorch and the slide share one trigger, so they start together; the grease
            // can moves alone.
            Cue(Move, blowTorchAnimator, sliderAnimator);
            smokeOnSlideParticle.Play();
        }
        else if (isPhaseOne) GreaseCanAnimator.SetTrigger(Move);
        else if (isAnsRight) spikeAnimator.SetTrigger(Move);
        else
        {
            iceBucketAnimator.SetTrigger(Move);
            // The ice look stays on the tub after the phase; the set-up of phase two puts the
            // normal material back.
            tubRenderer.SharedMaterial = tubIceMat;
            icePoolAnimator.SetTrigger(Move);
        }
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        rigAnimator.SetTrigger(IDLE1);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(3);
        Focus(zoom1Pos, zoom1Focus);
        yield return Wait.Seconds(1);
        // He is held at the top from here until the speed returns to 1, a second after the camera
        // is back on the wide shot.
        rigAnimator.Speed = 0;
        yield return Ask(0, thenWait: 3);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        rigAnimator.Speed = 1;
        playerPosition.Follow();
        if (isAnsRight) Focus(cameraStartPos, cameraStartFocus);
        // Common1 and the outcome trigger are set with no wait between them, so the order of the
        // clips rests with the animator's own transitions.
        Cue(Common1, rigAnimator);
        Cue(isAnsRight ? Success1 : Fail1, rigAnimator);
        yield return Wait.Seconds(1);
        // Takes 7 s when he burns (2 + 5) and 4 s when he slides, and EndPhaseOne waits for it.
        yield return StartRoutine(isAnsRight ? HisSeatCatchesFire() : HeSlidesSafely());
        EndPhaseOne();
    }

    IEnumerator<Wait> HisSeatCatchesFire()
    {
        phase1CameraRoll.SetTrigger(Move);
        Follow(phase1Success1pos, phase1Success1focus);
        yield return Wait.Seconds(2);
        assOnFireParticle.Play();
        yield return Wait.Seconds(5);
    }

    IEnumerator<Wait> HeSlidesSafely()
    {
        Follow(phase1Fail1, characterPos);
        yield return Wait.Seconds(4);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        tubRenderer.SharedMaterial = tubNormalMat;
        // The fire is still on after a right answer in phase one, and the ice effect after an
        // earlier wrong one in phase two, so both are stopped before the question.
        assOnFireParticle.Stop();
        assOnIceParticle.Stop();
        Unfollow();
        rigAnimator.SetTrigger(Common2);
        // Common2 is sent and the rig frozen at once; both landings set the speed to 1 and send
        // Common2 again.
        rigAnimator.Speed = 0;
        yield return Wait.EndOfFrame;
        Focus(zoom2Pos, zoom2Focus);
        yield return Wait.Seconds(1);
        yield return Ask(1, thenWait: 3);
        yield return Wait.EndOfFrame;
        playerPosition.UnFollow();
        if (!isAnsRight)
        {
            assOnFireParticle.Stop();
            assOnIceParticle.Play();
        }
        // Shared by both landings: the ice ending releases this follow after 3 s, the spike ending
        // keeps it to its end.
        Follow(cameraEndPos, characterPos);
        yield return Wait.Seconds(1);
        yield return StartRoutine(isAnsRight ? HeLandsOnTheSpikes() : HeLandsOnIce());
        EndPhaseTwo();
        // Needed after the spikes, where HeLandsOnTheSpikes turns this follow on again; after the
        // ice it is already off.
        playerPosition.UnFollow();
    }

    IEnumerator<Wait> HeLandsOnTheSpikes()
    {
        rigAnimator.Speed = 1;
        rigAnimator.SetTrigger(Common2);
        rigAnimator.SetTrigger(Success2);
        yield return Wait.Seconds(1);
        spikeHitParticle.Play();
        skinMatController.SetMat(1);
        yield return Wait.Seconds(2);
        playerPosition.Follow();
        yield return Wait.Seconds(2);
    }

    IEnumerator<Wait> HeLandsOnIce()
    {
        rigAnimator.Speed = 1;
        rigAnimator.SetTrigger(Common2);
        rigAnimator.SetTrigger(Fail2);
        yield return Wait.Seconds(3);
        // Origin and target stay the same, but the camera now holds a fixed shot instead of
        // following him.
        Unfollow();
        Focus(cameraEndPos, characterPos);
        yield return Wait.Seconds(2);
    }
}
