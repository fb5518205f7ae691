/*
 * Swaps a computer mouse for a trap and back, and shows up to three pictures on a screen, with
 * particles and a camera shake as separate calls. A picture stays active until ResetScreenPrank,
 * and showing one does not hide another.
 */
namespace Gigglewick.Game.Core;

/// <summary>A mousetrap for the computer's mouse, and pictures on its screen.</summary>
public sealed class IAnimationEventForLevel10Prank : IAnimationBaseClass
{
    public required SceneObject mouseReference, mouseTrapReference, horrorImage, screenCrackImage, screenBuggedImage;
    public required ParticleSystem clickParticle, ouchParticle;
    public required CameraShake cameraShakeReference;

    public void ReplaceMouseWithMouseTrap() => mouseReference.SwapWith(mouseTrapReference);

    public void ResetMouse() => mouseTrapReference.SwapWith(mouseReference);

    /// <summary>
    /// Leaves the mouse alone; ResetMouse is the call that swaps it back in.
    /// </summary>
    public void HideMouseTrap() => mouseTrapReference.Inactive();

    public void ShowOuchParticle() => ouchParticle.Play();

    public void ShowClickParticle() => clickParticle.Play();

    public void ShowHorrorImage() => horrorImage.Active();

    public void ShowScreenCrack() => screenCrackImage.Active();

    public void ShowScreenBuggedImage() => screenBuggedImage.Active();

    public void ResetScreenPrank()
    {
        horrorImage.Inactive();
        screenCrackImage.Inactive();
        screenBuggedImage.Inactive();
    }

    public void DoCameraShake() => cameraShakeReference.ShowCameraShake();
}
