/*
 * Plays the effects and camera shots of a prank on a car. Most cues take effect at once through a
 * trigger, a particle system or a camera focus. The burst is spread over time: SetCarOnBurst
 * starts a routine that moves the camera first, waits, and then fires the whole take-off in one
 * step.
 */
namespace Gigglewick.Game.Core;

/// <summary>The car: a plug or firecrackers in its exhausts, then a screwdriver and a squirt of jam.</summary>
public sealed class IAnimationEventForLevel40Prank : IAnimationBaseClass
{
    /// <summary>
    /// Seconds between the camera's switch to the car and the burst.
    /// </summary>
    const float FuseSeconds = 1;

    public required ParticleController[] carExaustPipe;

    /// <summary>Hidden when the car takes off.</summary>
    public required SceneObject playerMeshContainer;

    public required ParticleSystem particleForCarSmoke, particleForJam;
    public required ParticleSystem[] particleForFirework;
    public required Animator[] animatorForVembo, animatorForFireCracker;
    public required Animator animatorForCar, animatorForScrewdriver;

    public required SceneObject cameraOriginWhenFollowingCar, cameraOriginOnPrank2;
    public required List<SceneObject> cameraFocusWhenFollowingCar, cameraFocusOnPrank2, cameraFocusPointOnJam;
    public Vector3 cameraFocusOffsetOnFollowingCar, cameraFocusOffsetOnPrank2;

    public void SetVemboInExustpipe() => Array.ForEach(animatorForVembo, plug => plug.SetTrigger(Appear));

    public void SetFireCrackerInExustpipe() => Array.ForEach(animatorForFireCracker, cracker => cracker.SetTrigger(Appear));

    public void SetCarOnSmoke() => particleForCarSmoke.Play();

    public void StopCarSmoke() => particleForCarSmoke.Stop();

    public void SetCarOnBurst() => StartRoutine(ControllerForFireworkBurst());

    public void Screwing() => animatorForScrewdriver.SetTrigger("SCREW_CYCLE");

    /// <summary>
    /// Shares its origin and offset with FocusOnPrank2 and differs in the focus list, so moving
    /// that origin shifts both shots.
    /// </summary>
    public void FocusOnJam() => FocusOn(cameraOriginOnPrank2, cameraFocusPointOnJam, cameraFocusOffsetOnPrank2);

    public void FocusOnPrank2() => FocusOn(cameraOriginOnPrank2, cameraFocusOnPrank2, cameraFocusOffsetOnPrank2);

    public void SplitJam() => particleForJam.Play();

    IEnumerator<Wait> ControllerForFireworkBurst()
    {
        // The camera is sent off before the wait, which gives it time to turn to the car before
        // anything bursts.
        Rig.FollowCamera(
            cameraOriginWhenFollowingCar, cameraFocusWhenFollowingCar, localFocusOffset: true, cameraFocusOffsetOnFollowingCar);
        yield return Wait.Seconds(FuseSeconds);

        // No yield follows, so the hidden player, the pipes, the fireworks and the car's run all
        // begin in the same step; a wait put among them would pull them apart.
        playerMeshContainer.Inactive();
        foreach (var pipe in carExaustPipe)
        {
            pipe.PlayParticle();
            pipe.LerpOnPreset(1);
        }
        foreach (var firework in particleForFirework) firework.Play();
        animatorForCar.SetTrigger("RUN");
    }
}
