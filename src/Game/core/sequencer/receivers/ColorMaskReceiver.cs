namespace Gigglewick.Game.Core;

/// <summary>A receiver that can colour part of the character: soot, a red nose.</summary>
public abstract class ColorMaskReceiver : IAnimationBaseClass
{
    // The character must have put on its skin first.
    const float FirstResetDelay = 0.25f;

    public required ToonCharacterOverlayController playerToonOverlay;
    public required Texture textureForColorMask;

    /// <summary>Its alpha is the mask's strength.</summary>
    public required Color colorOnColorMask;

    public void ResetColorMask() => playerToonOverlay.ShowColorMask(null, Color.White, strength: 0);

    protected override void OnStart() => this.After(FirstResetDelay, ResetColorMask);
}
