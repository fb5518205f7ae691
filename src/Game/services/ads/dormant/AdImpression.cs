namespace Gigglewick.Game.Services;

/// <summary>
/// Reports shown ads and their revenue. A build that uses it passes the mediation service's ad events to the handlers.
/// </summary>
public sealed class AdImpression : Component
{
    public void OnRewardedDisplayed(AdInfo ad) => BrenkAnalytics.RewardVideoShow(ad.Placement, ad.Network);

    public void OnRevenuePaid(AdInfo ad) => Host.Find<IMobileAnalytics>()?.Send("ad_impression", new Dictionary<string, object>
    {
        ["ad_platform"] = Host.Get<IAdMediation>().Name,
        ["ad_source"] = ad.Network,
        ["ad_unit_name"] = ad.AdUnitId,
        ["ad_format"] = ad.Format,
        ["value"] = ad.Revenue,
        ["currency"] = "USD",
    });

    protected override void OnEnable() => Log.Info("LINKED");
}
