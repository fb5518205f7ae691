/*
 * Plays the garage question and then the mower question, cutting between fixed zooms for the
 * questions and a following camera for the action. ReactToAnswer shows the ghost or glue, or
 * triggers the cat, and the phase routine plays the outcome once Ask returns. The inserts are
 * hidden again inside phase one, at different moments for each answer. The grass effect starts
 * before the second question and runs through it until one of the outcomes halts it.
 */
namespace Gigglewick.Game.Levels;

/// <summary>At the garage: a ghost or glue waits inside; then, mowing the lawn, a ball or a blast of air for the cat in his path.</summary>
public sealed class LevelThirtyOneA : PhaseFlagLevel
{
    const string IDLE1 = "idle1", Transition = "transition", Default = "default";
    const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2";
    const string Bal = "bal", Air = "air", Move = "move";

    public required Animator rigAnimator, propAnimator;

    /// <summary>Carries the <see cref="PlayerFocusForCamera"/> that the camera follows.</summary>
    public required SceneObject characterPos;

    public required SceneObject cameraStartPos, cameraStartPos2, cameraStartFocus, cameraEndFocus;
    public required SceneObject zoomGaragePos, zoomGarageFocus, zoomCatPos, zoomCatFocus, zoomMowerPos2, zoomMowerPos3;

    /// <summary>The cat's exit is <see cref="bloodSplash"/>: it shoots out of the mower unhurt, in a burst of grass and fur.</summary>
    public required ParticleSystem grassCuttiingParticle, bloodSplash, loudSound, thoughtBubbleParticle;

    public required SceneObject ghostInsert, glueInsert;

    /// <summary>The cat, and what moves <see cref="cameraStartPos2"/>.</summary>
    public required Animator catHolder, camera2Move;

    PlayerFocusForCamera playerPosition = null!;

    /// <summary>
    /// The tracked point is fetched first because phase one calls Follow on it.
    /// </summary>
    protected override void StartLevel()
    {
        playerPosition = characterPos.Get<PlayerFocusForCamera>();
        base.StartLevel();
    }

    protected override void ReactToAnswer()
    {
        if (isPhaseOne) (isAnsRight ? ghostInsert : glueInsert).Active();
        else catHolder.SetTrigger(isAnsRight ? Bal : Air);
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        Cue(IDLE1, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, characterPos);
        yield return Wait.Seconds(1);
        Focus(zoomGaragePos, zoomGarageFocus);
        yield return Wait.Seconds(2);
        yield return Ask(0, thenWait: 3);
        yield return Wait.EndOfFrame;
        Follow(cameraStartPos, characterPos);
        playerPosition.Follow();
        yield return Wait.Seconds(2);
        // The ghost goes just as his clip starts. With a wrong answer the call concerns a prop
        // that this answer did not show, and the glue stays until the end of its branch.
        ghostInsert.Inactive();
        Cue(isAnsRight ? Success1 : Fail1, rigAnimator, propAnimator);
        yield return Wait.Seconds(4);
        if (isAnsRight)
        {
            Follow(cameraStartPos2, characterPos);
            // The camera follows from cameraStartPos2, which this animator moves, so the shot
            // travels for the eight seconds below.
            camera2Move.SetTrigger(Move);
            yield return Wait.Seconds(8);
        }
        else
        {
            Unfollow();
            Follow(cameraStartFocus, characterPos);
            yield return Wait.Seconds(4);
            // Hidden last, since he is stuck in it during the eight seconds of the failure.
            glueInsert.Inactive();
        }
        EndPhaseOne();
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        catHolder.SetTrigger(Default);
        Follow(zoomMowerPos2, characterPos);
        yield return Wait.EndOfFrame;
        Cue(Transition, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        grassCuttiingParticle.Play();
        yield return Wait.Seconds(3);
        // The following camera is released for the fixed shot of the cat and taken up again after
        // the answer.
        Unfollow();
        Focus(zoomCatPos, zoomCatFocus);
        yield return Wait.Seconds(1);
        yield return Ask(1, thenWait: 3);
        yield return Wait.EndOfFrame;
        Cue(isAnsRight ? Success2 : Fail2, rigAnimator, propAnimator);
        Follow(zoomMowerPos2, characterPos);
        yield return Wait.Seconds(3);
        if (isAnsRight)
        {
            // Follows cameraEndFocus in place of characterPos, so the aim shifts away from him for
            // the cat's exit.
            Follow(zoomMowerPos3, cameraEndFocus);
            yield return Wait.Seconds(1);
            // Played in the same frame as the cat is hidden, so the burst covers its
            // disappearance.
            bloodSplash.Play();
            catHolder.Owner.Inactive();
            // Stopping ends the emission and lets the clippings in the air run out; the wrong
            // branch pauses instead, which freezes them where they are.
            grassCuttiingParticle.Stop();
            thoughtBubbleParticle.Play();
            yield return Wait.Seconds(3);
        }
        else
        {
            loudSound.Play();
            // The grass keeps flying for these three seconds and is frozen just before the phase
            // ends.
            yield return Wait.Seconds(3);
            grassCuttiingParticle.Pause();
        }
        EndPhaseTwo();
    }
}
