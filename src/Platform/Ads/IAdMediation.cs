namespace Gigglewick.Platform;

/// <summary>The service that finds and shows ads, and that manages the player's consent to them.</summary>
public interface IAdMediation
{
    /// <summary>Raised once, when <see cref="IsInitialized"/> turns true.</summary>
    event Action Initialized;

    /// <summary>What revenue reports call this service.</summary>
    string Name { get; }

    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Shows an interstitial or a rewarded video. Game time runs on behind it.</summary>
    /// <param name="onClosed">Told once, never inside this call, whether a reward was earned. Not called on a refusal.</param>
    /// <returns>False when there is no ad to show.</returns>
    bool TryShow(AdType type, string? placement, Action<bool> onClosed);

    /// <returns>False when there is no banner to show.</returns>
    bool ShowBanner();

    void HideBanner();

    /// <summary>Loads an interstitial for one ad unit, for callers that manage their own units.</summary>
    void LoadUnit(string adUnitId);

    bool IsUnitReady(string adUnitId);

    /// <summary>Shows, and uses up, what <see cref="LoadUnit"/> loaded.</summary>
    void ShowUnit(string adUnitId, string? placement);

    /// <summary>Lets an existing player review their consent. The completion gets null unless the flow failed.</summary>
    void ShowConsentFlow(Action<ConsentError?> onCompleted);

    /// <summary>Opens the service's own status screen.</summary>
    void ShowDebugger();
}
