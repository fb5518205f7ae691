/*
 * Plays the door mat question and then the car wax question, with the props reacting in
 * ReactToAnswer and the outcome following in the phase routine. Phase one splits into two
 * sub-routines after a shared entrance. Phase two keeps the same shots and waits for both answers
 * and varies only the triggers. The wax has two animators, one set as the card is chosen and the
 * other near the end, and both are reset together when phase two starts.
 */
namespace Gigglewick.Game.Levels;

/// <summary>At the garage: marbles or a tray on the door mat, then paint or mayonnaise in the car wax. Phase two runs one course.</summary>
public sealed class LevelFoutyTwo : PhaseFlagLevel
{
    const string IDLE1 = "idle1", Common = "common", Transition = "transition", Pause = "pause", Default = "default";
    const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2";
    const string Tray = "tray", Marble = "marble", Move = "move", Paint = "paint", Mayo = "mayo";

    public required Animator rigAnimator, propAnimator;
    public required SceneObject cameraStartPos, cameraStartFocus, zoom1Pos, zoom1Focus, phase1RightPos, phase1WrongPos;
    public required SceneObject zoom2Pos, zoom2Focus, cameraEndPos, cameraEndFocus;
    public required ParticleSystem hitGroundParticle, colorSplash;
    public required Animator garageDoor, doorMat, carWax, carWaxSprite;

    protected override void ReactToAnswer()
    {
        if (isPhaseOne) doorMat.SetTrigger(isAnsRight ? Marble : Tray);
        else carWax.SetTrigger(isAnsRight ? Paint : Mayo);
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        Cue(IDLE1, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        Focus(zoom1Pos, zoom1Focus);
        yield return Ask(0, thenWait: 3);
        yield return Wait.EndOfFrame;
        // The answer picks the camera position, but the focus is the same for both.
        Focus(isAnsRight ? phase1RightPos : phase1WrongPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        Cue(Common, rigAnimator, propAnimator);
        Cue(isAnsRight ? Success1 : Fail1, rigAnimator, propAnimator);
        yield return Wait.Seconds(1);
        // The door opens a second after his clip starts and a second before the mat's outcome, so
        // these waits are tied to the animation.
        garageDoor.SetTrigger(Move);
        yield return Wait.Seconds(1);
        yield return StartRoutine(isAnsRight ? HeSlipsOnTheMarbles() : TheTraySplashes());
        EndPhaseOne();
    }

    IEnumerator<Wait> HeSlipsOnTheMarbles()
    {
        // A second trigger for the mat, after the Marble one set by the answer; the tray gets no
        // such follow-up.
        doorMat.SetTrigger(Move);
        yield return Wait.Seconds(0.5f);
        hitGroundParticle.Play();
        yield return Wait.Seconds(3);
    }

    IEnumerator<Wait> TheTraySplashes()
    {
        colorSplash.Play();
        yield return Wait.Seconds(3);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        Cue(Pause, rigAnimator, propAnimator);
        // Returns both wax animators to their starting state before the card sets one of them
        // again.
        Cue(Default, carWax, carWaxSprite);
        yield return Wait.EndOfFrame;
        Focus(zoom2Pos, zoom2Focus);
        yield return Wait.Seconds(1);
        yield return Ask(1, thenWait: 3);
        yield return Wait.EndOfFrame;
        Cue(Transition, rigAnimator, propAnimator);
        Cue(isAnsRight ? Success2 : Fail2, rigAnimator, propAnimator);
        // Reuses phase one's right-answer position for both answers, whatever the mat's result
        // was.
        Focus(phase1RightPos, cameraStartFocus);
        yield return Wait.Seconds(5);
        Focus(cameraEndPos, cameraEndFocus);
        yield return Wait.Seconds(1);
        // Six seconds after the outcome is cued, when the camera has been on the end shot for one
        // second, the result appears. It has to use the same answer mapping as ReactToAnswer.
        carWaxSprite.SetTrigger(isAnsRight ? Paint : Mayo);
        yield return Wait.Seconds(3);
        EndPhaseTwo();
    }
}
