/*
 * Starts the event service and turns its remote values into the ad delays and the banner flag.
 * OnStart waits for VemboSDK.Vembo.IsReady, then InitEventAnalytics initialises the service and
 * calls RemoteConfigSetup. That registers Apply as the configuration callback after the pause in
 * WaitForInit. Apply only overwrites values, so running it again with the same configuration
 * changes nothing. Until it has run, banners read as enabled and isEventAnalyticsInitialized as
 * false.
 */
using System.Globalization;

namespace Gigglewick.Game.Services;

// The same service delivers the remote configuration: the two pacing delays and the banner switch.
public sealed partial class EventAnalyticsManager
{
    const float DefaultInterstitialDelay = 15;
    const float DefaultVideoDelay = 80;

    static readonly PerWorld<bool> bannerEnabled = new(() => true);
    static readonly PerWorld<bool> configApplied = new();

    public static bool isBannerEnableAtRemote => bannerEnabled.Value;

    /// <summary>The first remote configuration has been applied.</summary>
    public static bool isEventAnalyticsInitialized => configApplied.Value;

    public static void InitEventAnalytics()
    {
        Service?.Initialize();
        Instance?.RemoteConfigSetup();
    }

    public void RemoteConfigSetup()
    {
        if (Service is { } service) WaitForInit(() => service.WatchRemoteConfig(() => Apply(service)));
    }

    protected override void OnStart() => StartRoutine(StartService());

    static IEnumerator<Wait> StartService()
    {
        while (!VemboSDK.Vembo.IsReady) yield return Wait.NextFrame;
        InitEventAnalytics();
    }

    static void Apply(IEventAnalytics service)
    {
        TimedAd.delayOnInterstitial = ReadDelay(service, "interstitialTimer", DefaultInterstitialDelay);
        TimedAd.delayOnRV = ReadDelay(service, "rvInterstitialTimer", DefaultVideoDelay);
        string bannersDisabled = service.GetRemoteValue("bannersDisabled", "0");
        if (bannersDisabled is not ("0" or "1"))
            Log.Info($"<color='magenta'> SHOWING BANNER  INSIDE+</color>{service.HasRemoteConfig}");
        // Only "1" turns banners off; the fallback "0" or an unexpected text such as "yes" leaves
        // them on. The flag is written when the SDK layer is ready, which may come after
        // configApplied is set.
        WaitForMediationInit(() => bannerEnabled.Value = bannersDisabled != "1");
        configApplied.Value = true;
    }

    /// <summary>
    /// The fallback is passed as text and parsed back, so both directions use the invariant
    /// culture: "1.5" is one and a half even on a device that writes a decimal comma. "NaN" can
    /// parse as a float, but the finite check rejects it and the fallback is returned.
    /// </summary>
    static float ReadDelay(IEventAnalytics service, string key, float fallback)
    {
        string text = service.GetRemoteValue(key, fallback.ToString(CultureInfo.InvariantCulture));
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float delay) && float.IsFinite(delay))
            return delay;
        Log.Error($"The remote value \"{key}\" is \"{text}\", which is no number. Its default is used.");
        return fallback;
    }
}
