/*
 * Plays the run and the kick as two timed phases. What happens from the question onward sits in
 * TheStoneOrTheSpring and, with its set-up, in TheKick; both take the question number and leave
 * the reporting to the caller, so a derived level can use them in other phases. Two prop animators
 * take turns: the idle one for the opening, then propAnimator from the first question. Rig and
 * props are frozen at speed 0 while he waits for an answer, and the shared routines let them go.
 */
namespace Gigglewick.Game.Levels;

/// <summary>At football practice: a stone or a spring where he runs, then a bomb or a plain ball for his kick.</summary>
public class LevelFiftyOneA : PhaseFlagLevel
{
    protected const string Default = "default", IDLE1 = "idle1", Transition = "transition";
    protected const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2";
    protected const string Spring = "spring", Stone = "stone", BallEntry = "ballEntry", BallExit = "ballExit";
    protected const string Bomb = "bomb", Explode = "explode";

    public Animator rigAnimator = null!, propAnimatorIdle = null!, propAnimator = null!;

    /// <summary>Carries the <see cref="PlayerFocusForCamera"/> that the camera follows to the ball.</summary>
    public SceneObject characterPos = null!;

    public SceneObject cameraStartPos = null!, cameraStartFocus = null!, zoom1Pos = null!;
    public SceneObject zoom1Focus = null!, zoom2Pos = null!, zoom2Focus = null!;
    public SceneObject cameraEndPos = null!, cameraEndFocus = null!, phase1Success = null!;
    public SceneObject phase1SuccessFocus = null!, phase1Fail = null!, phase1FailFocus = null!;
    public ParticleSystem fallFlatParticle = null!, fallFlatHugeParticle = null!, ballKickParticle = null!;
    public ParticleSystem explosionParticle = null!, slipOnParticle = null!;
    public Animator propsEntry = null!;

    /// <summary>
    /// Null until StartLevel has run. An override that leaves out base.StartLevel must fetch it
    /// itself, because both shared routines call it.
    /// </summary>
    protected PlayerFocusForCamera playerPosition = null!;

    protected override void StartLevel()
    {
        playerPosition = characterPos.Get<PlayerFocusForCamera>();
        base.StartLevel();
    }

    protected override void ReactToAnswer()
    {
        if (isPhaseOne) propsEntry.SetTrigger(isAnsRight ? Stone : Spring);
        else propsEntry.SetTrigger(isAnsRight ? Bomb : BallEntry);
    }

    protected override void SkipPhaseOne()
    {
        isPhaseOne = false;
        propAnimator.Owner.Inactive();
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        Cue(IDLE1, rigAnimator, propAnimatorIdle);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(2);
        yield return Wait.Seconds(0.5f);
        // One prop takes the other's place in a single step, 2.5 s into the phase, so the two are
        // not on view together.
        propAnimatorIdle.Owner.Inactive();
        propAnimator.Owner.Active();
        // The pose he holds during the question; TheStoneOrTheSpring releases the rig and
        // propAnimator again.
        SetSpeed(0, rigAnimator, propAnimatorIdle);
        propAnimator.SetTrigger(Success1);
        propAnimator.Speed = 0;
        Focus(zoom1Pos, zoom1Focus);
        yield return Wait.Seconds(1);
        yield return StartRoutine(TheStoneOrTheSpring(0));
        // Reached only after the shared routine has played out, since that routine does not report
        // the phase.
        EndPhaseOne();
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        yield return StartRoutine(TheKick(1));
        EndPhaseTwo();
        playerPosition.UnFollow();
    }

    /// <summary>From the question on the way he runs to how he lands; the caller reports.</summary>
    protected IEnumerator<Wait> TheStoneOrTheSpring(int question)
    {
        // The number depends on the level's own order of questions: 0 when called from this class.
        yield return Ask(question, thenWait: 2);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        // Undoes the caller's freeze. The idle animator is left out, as callers have hidden its
        // owner by now.
        SetSpeed(1, rigAnimator, propAnimator);
        playerPosition.UnFollow();
        // From here the fall takes 3 s (1 + 2) and the spring 6 s (1 + 2 + 3), which the caller
        // sits through before it reports.
        if (isAnsRight)
        {
            Cue(Success1, rigAnimator, propAnimator);
            slipOnParticle.Play();
            yield return Wait.Seconds(1);
            fallFlatParticle.Play();
            Focus(phase1Success, phase1SuccessFocus);
            yield return Wait.Seconds(2);
        }
        else
        {
            Cue(Fail1, rigAnimator, propAnimator);
            yield return Wait.Seconds(1);
            Focus(phase1Fail, phase1FailFocus);
            yield return Wait.Seconds(2);
            yield return Wait.Seconds(3);
        }
    }

    /// <summary>The ball phase, from its set-up to the end of the kick; the caller reports.</summary>
    protected IEnumerator<Wait> TheKick(int question)
    {
        propsEntry.SetTrigger(Default);
        playerPosition.Follow();
        propAnimatorIdle.Owner.Inactive();
        // Sent twice: here with the speed at 0, to hold him before his run-up, and after the
        // answer with the speed at 1, to let him run.
        rigAnimator.SetTrigger(Transition);
        rigAnimator.Speed = 0;
        // Drops a follow that may be left from before, ahead of the fixed shot of the ball.
        Unfollow();
        yield return Wait.EndOfFrame;
        Focus(zoom2Pos, zoom2Focus);
        yield return Wait.Seconds(1);
        yield return Ask(question, thenWait: 1);
        yield return Wait.Seconds(2);
        yield return Wait.EndOfFrame;
        // Follows him through the 2 s run-up on either answer; the branches below then choose the
        // shot for the kick.
        Follow(phase1Success, characterPos);
        rigAnimator.SetTrigger(Transition);
        rigAnimator.Speed = 1;
        yield return Wait.Seconds(2);
        playerPosition.UnFollow();
        if (isAnsRight)
        {
            // Keeps following him, now from the end position, while the plain ball gets a fixed
            // shot and so needs Unfollow first.
            Follow(cameraEndPos, characterPos);
            rigAnimator.SetTrigger(Success2);
            yield return Wait.Seconds(2);
            ballKickParticle.Play();
            // Goes off with the kick, but the explosion effect comes 1.5 s later (1 + 0.5) and his
            // fall 2 s after that; move these waits together with the clip.
            propsEntry.SetTrigger(Explode);
            yield return Wait.Seconds(1);
            yield return Wait.Seconds(0.5f);
            explosionParticle.Play();
            yield return Wait.Seconds(2);
            fallFlatHugeParticle.Play();
            yield return Wait.Seconds(2);
        }
        else
        {
            Unfollow();
            Focus(cameraEndPos, cameraEndFocus);
            Cue(Fail2, rigAnimator, propAnimator);
            yield return Wait.Seconds(2);
            // The ball leaves in the same step as the kick effect, 2 s after Fail2 is cued.
            propsEntry.SetTrigger(BallExit);
            ballKickParticle.Play();
            yield return Wait.Seconds(3);
        }
    }
}
