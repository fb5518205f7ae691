namespace Gigglewick.Game.Services;

/// <summary>
/// The publisher's ads facade. A closing action runs exactly once: when the ad closes, or inside the call on a refusal.
/// </summary>
public static class BrenkAds
{
    /// <returns>Whether the ad started.</returns>
    public static bool TryShowInterstitial(string? placement, Action? onClosed) =>
        TryShow(AdType.Interstitial, placement, onRewarded: null, onClosed);

    /// <param name="onRewarded">Runs before the closing action, and only when the player earned the reward.</param>
    /// <returns>Whether the video started.</returns>
    public static bool TryShowRewarded(string? placement, Action? onRewarded, Action? onClosed) =>
        TryShow(AdType.Rewarded, placement, onRewarded, onClosed);

    public static bool ShowBanner() => ReadyService()?.ShowBanner() ?? false;

    public static void HideBanner() => Host.Find<IAdMediation>()?.HideBanner();

    static bool TryShow(AdType type, string? placement, Action? onRewarded, Action? onClosed)
    {
        bool started = ReadyService() is { } service && Request(service, type, placement, Close);
        if (!started) onClosed?.Invoke();
        return started;

        void Close(bool earned)
        {
            if (earned) Guard.Run(onRewarded);
            onClosed?.Invoke();
        }
    }

    static bool Request(IAdMediation service, AdType type, string? placement, Action<bool> onClosed)
    {
        string format = type == AdType.Rewarded ? "rewarded" : "interstitial";
        Log.Info($"[KAD][AdService] TryShow{type} called - Placement: {placement}");
        bool started = service.TryShow(type, placement, onClosed);
        if (!started) Log.Warning($"[KAD][AdService] No {format} ads loaded");
        BrenkAnalytics.AdTry(format, placement, started);
        return started;
    }

    static IAdMediation? ReadyService()
    {
        var settings = Host.Find<AdSettings>();
        if (settings is null) Log.Error("[KAD] Settings are null. BrenkAds may not be initialized.");
        else if (!settings.Enabled) Log.Warning("[KAD] Brenk Ads is not enabled.");
        else if (Host.Find<IAdMediation>() is { IsInitialized: true } service) return service;
        else Log.Warning("[KAD] Brenk Ads is still initializing. Ad request ignored.");
        return null;
    }
}
