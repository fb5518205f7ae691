namespace Gigglewick.Game.Services;

/// <summary>
/// Keeps an app-open interstitial loaded, straight from the mediation service.
/// A build that uses it passes the service's ad events to the handlers, which ignore other units.
/// </summary>
public sealed class MediationInterOpen
{
    readonly string adUnitId;
    int retryAttempt;

    public MediationInterOpen(string adUnitId)
    {
        this.adUnitId = adUnitId;
        InitializeInterOpenAds();
    }

    static IAdMediation Mediation => Host.Get<IAdMediation>();

    public void InitializeInterOpenAds() => LoadInterOpen();

    public void LoadInterOpen() => Mediation.LoadUnit(adUnitId);

    public bool IsReady() => Mediation.IsUnitReady(adUnitId);

    public void ShowAd(string placement)
    {
        if (!NoAds.IsOn && IsReady()) Mediation.ShowUnit(adUnitId, placement);
    }

    public void OnLoaded(string unitId)
    {
        if (unitId == adUnitId) retryAttempt = 0;
    }

    public void OnLoadFailed(string unitId)
    {
        if (unitId == adUnitId)
            VemboSDK.Centralizer.Add_DelayedAct(LoadInterOpen, Backoff.Seconds(++retryAttempt), useRealTime: false);
    }

    public void OnDisplayed(AdInfo ad)
    {
        if (ad.AdUnitId != adUnitId) return;
        LoadInterOpen();
        BrenkAnalytics.InterstitialShow(ad.Placement, ad.Network);
    }

    public void OnHidden(string unitId)
    {
        if (unitId == adUnitId) LoadInterOpen();
    }

    public void OnDisplayFailed(string unitId) => OnHidden(unitId);
}
