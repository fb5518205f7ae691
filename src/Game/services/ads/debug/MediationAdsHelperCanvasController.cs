namespace Gigglewick.Game.Services;

/// <summary>Names the parts of a mediation test canvas, for whoever wires one up.</summary>
public sealed class MediationAdsHelperCanvasController : Component
{
    public SceneObject? bannerSafeZone, testCanvas;
    public Button? showBanner, hideBanner, showRV, showInterStitial;
}
