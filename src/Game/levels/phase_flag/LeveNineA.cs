/*
 * Runs two pranks as timed routines. Each phase routine sets up animators, props, light and
 * camera, yields on Ask, then picks an outcome routine by isAnsRight, waits for it and closes the
 * phase. Rig and prop animators are driven by triggers and fixed waits alone, and no animator is
 * asked whether its clip has finished, so a clip of another length needs its waits changed too.
 */
namespace Gigglewick.Game.Levels;

/// <summary>At his desk: paint or confetti on the ceiling fan, then a screwdriver or a water bottle to his chair.</summary>
public sealed class LeveNineA : PhaseFlagLevel
{
    const string IDLE1 = "idle1", Common1 = "common1", Common2 = "common2", Transition1 = "transition1", Transition2 = "transition2";
    const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2", Move = "move";

    /// <summary>World angles of <see cref="sunLight"/>.</summary>
    public static readonly Vector3 sunPhaseOne = new(45, 212, 0), sunPhaseTwo = new(45, 25, 0);

    public required Animator rigAnimator, propAnimator, screwDriver, waterBottle;
    public required SkinMatController skinMatController;
    public required SceneObject zoomToFanPos, zoomToFanFocus, monitorZoom, monitorZoomFocus, zoomToChairTop, zoomToChairTopFocus;
    public required SceneObject transitionViewPos, transitionViewFocus, transitionViewFocus2;
    public required ParticleSystem confettiParticle, confettiBlastParticle, colorSplashParticle, fallFlatParticle, waterSplashParticle;
    public required SceneObject bucketObject, ConfettiObject, bucketParent, sunLight;

    protected override void ReactToAnswer()
    {
        // The phase-two routine triggers the screwdriver or the bottle itself after Ask, so an
        // answer in that phase must not reach the lines below, which would send Common1 and switch
        // the ceiling props.
        if (!isPhaseOne) return;
        rigAnimator.SetTrigger(Common1);
        bucketObject.SetActive(isAnsRight);
        ConfettiObject.SetActive(!isAnsRight);
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        // Neither ceiling prop may show before the answer; ReactToAnswer then turns on exactly
        // one, the bucket for a right answer and the confetti for a wrong one.
        bucketObject.Inactive();
        ConfettiObject.Inactive();
        sunLight.EulerAngles = sunPhaseOne;
        CueBoth(IDLE1);
        yield return Wait.Seconds(1);
        Focus(zoomToFanPos, zoomToFanFocus);
        yield return Ask(0, thenWait: 0.5f);
        // Sent on both answers, and again a second later (0.5 + 0.5) once the camera is on the
        // monitor; only the outcome routine differs.
        propAnimator.SetTrigger(Success1);
        yield return Wait.Seconds(0.5f);
        Focus(monitorZoom, monitorZoomFocus);
        yield return Wait.Seconds(0.5f);
        propAnimator.SetTrigger(Success1);
        // Yielding holds EndPhaseOne back until the outcome has played: 9.5 s for the paint (0.5 +
        // 1 + 4 + 4), 4.5 s for the confetti.
        yield return StartRoutine(isAnsRight ? HeTurnsGreen() : ItRainsConfetti());
        EndPhaseOne();
    }

    IEnumerator<Wait> HeTurnsGreen()
    {
        yield return Wait.Seconds(0.5f);
        rigAnimator.SetTrigger(Success1);
        yield return Wait.Seconds(1);
        GreenBody();
        colorSplashParticle.Play();
        yield return Wait.Seconds(4);
        CueBoth(Transition1);
        yield return Wait.Seconds(4);
    }

    IEnumerator<Wait> ItRainsConfetti()
    {
        yield return Wait.Seconds(1.5f);
        confettiBlastParticle.Play();
        rigAnimator.SetTrigger(Fail1);
        confettiParticle.Play();
        yield return Wait.Seconds(3);
        confettiParticle.Stop();
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        propAnimator.SetTrigger(IDLE1);
        sunLight.EulerAngles = sunPhaseOne;
        bucketParent.Inactive();
        rigAnimator.SetTrigger(Transition2);
        // Holds him still while the question is open. HeComesBackAndSits has to set the speed back
        // to 1, or his later clips would not move.
        rigAnimator.Speed = 0;
        // Takes off the green that a right answer in phase one leaves on him; after a wrong one it
        // only sets material 0 again.
        NormalBody();
        Focus(zoomToChairTop, zoomToChairTopFocus);
        yield return Ask(1, thenWait: 1);
        yield return Wait.EndOfFrame;
        Focus(zoomToChairTop, zoomToChairTopFocus);
        (isAnsRight ? screwDriver : waterBottle).SetTrigger(Move);
        yield return Wait.Seconds(2);
        yield return StartRoutine(HeComesBackAndSits());
        yield return StartRoutine(isAnsRight ? TheChairGivesWay() : TheChairIsOnlyWet());
        EndPhaseTwo();
    }

    IEnumerator<Wait> HeComesBackAndSits()
    {
        // The light turns only now, from a yaw of 212 to 25 with the pitch kept at 45, so the
        // question is still asked under the phase-one sun.
        sunLight.EulerAngles = sunPhaseTwo;
        Focus(transitionViewPos, transitionViewFocus);
        rigAnimator.Speed = 1;
        rigAnimator.SetTrigger(Transition2);
        propAnimator.SetTrigger(IDLE1);
        yield return Wait.Seconds(3);
        rigAnimator.SetTrigger(Common2);
        yield return Wait.Seconds(1);
        propAnimator.SetTrigger(Transition1);
        yield return Wait.Seconds(1);
        rigAnimator.SetTrigger(IDLE1);
    }

    IEnumerator<Wait> TheChairGivesWay()
    {
        yield return Wait.Seconds(1);
        CueBoth(Success2);
        yield return Wait.Seconds(1);
        // Keeps the camera origin of his return and changes only the target.
        Focus(transitionViewPos, transitionViewFocus2);
        fallFlatParticle.Play();
        yield return Wait.Seconds(2);
    }

    IEnumerator<Wait> TheChairIsOnlyWet()
    {
        waterSplashParticle.Play();
        yield return Wait.Seconds(1);
        CueBoth(Fail2);
        yield return Wait.Seconds(3);
    }

    void CueBoth(string trigger)
    {
        rigAnimator.SetTrigger(trigger);
        propAnimator.SetTrigger(trigger);
    }

    void GreenBody() => skinMatController.SetMat(1);

    void NormalBody() => skinMatController.SetMat(0);
}
