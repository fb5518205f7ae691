/*
 * Scripts a two-question level as timed coroutines that cue animators, cut the camera and pause on
 * Ask until there is an answer to branch on. ReactToAnswer shows the chosen card on its prop, with
 * isPhaseOne telling which question it belongs to, and the phase routine then plays the outcome
 * from isAnsRight and reports through EndPhaseOne or EndPhaseTwo. The bonus path has a routine of
 * its own, which calls EndPhaseTwo without reading isAnsRight. StartLevel fetches playerPosition
 * first, since both phase routines use it.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Ball practice: a bowling ball or an egg for his catch, then the ball machine's dial turned up or down; the video card swaps
/// the ball for a bomb and ends the level.
/// </summary>
public sealed class LevelFiftySixA : PhaseFlagLevel
{
    const string IDLE1 = "idle1", Transition = "transition", Success1 = "success1", Fail1 = "fail1";
    const string Success2 = "success2", Fail2 = "fail2", Default = "default", Move = "move", Right = "right", Wrong = "wrong";
    const string Egg = "egg", Bowling = "bowling", Bonus = "bonus";
    /// <summary>
    /// Index handed to SkinMatController.SetMat when the bomb goes off.
    /// </summary>
    const int BlastedLook = 1;

    public required Animator rigAnimator, propAnimator, bonusAnimator;

    /// <summary>Set in the scene to end the level after phase one; nothing sets it in play.</summary>
    public bool isBonus;

    public required SceneObject nuclear;

    /// <summary>Carries the <see cref="PlayerFocusForCamera"/> that the camera follows in phase two.</summary>
    public required SceneObject characterPos;

    public required SceneObject cameraStartPos, cameraStartFocus, zoom1Pos, zoom1Focus, zoom2Pos, zoom2Focus;
    public required SceneObject cameraEndPos, cameraEndPos2, cameraEndPos3, cameraEndFocus, preEndPos, preEndFocus;
    public required ParticleSystem eggSplashParticle, bowlingFallParticle, bombParticle, groundbombParticle, somkeParticle;
    public required SkinMatController skinMatController;
    public required SceneObject bowlingBall, gloves;
    public required Animator ballAnimator, bombAnimator, powerDial, ballMachine;

    PlayerFocusForCamera playerPosition = null!;

    /// <summary>
    /// The component is looked up before the base starts a routine that needs it. With phase one
    /// over and isBonus set, neither branch calls the base, so the dial question does not start.
    /// </summary>
    protected override void StartLevel()
    {
        playerPosition = characterPos.Get<PlayerFocusForCamera>();
        if (isPhaseOne) base.StartLevel();
        else if (!isBonus) base.StartLevel();
    }

    /// <summary>
    /// Both phase one cards are triggers on the same animator. In phase two the dial turns either
    /// way, but the machine moves only for the right answer.
    /// </summary>
    protected override void ReactToAnswer()
    {
        if (isPhaseOne) ballAnimator.SetTrigger(isAnsRight ? Bowling : Egg);
        else if (isAnsRight)
        {
            powerDial.SetTrigger(Right);
            ballMachine.SetTrigger(Move);
        }
        else powerDial.SetTrigger(Wrong);
    }

    protected override void RVAnswerSelected()
    {
        // The bonus prop's object is switched on now so that it is there when the routine cues it
        // two seconds later.
        bonusAnimator.Owner.Active();
        bombAnimator.SetTrigger(Bonus);
        StartRoutine(RVSelectedPhaseRoutine());
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        bowlingBall.Inactive();
        Cue(IDLE1, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(3);
        Focus(zoom1Pos, zoom1Focus);
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(0.5f);
        // Slows to half speed for half a second and then to zero, so the pose eases into a freeze
        // that lasts while the question is open.
        SetSpeed(0.5f, rigAnimator, propAnimator);
        yield return Wait.Seconds(0.5f);
        SetSpeed(0, rigAnimator, propAnimator);
        yield return Ask(0, thenWait: 2);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        // Undoes the freeze; at speed zero the outcome clips cued below would not advance.
        SetSpeed(1, rigAnimator, propAnimator);
        playerPosition.UnFollow();
        if (isAnsRight)
        {
            // The ball was hidden at the start of the routine and has to be back before the
            // success clip uses it.
            bowlingBall.Active();
            Focus(cameraStartPos, cameraStartFocus);
            Cue(Success1, rigAnimator, propAnimator);
            bowlingFallParticle.Play();
            yield return Wait.Seconds(1);
            gloves.Inactive();
            yield return Wait.Seconds(4);
            EndPhaseOne();
            // Without this the failure clip would play after the success and EndPhaseOne would be
            // called twice.
            yield break;
        }
        Cue(Fail1, rigAnimator, propAnimator);
        eggSplashParticle.Play();
        yield return Wait.Seconds(1);
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(2);
        EndPhaseOne();
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        powerDial.SetTrigger(Default);
        // Clears what phase one leaves behind: the ball is still showing after a right answer, and
        // the gloves after a wrong one.
        bowlingBall.Inactive();
        gloves.Inactive();
        playerPosition.UnFollow();
        Unfollow();
        Focus(cameraEndPos, cameraEndFocus);
        Cue(Transition, rigAnimator, propAnimator);
        yield return Wait.Seconds(4);
        yield return Wait.EndOfFrame;
        Focus(zoom2Pos, zoom2Focus);
        yield return Wait.Seconds(1);
        yield return Ask(1, thenWait: 1);
        Focus(preEndPos, preEndFocus);
        yield return Wait.Seconds(2);
        yield return Wait.EndOfFrame;
        if (isAnsRight)
        {
            playerPosition.Follow();
            yield return Wait.Seconds(1);
            Cue(Success2, rigAnimator, propAnimator);
            yield return Wait.Seconds(1);
            // Slow motion for the hit: one second at full speed, one at half, three and a half at
            // a fifth, then two at full. That is 7.5 seconds of waiting for about 4.2 seconds of
            // animation, so a changed speed needs its waits changed too.
            SetSpeed(0.5f, rigAnimator, propAnimator);
            Follow(cameraEndPos, characterPos);
            yield return Wait.Seconds(1);
            SetSpeed(0.2f, rigAnimator, propAnimator);
            yield return Wait.Seconds(3);
            yield return Wait.Seconds(0.5f);
            SetSpeed(1, rigAnimator, propAnimator);
            yield return Wait.Seconds(2);
        }
        else
        {
            Unfollow();
            SetSpeed(1, rigAnimator, propAnimator);
            Cue(Fail2, rigAnimator, propAnimator);
            yield return Wait.Seconds(0.5f);
            Unfollow();
            Focus(cameraEndPos2, cameraEndFocus);
            yield return Wait.Seconds(4);
        }
        EndPhaseTwo();
        // Ends the following that the right answer switched on; the wrong branch gets here without
        // having started it.
        playerPosition.UnFollow();
    }

    /// <summary>The bomb in the machine: ten seconds from the card to the end of the level.</summary>
    IEnumerator<Wait> RVSelectedPhaseRoutine()
    {
        yield return Wait.Seconds(0.5f);
        ballMachine.SetTrigger(Move);
        yield return Wait.Seconds(1);
        Follow(cameraEndPos, characterPos);
        yield return Wait.Seconds(0.5f);
        // The bonus animator stands in for the usual prop from here on, which is why the cue below
        // names it instead of propAnimator.
        propAnimator.Owner.Inactive();
        Cue(Bonus, rigAnimator, bonusAnimator);
        yield return Wait.Seconds(4);
        yield return Wait.Seconds(1);
        // The three bursts, the vanishing bomb and the new skin share one frame, so no wait may
        // come between them or the swap would show.
        bombParticle.Play();
        groundbombParticle.Play();
        somkeParticle.Play();
        nuclear.Inactive();
        skinMatController.SetMat(BlastedLook);
        yield return Wait.Seconds(1);
        Follow(cameraEndPos3, characterPos);
        yield return Wait.Seconds(2);
        // Ends the level directly, with no dial question asked in this routine.
        EndPhaseTwo();
        Log.Info("RV Level Done");
    }
}
