/*
 * Drives the effects and camera shots of a treadmill scene, each from its own parameterless
 * method. Shots go either straight to Rig.FollowCamera or through the inherited FocusOn, and
 * UnfollowCamera lets the rig go again. The interval shot also starts a routine that pulls
 * playerTargetReference towards playerRigReference.
 */
namespace Gigglewick.Game.Core;

/// <summary>The gym: glue, a bang on the head and a fall from the treadmill.</summary>
public sealed class IAnimationEventForLevel22Prank : IAnimationBaseClass
{
    public required GlueVisual glueVisualReference;
    public required ParticleSystem particleOnHeadbangFall, speedlineParticleOnTrademil;

    /// <summary>For how long the target is drawn along the floor to the rig.</summary>
    public required float durationOfCameraTransation;

    public required SceneObject playerRigReference, playerTargetReference;

    public required SceneObject cameraOriginOnHeadbang, cameraOriginOnInterval;
    public required List<SceneObject> cameraFocusOnHeadBang, cameraFocusOnInterval;
    public Vector3 cameraFocusOffsetOnHeadbang, cameraFocusOffsetOnInterval;

    public required SceneObject cameraOriginWhenPlayerFallFromTrademil, cameraOriginWhenPrankFailedAtTrademil;
    public required List<SceneObject> cameraFocusWhenPlayerFallFromTrademil, cameraFocusWhenPrankFailedAtTrademil;
    public Vector3 cameraFocusoffsetWhenPrankFailedInTrademil;

    public void GlueIt() => StartRoutine(ControllerForGluefied(glueVisualReference));

    public void UnfollowCamera() => Rig.UnfollowCamera();

    public void FocusOnHeadbang() =>
        Rig.FollowCamera(cameraOriginOnHeadbang, cameraFocusOnHeadBang, localFocusOffset: true, cameraFocusOffsetOnHeadbang);

    public void PlayParticleOnHeadbangFall() => particleOnHeadbangFall.Play();

    /// <summary>
    /// StartRoutine does not wait for the slide to end, so the shot is set while the target is
    /// still on its way to the rig.
    /// </summary>
    public void FocusCameraForInterval()
    {
        StartRoutine(ControllerForLerpingCameraPosition());
        FocusOn(cameraOriginOnInterval, cameraFocusOnInterval, cameraFocusOffsetOnInterval);
    }

    public void FocusCameraOnPlayerWhenFallFromTrademil()
    {
        speedlineParticleOnTrademil.Play();
        Rig.FollowCamera(cameraOriginWhenPlayerFallFromTrademil, cameraFocusWhenPlayerFallFromTrademil);
    }

    public void FocusCameraOnPlayerWhenTrademilPrankFailed() =>
        FocusOn(
            cameraOriginWhenPrankFailedAtTrademil, cameraFocusWhenPrankFailedAtTrademil, cameraFocusoffsetWhenPrankFailedInTrademil);

    IEnumerator<Wait> ControllerForLerpingCameraPosition()
    {
        foreach (float _ in Cycles.Shares(durationOfCameraTransation, Cycles.OneFrame))
        {
            // Halves the gap in each step and ignores the share: a target at 0 with the rig at 8
            // goes to 4, 6, 7. The rig is read anew each time, so a moving rig is tracked, and the
            // duration only sets how many steps there are.
            playerTargetReference.Position = Vector3.Lerp(playerTargetReference.Position, playerRigReference.Position, 0.5f).XZ();
            yield return Wait.RealSeconds(Cycles.OneFrame);
        }
    }
}
