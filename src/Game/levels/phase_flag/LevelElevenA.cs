/*
 * Stages a phone prank and a way-out prank as two timed phase routines, each of which yields on
 * Ask, waits for the outcome routine chosen by isAnsRight and then ends the phase. Phase one works
 * with fixed shots. In phase two the camera is tied to a rolling origin before the outcome starts,
 * and the outcome has to release it.
 */
namespace Gigglewick.Game.Levels;

/// <summary>At the table: an iron by the ringing phone or a bottle, then a string or a skateboard across his way out.</summary>
public sealed class LevelElevenA : PhaseFlagLevel
{
    const string IDLE1 = "Idle11_1", IDLE2 = "Idle11_2", Success1 = "Success11_1", Fail1 = "Fail11_1";
    const string Success2 = "Success11_2", Fail2 = "Fail11_2", Move = "move";
    const string IronEntry = "ironEntry", BottleEntry = "bottleEntry", StringEntry = "stringEntry", SkateEntry = "skateEntry";

    public required Animator rigAnimator, propAnimator;

    /// <summary>What the rolling camera keeps in frame.</summary>
    public required SceneObject characterPos;

    public required SceneObject cameraStartPos, cameraStartFocus, zoomToTable, zoomToTableFocus;
    public required SceneObject phaseTwoActionPrankPos, phaseTwoActionFocus, phaseTwoActionPos, phaseTwoActionFocus2, stringCamFocus;

    /// <summary>A camera origin with an animator of its own, which rolls it along on "move".</summary>
    public required SceneObject rollCamStartPos;

    public required ParticleSystem phoneRingParticle, fallFlatParticle, peeOnGroundParticle;

    /// <summary>Material 0 is his own, 1 the wet trousers, 2 the red face.</summary>
    public required SkinMatController skinMatController;

    public required SceneObject skateBoard, phone;

    protected override void ReactToAnswer()
    {
        // Only phase one brings its prop in here. In phase two the answer just turns the camera,
        // and the routine sends StringEntry or SkateEntry after Ask.
        if (isPhaseOne) propAnimator.SetTrigger(isAnsRight ? IronEntry : BottleEntry);
        else Focus(phaseTwoActionPrankPos, isAnsRight ? stringCamFocus : phaseTwoActionFocus);
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        Cue(IDLE1, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(2);
        Focus(zoomToTable, zoomToTableFocus);
        yield return Ask(0, thenWait: 2);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        // Rings for 2.5 s on either answer: 0.5 s here and the first 2 s of the outcome, which
        // stops it.
        phoneRingParticle.Play();
        yield return Wait.Seconds(0.5f);
        // Waits for the whole outcome, 7 s with the iron and 4 s with the phone, before the phase
        // ends.
        yield return StartRoutine(isAnsRight ? HeAnswersTheIron() : HeAnswersThePhone());
        EndPhaseOne();
    }

    IEnumerator<Wait> HeAnswersTheIron()
    {
        Cue(Success1, rigAnimator, propAnimator);
        yield return Wait.Seconds(2);
        phoneRingParticle.Stop();
        yield return Wait.Seconds(2);
        RedFace();
        yield return Wait.Seconds(3);
        // Already the shot that phase two opens with. The red face, worn for 3 s, goes back to
        // material 0 here, since phase two does not reset it.
        Focus(phaseTwoActionPrankPos, phaseTwoActionFocus);
        NormalMaterial();
    }

    IEnumerator<Wait> HeAnswersThePhone()
    {
        Cue(Fail1, rigAnimator, propAnimator);
        yield return Wait.Seconds(2);
        phoneRingParticle.Stop();
        yield return Wait.Seconds(2);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        Cue(IDLE1, rigAnimator, propAnimator);
        // Changes the set for phase two: the skateboard comes in and the phone, used only in phase
        // one, goes.
        skateBoard.Active();
        phone.Inactive();
        Focus(phaseTwoActionPrankPos, phaseTwoActionFocus);
        yield return Wait.Seconds(1);
        // Only the rig moves on to the second idle; the props are sent their first one again,
        // ready for StringEntry or SkateEntry.
        rigAnimator.SetTrigger(IDLE2);
        propAnimator.SetTrigger(IDLE1);
        yield return Wait.Seconds(1);
        yield return Ask(1, thenWait: 1);
        yield return Wait.EndOfFrame;
        // The string needs 0.5 s to come in, the skateboard 2 s with its trigger in the middle.
        // With the second of rolling below, the outcome starts 1.5 s or 3 s after this point.
        if (isAnsRight)
        {
            propAnimator.SetTrigger(StringEntry);
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            yield return Wait.Seconds(1);
            propAnimator.SetTrigger(SkateEntry);
            yield return Wait.Seconds(1);
        }
        // The camera is tied to the origin before that origin starts to roll, so it travels along
        // from the first step.
        Follow(rollCamStartPos, characterPos);
        rollCamStartPos.Get<Animator>().SetTrigger(Move);
        yield return Wait.Seconds(1);
        yield return StartRoutine(isAnsRight ? HeTripsOverTheString() : HeRidesItOut());
        EndPhaseTwo();
    }

    IEnumerator<Wait> HeTripsOverTheString()
    {
        rigAnimator.SetTrigger(Success2);
        yield return Wait.Seconds(1);
        fallFlatParticle.Play();
        yield return Wait.Seconds(1);
        PeedPant();
        // Releases the rolling origin first, so that the fixed shot on the next line can hold.
        Unfollow();
        Focus(phaseTwoActionPos, phaseTwoActionFocus2);
        peeOnGroundParticle.Play();
    }

    IEnumerator<Wait> HeRidesItOut()
    {
        Cue(Fail2, rigAnimator, propAnimator);
        yield return Wait.Seconds(2);
        Unfollow();
        // Changes only the position and names no target, unlike the string ending, which sets
        // both.
        MoveTo(phaseTwoActionPos);
        yield return Wait.Seconds(2);
    }

    void PeedPant() => skinMatController.SetMat(1);

    void RedFace() => skinMatController.SetMat(2);

    void NormalMaterial() => skinMatController.SetMat(0);
}
