/*
 * Runs the workout question and then the water cooler question as coroutines, each pausing on Ask
 * and handing the outcome to a sub-routine chosen by isAnsRight. ReactToAnswer moves the prop for
 * the card, and in phase two also the camera. The second phase alternates between following him
 * and fixed shots, so Follow and Unfollow calls have to stay paired with the cuts around them.
 * playerPosition is fetched in StartLevel and used once he walks to the cooler.
 */
namespace Gigglewick.Game.Levels;

/// <summary>At his workout: a medicine ball or a glue holder, then the water cooler, tampered with or only corked.</summary>
public sealed class LevelFourtyThreeA : PhaseFlagLevel
{
    const string IDLE1 = "idle1", IDLE2 = "idle2", Common2 = "common2";
    const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2";
    const string Default = "default", Cork = "cork", Move = "move";

    public required Animator rigAnimator, propAnimator;

    /// <summary>Carries the <see cref="PlayerFocusForCamera"/> that the camera follows to the cooler.</summary>
    public required SceneObject characterPos;

    public required SceneObject cameraStartPos, cameraStartFocus, zoom1Pos, zoom1Focus;
    public required SceneObject zoom2Pos, zoom2Focus, zoom2Pos2, zoom2Pos3, cameraEndPos;
    public required ParticleSystem hitChestParticle, fallFlatParticle, waterTapParticle, noWaterTapParticle;
    public required ParticleSystem vapourFromGlassParticle, waterFromGlassParticle, vapourFromMouthParticle;
    public required Animator mediballAnim, glueHolderAnim, waterCoolerAnim;

    PlayerFocusForCamera playerPosition = null!;

    /// <summary>
    /// The lookup comes before the base call so that the field is filled by the time phase two uses
    /// it.
    /// </summary>
    protected override void StartLevel()
    {
        playerPosition = characterPos.Get<PlayerFocusForCamera>();
        base.StartLevel();
    }

    protected override void ReactToAnswer()
    {
        if (isPhaseOne)
        {
            (isAnsRight ? mediballAnim : glueHolderAnim).SetTrigger(Move);
            // Keeps the cooler's camera move and trigger out of phase one.
            return;
        }
        Focus(zoom2Pos3, zoom2Focus);
        waterCoolerAnim.SetTrigger(isAnsRight ? Move : Cork);
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        Cue(IDLE1, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(2);
        Focus(zoom1Pos, zoom1Focus);
        yield return Wait.Seconds(1);
        // He is frozen in mid-exercise while the question is open; the speed goes back to one
        // before either outcome is cued.
        SetSpeed(0, rigAnimator, propAnimator);
        yield return Ask(0, thenWait: 2);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        SetSpeed(1, rigAnimator, propAnimator);
        // The outcomes differ in length, 3.5 seconds for the ball and 9 for the glue, and
        // EndPhaseOne waits for whichever runs.
        yield return StartRoutine(isAnsRight ? TheBallKnocksHimDown() : TheGlueHolds());
        EndPhaseOne();
    }

    IEnumerator<Wait> TheBallKnocksHimDown()
    {
        Cue(Success1, rigAnimator, propAnimator);
        yield return Wait.Seconds(0.5f);
        hitChestParticle.Play();
        fallFlatParticle.Play();
        yield return Wait.Seconds(3);
    }

    IEnumerator<Wait> TheGlueHolds()
    {
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        Cue(Fail1, rigAnimator, propAnimator);
        yield return Wait.Seconds(8);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        // Resets the cooler, which an earlier answer may have left moved or corked.
        waterCoolerAnim.SetTrigger(Default);
        Cue(IDLE2, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        Focus(zoom2Pos, zoom2Focus);
        yield return Wait.Seconds(1);
        yield return Ask(1, thenWait: 3);
        yield return Wait.EndOfFrame;
        // The tracked point starts moving with him before the camera is told to follow it.
        playerPosition.Follow();
        Follow(zoom2Pos2, characterPos);
        Cue(Common2, rigAnimator, propAnimator);
        // Set right after the common trigger with no wait between, so the shared action and the
        // outcome are given to the animators together.
        Cue(isAnsRight ? Success2 : Fail2, rigAnimator, propAnimator);
        yield return Wait.Seconds(4);
        // With the four seconds above, he has 6.5 seconds before the tap effects start; they have
        // to match the clips' timing.
        yield return Wait.Seconds(2.5f);
        yield return StartRoutine(isAnsRight ? TheWaterIsBoiling() : TheTapRunsDry());
        EndPhaseTwo();
    }

    /// <summary>
    /// Lasts seven seconds, as TheTapRunsDry does, so phase two takes equally long either way.
    /// </summary>
    IEnumerator<Wait> TheWaterIsBoiling()
    {
        waterTapParticle.Play();
        vapourFromGlassParticle.Play();
        yield return Wait.Seconds(1);
        waterFromGlassParticle.Play();
        // Following has to stop before the fixed shot of the cooler, or the camera would still be
        // tied to him. It is taken up again below from cameraEndPos for his reaction.
        Unfollow();
        Focus(zoom2Pos, zoom2Focus);
        yield return Wait.Seconds(2);
        vapourFromMouthParticle.Play();
        Follow(cameraEndPos, characterPos);
        yield return Wait.Seconds(4);
    }

    IEnumerator<Wait> TheTapRunsDry()
    {
        noWaterTapParticle.Play();
        Unfollow();
        Focus(zoom2Pos, zoom2Focus);
        yield return Wait.Seconds(7);
    }
}
