/*
 * Swaps a pillow for a balloon or a brick, and colours a bulb and a room by writing to materials.
 * The bulb's methods write LitColor on lightBulbMaterial, while the room's go through SetRoomColor
 * and SetRoomIntensity to each entry of listOfLightingMaterial. FuseBulb starts a routine that
 * moves the room's intensity along a curve, and ResetRoomLighting puts bulb, tint and intensity
 * back.
 */
namespace Gigglewick.Game.Core;

/// <summary>The bedroom: a balloon or a brick for the pillow, and a light bulb that glows red or blows.</summary>
public sealed class IAnimationEventForLevel26Prank : IAnimationBaseClass
{
    /// <summary>
    /// In bytes this is 255, 235, 4: 235 / 255 = 0.92156863 and 4 / 255 = 0.015686275.
    /// </summary>
    static readonly Color BulbYellow = new(1, 0.92156863f, 0.015686275f);

    public required Animator animatorOfPillow, animatorOfBalloon, animatorOfBrick;
    public required ParticleSystem balloonPopParticle, brickBangParticle;
    public required ParticleSystem lightBulbSwitchParticle, lightBulbFuseSetupParticle, lightBulbFuseParticle;

    public required Material lightBulbMaterial;

    /// <summary>The room's shared materials.</summary>
    public required List<Material> listOfLightingMaterial;

    public required float durationForFuse;
    public float maxLightIntensity = 3;
    /// <summary>
    /// Read from 0 to 1 over durationForFuse and multiplied by maxLightIntensity, so a curve value
    /// of 0.5 gives an intensity of 1.5 at the default maximum of 3.
    /// </summary>
    public required Curve fuseIntensityThroughTime;
    public required Color defaultDarkColorOfRoom, lightBulbColorOnPrankFailed, lightBulbColorOnPrankSuccess;

    public required SceneObject cameraOriginForLightOut, cameraOriginWhenLookingAtLightBulb;
    public required List<SceneObject> cameraFocusForLightOut, cameraFocusOnLookingAtLightBulb;

    public void SwitchPillowToBalloon() => SwitchPillowTo(animatorOfBalloon);

    public void SwitchPillowToBrick() => SwitchPillowTo(animatorOfBrick);

    public void PlayParticleForHeadbangingBalloon()
    {
        animatorOfBalloon.SetTrigger(Disappear);
        balloonPopParticle.Play();
    }

    public void PlayParticleForHeadbangingBrick() => brickBangParticle.Play();

    public void PlayLightBulbSwitchParticle() => lightBulbSwitchParticle.Play();

    public void PlayLightBulbFuseParticle() => lightBulbFuseParticle.Play();

    public void ChangeLightBulbColorToRed() => lightBulbMaterial.SetColor(MaterialProperties.LitColor, Color.Red);

    public void ChangeLightBulbToYellow()
    {
        lightBulbFuseSetupParticle.Play();
        lightBulbMaterial.SetColor(MaterialProperties.LitColor, BulbYellow);
    }

    public void FollowCameraTowardsPlayer() => Rig.FollowCamera(cameraOriginForLightOut, cameraFocusForLightOut);

    public void LookAtLightBulb() => Rig.FocusCameraWithOrigin(cameraOriginWhenLookingAtLightBulb, cameraFocusOnLookingAtLightBulb);

    /// <summary>
    /// Changes the tint alone; the light's own colour and intensity, which FuseBulb drives, stay as
    /// they were.
    /// </summary>
    public void EnlightRoomWithRedLight() => SetRoomColor(MaterialProperties.LitColor, lightBulbColorOnPrankFailed);

    public void FuseBulb()
    {
        SetRoomColor(MaterialProperties.LightColor, lightBulbColorOnPrankSuccess);
        StartRoutine(ControllerForFuseAnimation());
    }

    /// <summary>
    /// Call it once the fuse has run out, because a routine still running writes its next intensity
    /// over the 0. LightColor is not touched here; FuseBulb sets it before each run.
    /// </summary>
    public void ResetRoomLighting()
    {
        lightBulbMaterial.SetColor(MaterialProperties.LitColor, Color.White);
        SetRoomColor(MaterialProperties.LitColor, defaultDarkColorOfRoom);
        SetRoomIntensity(0);
    }

    void SwitchPillowTo(Animator prank)
    {
        animatorOfPillow.SetTrigger(Disappear);
        prank.SetTrigger(Appear);
    }

    IEnumerator<Wait> ControllerForFuseAnimation()
    {
        foreach (float share in Cycles.Shares(durationForFuse, Cycles.OneFrame))
        {
            SetRoomIntensity(fuseIntensityThroughTime.Evaluate(share) * maxLightIntensity);
            yield return Wait.Seconds(Cycles.OneFrame);
        }
        // The loop need not end on a share of exactly 1, so this write makes the light rest at the
        // curve's value there.
        SetRoomIntensity(fuseIntensityThroughTime.Evaluate(1) * maxLightIntensity);
    }

    void SetRoomColor(string property, Color color)
    {
        foreach (var material in listOfLightingMaterial) material.SetColor(property, color);
    }

    void SetRoomIntensity(float intensity)
    {
        foreach (var material in listOfLightingMaterial) material.SetFloat(MaterialProperties.LightIntensity, intensity);
    }
}
