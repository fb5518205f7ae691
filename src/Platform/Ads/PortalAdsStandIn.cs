namespace Gigglewick.Platform;

/// <summary>There is no portal on the desktop, so its ads are the mediation service's.</summary>
sealed class PortalAdsStandIn(IAdMediation ads) : IPortalAds
{
    const string Placement = "portal_break";

    public void Initialize(Action onInitialized) => onInitialized();

    public void RefreshBanners()
    {
        if (Scenes.Find<PortalBanner>() is null) ads.HideBanner();
        else ads.ShowBanner();
    }

    public void RequestBreak(bool rewarded, Action started, Action finished, Action failed)
    {
        var type = rewarded ? AdType.Rewarded : AdType.Interstitial;
        if (ads.TryShow(type, Placement, earned => (earned || !rewarded ? finished : failed)())) started();
        else failed();
    }
}
