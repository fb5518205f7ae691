/*
 * Plays two phases as timed routines: an answer pours something from a bottle, then Done or
 * WrongDone starts the outro in which he eats or drinks and the result is reported. The inherited
 * stateCounter selects the phase and also tells WrongDone which failure to play. The routines
 * move, reparent and swap the same props, so ResetPhaseTwoRoutine has to restore the glass and the
 * water before another try. Apart from the routines, OnUpdate lets the pointer pour while a flag
 * is set.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Lunch: flour or sauce on his burger, then pepper or salt in the water that he reaches for.</summary>
public sealed class LevelThreeA : EarlyScriptedLevel
{
    /// <summary>
    /// Passed to BottleMoveRoutine as the pause between a bottle's arrival and the start of its
    /// animator.
    /// </summary>
    const float SecondsBeforeTipping = 0.5f;

    /// <summary>Local poses in <see cref="burgerHandPos"/> and <see cref="glassHandTransParent"/>.</summary>
    public static readonly (Vector3 Position, Vector3 Angles)
        BurgerInHand = (new(-0.1f, 0, 0.14f), new(0, 0, -90)),
        GlassInHand = (new(0.208f, -0.0716f, 0.0799f), new(-80, 0, 60));

    /// <summary>Flour, sauce, pepper and salt. Each has a disabled animator on its first child.</summary>
    public required SceneObject flourBottleObject, sauceBottleObject, pouringBottleObject, pouringBottleSaltObject;

    /// <summary>Over the burger, over the glass, and where every bottle goes back to. Only x counts.</summary>
    public required Vector3 flouringBottlePos, bottleGlassPos, flourBottleInitPos;

    public required ParticleSystem flourParticle, flourFumeParticle, sauceParticle, peeperParticle, saltParticle;
    public required SceneObject flourAreaDummy, sauceAreaDummy, burgerOpen, burgerClosed, burgerHandPos, plateObject;
    public required ParticleSystem flourFromMouthParticle, flourFromMouthParticleLoop, sauceFromMouthParticle;
    public required ParticleSystem mouthFireParticle, earLeftParticle, earRightParticle, headFireParticle;
    public required SceneObject glassObject, glassHolder, glassHandTransPos, glassHandTransParent;
    /// <summary>
    /// Three looks of the same water. Green is the unseasoned one, and each swap here has it on one
    /// side.
    /// </summary>
    public required SceneObject greenWaterObject, redWaterObject, whiteWaterObject;

    /// <summary>His way out, disabled until he runs.</summary>
    public required PathFollower spMove;

    /// <inheritdoc cref="spMove"/>
    public required PathAnimator moveAnimator;

    /// <summary>While one is set, pressing the screen pours by hand.</summary>
    public bool isStartFlouring, isStartSaucing, isStartPouring, isStartSalting;

    /// <summary>
    /// Counts pepper and salt releases together, and nothing here sets it back.
    /// </summary>
    public int upCounter;

    static PlayerControllerLevelThree Victim => PlayerControllerLevelThree.Instance;

    static CamPosLevelThree Stops => CamPosLevelThree.Instance;

    protected override Phase[] Phases =>
    [
        new(PhaseOneRightRoutine, DonePhaseOneRoutine, WrongStateOneRoutine),
        new(PhaseTwoRightRoutine, DonePhaseTwoRoutine, WrongStateTwoRoutine, ResetPhaseTwoRoutine),
    ];

    /// <summary>Plays the outro of a wrong answer.</summary>
    public void WrongDone()
    {
        // A wrong answer leaves stateCounter alone, so 0 still means the burger and 1 the glass.
        // At 2, with both phases won, nothing starts.
        if (stateCounter == 0) StartRoutine(WrongDoneStateOneRoutine());
        else if (stateCounter == 1) StartRoutine(WrongDoneStateTwoRoutine());
    }

    /// <summary>
    /// The winning outro hides the closed burger, but it has not run when the first phase is
    /// skipped, and a failed try leaves the burger in his hand.
    /// </summary>
    protected override void SkipPhaseOne() => burgerClosed.Inactive();

    protected override void OnUpdate()
    {
        if (isStartFlouring)
        {
            PourByHand(flourParticle);
            PourByHand(flourFumeParticle);
        }
        // The flag is tested first because PourByHand also starts and stops the particles, which
        // must not happen while the flag is off.
        if (isStartPouring && PourByHand(peeperParticle))
        {
            CountPour(redWaterObject);
            Log.Info($"{upCounter}");
        }
        if (isStartSaucing) PourByHand(sauceParticle);
        if (isStartSalting && PourByHand(saltParticle)) CountPour(whiteWaterObject);
    }

    public override IEnumerator<Wait> PhaseStart()
    {
        yield return Wait.NextFrame;
        Stops.BurgerTop.Focus();
        yield return Wait.Seconds(1);
        Ask(0);
    }

    IEnumerator<Wait> PhaseOneRightRoutine()
    {
        yield return Slide(flourBottleObject, flouringBottlePos);
        flourAreaDummy.Active();
        flourParticle.Play();
        flourFumeParticle.Play();
        yield return Wait.Seconds(4);
        // Raises the count to 1 and starts DonePhaseOneRoutine as a routine of its own, so this
        // one ends here.
        Done();
    }

    IEnumerator<Wait> DonePhaseOneRoutine()
    {
        // Only the flour stops now; the fumes go on until the burger is hidden.
        flourParticle.Stop();
        yield return StartRoutine(HeTakesTheBurger(flourBottleObject, flourAreaDummy));
        Victim.PlayCoughing();
        yield return Wait.Seconds(1);
        burgerClosed.Inactive();
        flourFumeParticle.Stop();
        flourFromMouthParticle.Play();
        yield return Wait.Seconds(1);
        // The loop goes on through the second question until HeTakesASip stops the flour from his
        // mouth.
        KeepHimCoughing();
        ReportWon();
        yield return Wait.Seconds(3);
        Stops.GlassTop.Focus();
        glassObject.Active();
        yield return Wait.Seconds(1);
        Ask(1);
    }

    IEnumerator<Wait> WrongStateOneRoutine()
    {
        yield return Slide(sauceBottleObject, flouringBottlePos);
        sauceAreaDummy.Active();
        sauceParticle.Play();
        yield return Wait.Seconds(4);
        WrongDone();
    }

    IEnumerator<Wait> WrongDoneStateOneRoutine()
    {
        sauceParticle.Stop();
        // The particle's owner is hidden along with the sauce on the burger, so drops still in the
        // air vanish too.
        yield return StartRoutine(HeTakesTheBurger(sauceBottleObject, sauceAreaDummy, sauceParticle.Owner));
        Victim.PlaySauceDrop();
        yield return Wait.Seconds(1);
        sauceFromMouthParticle.Play();
        yield return Wait.Seconds(3);
        ReportFailed();
    }

    IEnumerator<Wait> PhaseTwoRightRoutine() => SeasonTheWater(pouringBottleObject, peeperParticle, redWaterObject, then: Done);

    /// <summary>
    /// Done has raised the count to 2, past the end of the table, so ReportWon below marks phase 2
    /// as final.
    /// </summary>
    IEnumerator<Wait> DonePhaseTwoRoutine()
    {
        yield return StartRoutine(HeTakesASip(pouringBottleObject));
        Victim.PlayGetupChair();
        yield return Wait.Seconds(0.1f);
        Hide(glassObject, flourParticle.Owner, flourFromMouthParticle.Owner, flourFromMouthParticleLoop.Owner);
        mouthFireParticle.Play();
        earLeftParticle.Play();
        earRightParticle.Play();
        headFireParticle.Play();
        yield return Wait.Seconds(0.5f);
        // Both are disabled until now; enabling them together sets off his run.
        spMove.Enabled = moveAnimator.Enabled = true;
        Victim.PlayRun();
        yield return Wait.Seconds(1);
        Stops.BurgerEat.Focus();
        ReportWon();
    }

    IEnumerator<Wait> WrongStateTwoRoutine() =>
        SeasonTheWater(pouringBottleSaltObject, saltParticle, whiteWaterObject, then: WrongDone);

    IEnumerator<Wait> WrongDoneStateTwoRoutine()
    {
        yield return StartRoutine(HeTakesASip(pouringBottleSaltObject));
        yield return Wait.Seconds(0.1f);
        glassObject.Active();
        yield return Wait.Seconds(1);
        ReportFailed();
    }

    IEnumerator<Wait> ResetPhaseTwoRoutine()
    {
        yield return Wait.NextFrame;
        Stops.GlassTop.Focus();
        KeepHimCoughing();
        // The sip left the glass parented to his hand. It goes back to the holder before the
        // position is set, because a local position is measured from the current parent.
        glassObject.SetParent(glassHolder);
        (glassObject.LocalPosition, glassObject.Rotation) = (Vector3.Zero, Quaternion.Identity);
        // After a skipped first phase the outro that shows the glass never ran, so it must be
        // shown here.
        glassObject.Active();
        whiteWaterObject.SwapWith(greenWaterObject);
    }

    /// <summary>
    /// Shared by the right and the wrong outro. The topping is hidden before the closed burger
    /// replaces the open one, and he takes hold of it a second later.
    /// </summary>
    IEnumerator<Wait> HeTakesTheBurger(SceneObject bottle, params SceneObject[] topping)
    {
        yield return Slide(bottle, flourBottleInitPos);
        Stops.BurgerEat.Focus();
        yield return Wait.Seconds(0.1f);
        Hide(topping);
        burgerOpen.SwapWith(burgerClosed);
        yield return Wait.Seconds(1);
        PutInHand(burgerClosed, burgerHandPos, BurgerInHand);
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>
    /// The water changes two seconds into the pour, and the callback, Done or WrongDone, follows
    /// four seconds after that.
    /// </summary>
    IEnumerator<Wait> SeasonTheWater(SceneObject bottle, ParticleSystem pour, SceneObject seasonedWater, Action then)
    {
        yield return Slide(bottle, bottleGlassPos);
        pour.Play();
        yield return Wait.Seconds(2);
        greenWaterObject.SwapWith(seasonedWater);
        yield return Wait.Seconds(4);
        then();
    }

    IEnumerator<Wait> HeTakesASip(SceneObject bottle)
    {
        yield return Slide(bottle, flourBottleInitPos);
        Stops.BurgerEat.Focus();
        yield return Wait.Seconds(0.15f);
        // The glass is first moved to a spot of its own and joins the hand only after the sip
        // animation has begun.
        glassObject.Move(glassHandTransPos);
        plateObject.Inactive();
        yield return Wait.Seconds(1);
        flourFromMouthParticleLoop.Stop();
        Victim.PlaySipWater();
        yield return Wait.Seconds(0.5f);
        PutInHand(glassObject, glassHandTransParent, GlassInHand);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Returns the routine so that callers can yield it and go on only after the slide, the pause
    /// and the start of the animator.
    /// </summary>
    Routine Slide(SceneObject bottle, Vector3 destination) =>
        StartRoutine(BottleMoveRoutine(bottle, destination, SecondsBeforeTipping));

    void KeepHimCoughing()
    {
        Victim.PlayCoughingLoop();
        flourFromMouthParticleLoop.Play();
    }

    void CountPour(SceneObject seasonedWater)
    {
        // From 0, the first release makes the count 1 and swaps at once, and later releases repeat
        // the same swap. A negative start delays it: from -2 the count goes -1, 0, 1, so the third
        // release swaps.
        if (++upCounter > 0) greenWaterObject.SwapWith(seasonedWater);
    }

    /// <returns>Whether the press ended in this frame.</returns>
    static bool PourByHand(ParticleSystem pour)
    {
        // A press and release within one frame plays, then stops, and still counts as a finished
        // pour.
        if (Input.PointerPressed) pour.Play();
        if (Input.PointerReleased) pour.Stop();
        return Input.PointerReleased;
    }

    static void Hide(params SceneObject[] things) => things.Inactive();

    static void PutInHand(SceneObject prop, SceneObject hand, (Vector3, Vector3) pose)
    {
        // The parent is set first because the pose is local to the hand.
        prop.SetParent(hand);
        (prop.LocalPosition, prop.LocalEulerAngles) = pose;
    }
}
