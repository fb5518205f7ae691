/*
 * Stages two questions, each in a routine that asks, plays a common lead-in and then hands over to
 * one of two outcome routines. The phase waits for that routine to finish before EndPhaseOne or
 * EndPhaseTwo reports, and a right first answer leads on to the second phase. The camera is either
 * sent to a stop or made to follow characterPos, and playerFocus is switched along with it in the
 * first phase's transition.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// At the gym: cement or water in the bag that he punches; then a spring or a wheel behind the punching bag, and a slow-motion
/// flight after the spring.
/// </summary>
public sealed class LevelTwentyThreeA : PhaseFlagLevel
{
    const string IDLE1 = "idle1", IDLE2 = "idle2", Transition = "transition", Move = "move", Default = "default";
    const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2";

    public required Animator rigAnimator, propAnimator;

    /// <summary>Carries the <see cref="PlayerFocusForCamera"/> that the camera follows.</summary>
    public required SceneObject characterPos;

    public required SceneObject cameraStartPos, cameraStartFocus, cameraEndPos, cameraEndFocus;
    public required SceneObject hangingBagPos, hangingBagFocus, punchingBagPos, punchingBagFocus;
    public required ParticleSystem PunchPowParticle, punchWahmParticle, pourWaterParticle, secondBagBam, secondBagPow, hitWallParticle;
    public required Animator waterBucketHolder, cementHolder, springHolder, wheelHolder;
    public required SceneObject phone;

    PlayerFocusForCamera playerFocus = null!;

    protected override void StartLevel()
    {
        // Fetched before the base starts a routine, as HisFistMeetsCement uses it; a revive comes
        // through here too and fetches it again.
        playerFocus = characterPos.Get<PlayerFocusForCamera>();
        base.StartLevel();
    }

    /// <summary>
    /// isPhaseOne picks the pair and isAnsRight the holder in it, so a wrong answer in phase two
    /// moves wheelHolder.
    /// </summary>
    protected override void ReactToAnswer() => (isPhaseOne
        ? isAnsRight ? cementHolder : waterBucketHolder
        : isAnsRight ? springHolder : wheelHolder).SetTrigger(Move);

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        rigAnimator.SetTrigger(IDLE1);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(2);
        Focus(hangingBagPos, hangingBagFocus);
        yield return Wait.Seconds(2);
        yield return Ask(0, thenWait: 3);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        rigAnimator.SetTrigger(isAnsRight ? Success1 : Fail1);
        yield return Wait.Seconds(1);
        yield return StartRoutine(isAnsRight ? HisFistMeetsCement() : TheBagSoaksHim());
        EndPhaseOne();
    }

    IEnumerator<Wait> HisFistMeetsCement()
    {
        punchWahmParticle.Play();
        yield return Wait.Seconds(2);
        Focus(cameraEndPos, characterPos);
        yield return Wait.Seconds(2);
        Follow(cameraEndPos, characterPos);
        // Goes with the Follow just above, and is undone next to Unfollow 3 s later; keep the
        // pairs together.
        playerFocus.Follow();
        Cue(Transition, rigAnimator, propAnimator);
        yield return Wait.Seconds(3);
        Unfollow();
        playerFocus.UnFollow();
        isPhaseOne = false;
        yield return Wait.Seconds(1);
        phone.Active();
        yield return Wait.Seconds(1);
    }

    IEnumerator<Wait> TheBagSoaksHim()
    {
        PunchPowParticle.Play();
        yield return Wait.Seconds(0.5f);
        pourWaterParticle.Play();
        yield return Wait.Seconds(4);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        // Shown again because a revive after a lost phase one skips the routine that first does
        // so.
        phone.Active();
        Cue(IDLE2, rigAnimator, propAnimator);
        // A lost phase two has sent this holder its Move trigger, and the replay starts from here.
        wheelHolder.SetTrigger(Default);
        Focus(cameraEndPos, cameraEndFocus);
        yield return Wait.Seconds(2.5f);
        // Both animators stand still through the question, until the speed goes back to 1 just
        // before the outcome is cued.
        SetSpeed(0, rigAnimator, propAnimator);
        yield return Wait.Seconds(0.5f);
        Focus(punchingBagPos, punchingBagFocus);
        SetSpeed(0, rigAnimator, propAnimator);
        yield return Wait.Seconds(1);
        yield return Ask(1, thenWait: 3);
        yield return Wait.EndOfFrame;
        Focus(cameraEndPos, cameraEndFocus);
        yield return Wait.Seconds(2);
        SetSpeed(1, rigAnimator, propAnimator);
        Cue(isAnsRight ? Success2 : Fail2, rigAnimator, propAnimator);
        yield return StartRoutine(isAnsRight ? TheSpringFlingsHim() : TheWheelRollsAway());
        EndPhaseTwo();
    }

    IEnumerator<Wait> TheSpringFlingsHim()
    {
        Follow(cameraEndPos, characterPos);
        secondBagBam.Play();
        hitWallParticle.Play();
        yield return Wait.Seconds(1);
        // 3 s at a tenth of the speed play 0.3 s of the rig's animation; propAnimator keeps its
        // own speed.
        rigAnimator.Speed = 0.1f;
        yield return Wait.Seconds(3);
        rigAnimator.Speed = 1;
    }

    IEnumerator<Wait> TheWheelRollsAway()
    {
        secondBagPow.Play();
        yield return Wait.Seconds(2);
        Focus(cameraEndPos, characterPos);
        yield return Wait.Seconds(3);
    }
}
