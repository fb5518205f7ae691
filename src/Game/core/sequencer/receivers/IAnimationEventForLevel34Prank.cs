/*
 * Turns the cues of a prank scene into animator triggers, particle bursts, prop visibility, a
 * colour mask and a camera follower restart. The caller decides the order; the methods do not
 * check what ran before. The trap, the glue, the turtle and the mask hold their state in the
 * objects driven here, so a cue is undone by calling its counterpart.
 */
namespace Gigglewick.Game.Core;

/// <summary>A mousetrap or glue on the keyboard; a turtle or an ice cream for the microphone.</summary>
public sealed class IAnimationEventForLevel34Prank : ColorMaskReceiver
{
    public required SceneObject iceCreamOnHand, mouseTrapInHand;
    public required ParticleSystem particleForTurtleBite, particleForGetInTheMouseTrap;
    public required Animator animatorForTurtleOnNouse, animatorForTutrleJump, animatorForMicrophoneSwapper, mouseTrapAnimation;

    /// <summary>
    /// FadeMask takes a duration and a curve as a pair, so the order here matches that of the
    /// curves below.
    /// </summary>
    public required float durationForAppearing, durationForDisappearing;
    public required Curve colorMaskStrenghOnAppearingThroughTransation, colorMaskStrenghOnDisappearingThroughTransation;

    public required GlueVisual glueVisualReference;
    public required ObjectFollowerWithConstraint cameraFollowerTransation;

    public void ShowIceCreamOnHand()
    {
        iceCreamOnHand.Active();
        animatorForMicrophoneSwapper.SetTrigger("RESET");
    }

    public void HideIceCreamOnHand() => iceCreamOnHand.Inactive();

    public void ImplementColorMaskWithTransation() => FadeMask(colorMaskStrenghOnAppearingThroughTransation, durationForAppearing);

    public void ResetColorMaskWithTransation() => FadeMask(colorMaskStrenghOnDisappearingThroughTransation, durationForDisappearing);

    /// <summary>
    /// The bite also starts the appearing mask, so the caller needs no separate mask cue for it.
    /// </summary>
    public void ShowParticleForTurtleBite()
    {
        particleForTurtleBite.Play();
        ImplementColorMaskWithTransation();
    }

    public void ShowParticleForGetInTheMouseTrap() => particleForGetInTheMouseTrap.Play();

    public void MakeTurtleJump() => animatorForTutrleJump.SetTrigger("JUMP");

    public void VisibleTurtleOnNouse() => animatorForTurtleOnNouse.SetTrigger("SHOW");

    public void ThrowTurtleFromNouse() => animatorForTurtleOnNouse.SetTrigger(Throw);

    public void ResetPrank1Environment()
    {
        mouseTrapAnimation.SetTrigger(Default);
        glueVisualReference.ResetGlue();
    }

    public void SetMouseTrapOnKeyboard() => mouseTrapAnimation.SetTrigger(Appear);

    public void SetMouseTrapOnHand()
    {
        // Default goes to the animator that SetMouseTrapOnKeyboard sets to Appear, while a
        // separate object shows the trap in the hand.
        particleForGetInTheMouseTrap.Play();
        mouseTrapAnimation.SetTrigger(Default);
        mouseTrapInHand.Active();
    }

    /// <summary>
    /// The glue is driven over time by a routine, whereas ResetPrank1Environment resets the same
    /// visual directly.
    /// </summary>
    public void SetGlueVisualOnKeyboard() => StartRoutine(ControllerForGluefied(glueVisualReference));

    public void ExecuteCameraTransation()
    {
        cameraFollowerTransation.Unfollow();
        cameraFollowerTransation.Follow(t_ResetToInitialPosition: true);
    }

    void FadeMask(Curve strength, float seconds) =>
        playerToonOverlay.ShowColorMaskTransation(textureForColorMask, colorOnColorMask, strength, seconds);
}
