/*
 * Answers the cues of a prank with a sofa and a drink by playing particles, toggling props,
 * shaking the camera and switching between two camera shots. The methods act at once and keep no
 * record of earlier calls. The caller therefore sets the order and the pairing, such as ShowMobile
 * with a later HideMobile.
 */
namespace Gigglewick.Game.Core;

/// <summary>Oil or a horn on the sofa; dry ice or salt in the drink.</summary>
public sealed class IAnimationEventForLevel4Prank : IAnimationBaseClass
{
    public required CameraShake cameraShakeReference;
    public required ParticleSystem oilParticle, honkParticle, dryIceSmoke;
    public required Animator honkAnimator;
    public required SceneObject mobileReference, dryIceCubeReference, saltCubeReference;
    public required SceneObject cameraOriginOnFailedInSofa, cameraOrigin;
    public required List<SceneObject> cameraFocusOnFailedInSofa, cameraFocus;

    public void DoOilSeeping() => oilParticle.Play();

    public void DoHonk()
    {
        honkAnimator.SetTrigger("Honk");
        honkParticle.Play();
    }

    public void ShowMobile() => mobileReference.Active();

    public void HideMobile() => mobileReference.Inactive();

    /// <summary>
    /// The rig is given the shot for the failed sofa prank; FollowCameraOnPlayer hands it the other
    /// origin and focus list.
    /// </summary>
    public void FollowCameraToPlayerOnFailedInSofa() => Rig.FollowCamera(cameraOriginOnFailedInSofa, cameraFocusOnFailedInSofa);

    public void FollowCameraOnPlayer() => Rig.FollowCamera(cameraOrigin, cameraFocus);

    public void DoCameraShake() => cameraShakeReference.ShowCameraShake();

    public void HideDryIceCube() => dryIceCubeReference.Inactive();

    public void HideSaltCube() => saltCubeReference.Inactive();

    public void ShowDryIceSmoke() => dryIceSmoke.Play();
}
