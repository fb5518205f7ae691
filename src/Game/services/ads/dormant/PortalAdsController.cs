/*
 * Runs a web portal's banner and ad breaks. Init instantiates the template, and the controller on
 * it keeps itself as the world's one instance, finds its banner and starts the portal, whose
 * callback sets portalInitialized. Banner calls change nothing until then, whereas ad breaks go
 * straight to the portal service without looking at the instance.
 */
namespace Gigglewick.Game.Services;

/// <summary>The ads of a build that runs on a web portal. Other builds never call <see cref="Init"/>.</summary>
public sealed class PortalAdsController : Component
{
    public const string TemplateName = "PortalBanner";

    const int NarrowScreenWidth = 729;
    const int NarrowBannerSize = 2;
    const int WideBannerSize = 0;
    const float BannerReferenceWidth = 922;

    static readonly PerWorld<PortalAdsController?> _instance = new();

    PortalBanner? banner;
    bool portalInitialized, bannerShown;

    public static bool Initialized => _instance.Value is { portalInitialized: true };

    static IPortalAds Portal => Host.Get<IPortalAds>();

    public static void Init() => Resources.Instantiate(TemplateName)?.GetOrAdd<PortalAdsController>();

    public static void ShowBanner()
    {
        // A call before the portal is ready is dropped, not queued, and a repeated call while the
        // banner is up stops here.
        if (_instance.Value is not { portalInitialized: true, banner: not null, bannerShown: false } controller) return;
        Log.Info("[PortalAdsController] ShowBanner");
        controller.SetBannerShown(true);
    }

    public static void HideBanner()
    {
        Log.Info("[PortalAdsController] HideBanner");
        if (_instance.Value is { portalInitialized: true, banner: not null } controller) controller.SetBannerShown(false);
    }

    public static void BeginAdBreak(Action? started, Action? completed, Action? error) =>
        RequestBreak(rewarded: false, started, completed, error);

    public static void BeginAdBreakRewarded(Action? started, Action? completed, Action? error) =>
        RequestBreak(rewarded: true, started, completed, error);

    public float CurrentBannerPixelsHeight() => Screen.Width / BannerReferenceWidth * Owner.Children[0].Get<UIRect>().Size.Y;

    protected override void OnCreate()
    {
        if (!_instance.TryKeep(this))
        {
            // Leaving here keeps a duplicate from starting the portal a second time.
            DestroyNow();
            return;
        }
        banner = Owner.Find<PortalBanner>();
        Portal.Initialize(() => portalInitialized = true);
        // Only a portrait screen sets a size: 600 by 900 gives 2, 800 by 1200 gives 0. A landscape
        // or square screen leaves it as it is.
        if (Screen.Width < Screen.Height) banner?.Size = Screen.Width < NarrowScreenWidth ? NarrowBannerSize : WideBannerSize;
    }

    /// <summary>
    /// Hides the object unless ShowBanner has already succeeded, in which case the banner stays up.
    /// </summary>
    protected override void OnStart() => Owner.SetActive(bannerShown);

    static void RequestBreak(bool rewarded, Action? started, Action? completed, Action? error) =>
        Portal.RequestBreak(rewarded, () => started?.Invoke(), () => completed?.Invoke(), () => error?.Invoke());

    void SetBannerShown(bool shown)
    {
        Owner.SetActive(shown);
        Portal.RefreshBanners();
        bannerShown = shown;
    }
}
