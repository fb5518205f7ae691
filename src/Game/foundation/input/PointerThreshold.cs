namespace Gigglewick.Game.Foundation;

/// <summary>How far the pointer has to travel for a press to be more than a tap.</summary>
static class PointerThreshold
{
    public const float Default = 15;

    const float ReferenceWidth = 900;

    public static float OnThisScreen(float referencePixels) => referencePixels * Screen.Width / ReferenceWidth;
}
