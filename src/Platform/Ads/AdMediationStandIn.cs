/*
 * Answers the game's ad requests with full-screen cards and a banner strip built under its own
 * object, with the Fill setting deciding whether there is anything to show. TryShow keeps the open
 * card in a field until the card's callback clears it, and that field is what turns a second
 * request down. The banner is tracked apart from it, so both can be up together. ShowUnit goes
 * through TryShow too, so unit ads obey the same limit.
 */
namespace Gigglewick.Platform;

/// <summary>Shows cards of our own in place of ads, one at a time.</summary>
public sealed class AdMediationStandIn(AdSettings settings) : Component, IAdMediation
{
    readonly HashSet<string> loadedUnits = [];
    AdCard? card;
    SceneObject? banner, consentDialog, debuggerDialog;
    int cardsShown;

    public event Action? Initialized;

    /// <summary>Raised when a request has ended, just before the game hears of it, and when the banner comes or goes.</summary>
    public event Action<AdOutcome>? Finished;

    public string Name => "stand-in";

    public bool IsInitialized { get; private set; }

    /// <summary>The type of the card that covers the game now, if one does.</summary>
    public AdType? Showing => card?.Type;

    /// <summary>That card's close button. An interstitial's is hidden for the first second.</summary>
    public Button? CloseButton => card?.CloseButton;

    public bool IsBannerShown => banner is not null;

    public void Initialize()
    {
        if (IsInitialized) return;
        // Set before the event is raised, so a handler sees the service as started and a repeated
        // call raises nothing.
        IsInitialized = true;
        Guard.Run(Initialized);
    }

    public bool TryShow(AdType type, string? placement, Action<bool> onClosed)
    {
        if (!settings.Fill || card is not null)
        {
            Report(type, placement, AdResult.Refused);
            return false;
        }
        // The count moves on only when a card is shown, and the remainder walks the list in a
        // circle: with three products, counts 0, 1, 2 and 3 pick products 0, 1, 2 and 0.
        card = AdCard.Show(Owner, type, HouseAd.All[cardsShown++ % HouseAd.All.Length], settings.VideoSeconds, earned =>
        {
            // Cleared first, so that the handlers called below can show another card at once.
            card = null;
            Report(type, placement, earned ? AdResult.Granted : AdResult.Closed);
            onClosed(earned);
        });
        return true;
    }

    public bool ShowBanner()
    {
        if (IsBannerShown) return true;
        // Reads the count without raising it, so the banner has the product that the next card
        // will have.
        if (settings.Fill) banner = BannerStrip.Build(Owner, HouseAd.All[cardsShown % HouseAd.All.Length]);
        Report(AdType.Banner, null, IsBannerShown ? AdResult.Shown : AdResult.Refused);
        return IsBannerShown;
    }

    public void HideBanner()
    {
        if (banner is null) return;
        banner.SetActive(false).Destroy();
        banner = null;
        Report(AdType.Banner, null, AdResult.Closed);
    }

    public void LoadUnit(string adUnitId)
    {
        if (settings.Fill) loadedUnits.Add(adUnitId);
    }

    public bool IsUnitReady(string adUnitId) => loadedUnits.Contains(adUnitId);

    public void ShowUnit(string adUnitId, string? placement)
    {
        if (loadedUnits.Remove(adUnitId)) TryShow(AdType.Interstitial, placement, _ => { });
    }

    public void ShowConsentFlow(Action<ConsentError?> onCompleted)
    {
        // Both errors are delivered inside this call, while success waits until the player closes
        // the dialog.
        if (!IsInitialized) onCompleted(new(ConsentErrorCode.NotInitialized, "The ad service has not started yet."));
        else if (consentDialog.IsAlive()) onCompleted(new(ConsentErrorCode.AlreadyShowing, "The consent flow is open already."));
        else consentDialog = MediationDialogs.Consent(Owner, () => onCompleted(null));
    }

    public void ShowDebugger()
    {
        // The facts are read once, when the dialog is built, so another call replaces it with a
        // fresh one.
        debuggerDialog?.Destroy();
        debuggerDialog = MediationDialogs.Debugger(Owner,
            ("Started", YesOrNo(IsInitialized)),
            ("Ads enabled", YesOrNo(settings.Enabled)),
            ("Ads to show", YesOrNo(settings.Fill)),
            ("Banner up", YesOrNo(IsBannerShown)),
            ("Video length", $"{settings.VideoSeconds} s"),
            ("Cards shown", $"{cardsShown}"));

        static string YesOrNo(bool fact) => fact ? "Yes" : "No";
    }

    void Report(AdType type, string? placement, AdResult result) =>
        Guard.Run(Finished, new AdOutcome(type, placement ?? "", result));
}
