/*
 * Plays two questions, the shoes and then the door, as coroutines that wait on Ask and hand the
 * outcome to one of two sub-routines. The phase routine waits for that sub-routine before it
 * reports the end of the phase. ReactToAnswer plays the immediate effect of the card, chosen by
 * isPhaseOne and isAnsRight. The knob and its double are state that outlives a run:
 * TheKnobComesOff leaves the double loose in the scene, and PutTheKnobBack restores both when
 * phase two starts.
 */
namespace Gigglewick.Game.Levels;

/// <summary>On his way out: tied shoelaces or an oil slick, then a screwdriver to the door's hinges or to its knob.</summary>
public sealed class LevelFiveA : PhaseFlagLevel
{
    const string IDLE1 = "idle1", Success5_1 = "5.1Success", Fail5_1 = "5.1Fail", Success5_2 = "5.2Success", Fail5_2 = "5.2Fail";
    const string OILSPILL = "spill", DOORKNOB = "knob", DOORHINGE = "hinge", DOORFALL = "fall";

    /// <summary>
    /// Marks for the player in phase two: he waits at the first and is moved to the second, about
    /// 3.5 units along z, when the outcome starts.
    /// </summary>
    public static readonly Vector3 firstPos = new(-2.99f, 0.08f, -0.477f), secondPos = new(-3.2f, 0.08f, -4);

    /// <summary>The knob's pose in <see cref="playerHand"/>.</summary>
    public static readonly Vector3 doorKnobPos = new(-0.027f, 0.123f, 0.087f), doorKnobRot = new(-15, -125.911f, 22.398f);

    public required playerLevelFive playerLevelFive;
    public required Animator rigAnimator, oilcanHolder, screwDriverHolder, doorFalling;
    public required SceneObject cameraStartPos, cameraStartFocus, zoomToShoeLace, shoeLace;
    public required SceneObject actionCameraPos1, actionCameraPos2, actionCameraPos3, actionCameraPos4, actionCameraPos6;
    public required SceneObject actionCameraFocus1, actionCameraFocus2, actionCameraFocus3, actionCameraFocus4;
    public required ParticleSystem bindShoeParticle, fallFlatParticle, fallFlatParticle2, oilSplashParticle;
    public required SceneObject shoeLaceJoint, playerHand, doorKnob;

    /// <summary>The knob's double, with a rigid body.</summary>
    public required SceneObject doorKnobInHand;

    protected override void ReactToAnswer()
    {
        if (!isPhaseOne) screwDriverHolder.SetTrigger(isAnsRight ? DOORHINGE : DOORKNOB);
        else if (isAnsRight)
        {
            bindShoeParticle.Play();
            shoeLaceJoint.Active();
        }
        else
        {
            // The oil card also moves the camera, with two focus objects in place of one; the
            // shoelace card leaves the zoom as it is.
            Focus(actionCameraPos6, actionCameraFocus1, actionCameraFocus2);
            oilcanHolder.SetTrigger(OILSPILL);
        }
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        rigAnimator.SetTrigger(IDLE1);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        Focus(zoomToShoeLace, shoeLace);
        yield return Ask(0, thenWait: 3);
        yield return Wait.EndOfFrame;
        Focus(actionCameraPos1, actionCameraFocus1);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.5f);
        // Yielding on the started routine holds EndPhaseOne back until the outcome has played;
        // both outcomes take five seconds.
        yield return StartRoutine(isAnsRight ? HeTrips() : HeSkates());
        EndPhaseOne();
    }

    IEnumerator<Wait> HeTrips()
    {
        rigAnimator.SetTrigger(Success5_1);
        yield return Wait.Seconds(1);
        Focus(actionCameraPos1, actionCameraFocus2);
        yield return Wait.Seconds(1);
        fallFlatParticle.Play();
        yield return Wait.Seconds(3);
    }

    IEnumerator<Wait> HeSkates()
    {
        rigAnimator.SetTrigger(Fail5_1);
        Focus(actionCameraPos1, actionCameraFocus1, actionCameraFocus2);
        yield return Wait.Seconds(2);
        // The splash is restarted twice, at 2, 2.5 and 3 seconds into the skid.
        oilSplashParticle.Play();
        yield return Wait.Seconds(0.5f);
        oilSplashParticle.Play();
        yield return Wait.Seconds(0.5f);
        oilSplashParticle.Play();
        yield return Wait.Seconds(2);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        Cue(IDLE1, firstPos);
        PutTheKnobBack();
        // The joint was switched on if the laces were tied in phase one.
        shoeLaceJoint.Inactive();
        yield return Wait.EndOfFrame;
        Focus(actionCameraPos4, actionCameraFocus3);
        Cue(IDLE1, firstPos);
        yield return Wait.Seconds(1);
        yield return Wait.EndOfFrame;
        yield return Ask(1, thenWait: 3.5f);
        yield return StartRoutine(isAnsRight ? TheDoorFalls() : TheKnobComesOff());
        EndPhaseTwo();
    }

    /// <summary>
    /// The door starts to fall 1.5 seconds after his cue and the dust follows a second later. There
    /// is no wait after the last camera cut, so EndPhaseTwo comes straight after it.
    /// </summary>
    IEnumerator<Wait> TheDoorFalls()
    {
        Cue(Success5_2, secondPos);
        Focus(actionCameraPos3, actionCameraFocus4, cameraStartFocus);
        yield return Wait.Seconds(1.5f);
        doorFalling.SetTrigger(DOORFALL);
        yield return Wait.Seconds(1);
        fallFlatParticle2.Play();
        Focus(actionCameraPos2, actionCameraFocus4);
    }

    IEnumerator<Wait> TheKnobComesOff()
    {
        Cue(Fail5_2, secondPos);
        yield return Wait.Seconds(1);
        // The knob on the door gives way to the double in his hand, which has the rigid body
        // needed for the drop.
        doorKnob.SwapWith(doorKnobInHand);
        Focus(actionCameraPos2, actionCameraFocus3);
        yield return Wait.Seconds(2.5f);
        // The double leaves the hand before physics takes over; still parented, it would go on
        // being tied to the hand's movement.
        doorKnobInHand.SetParent(null);
        doorKnobInHand.Get<Rigidbody>().IsKinematic = false;
    }

    /// <summary>
    /// Places him before setting the trigger, so the clip starts from the mark.
    /// </summary>
    void Cue(string trigger, Vector3 mark)
    {
        playerLevelFive.Owner.Position = mark;
        rigAnimator.SetTrigger(trigger);
    }

    /// <summary>
    /// Undoes TheKnobComesOff, and also runs when the knob never came off. Physics is switched off
    /// first so that it cannot move the double while it is being posed.
    /// </summary>
    void PutTheKnobBack()
    {
        doorKnobInHand.Get<Rigidbody>().IsKinematic = true;
        // The parent is null after a drop. It has to be set before the pose below, because those
        // values are local to the hand and would otherwise be taken as world coordinates.
        if (doorKnobInHand.Parent is null) doorKnobInHand.SetParent(playerHand);
        (doorKnobInHand.LocalPosition, doorKnobInHand.LocalEulerAngles) = (doorKnobPos, doorKnobRot);
        // The reverse of the swap in TheKnobComesOff.
        doorKnobInHand.SwapWith(doorKnob);
    }
}
