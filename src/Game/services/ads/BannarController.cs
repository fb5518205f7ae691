/*
 * Hides the banner's area on start, shows it together with the ad once any waiting is over, and
 * takes both down again if remote configuration turns banners off. One instance is kept per world,
 * and the static DisableBanner works through it, so callers need no reference.
 */
namespace Gigglewick.Game.Services;

/// <summary>Brings the banner up once the first game scene has loaded, unless remote configuration switches it off.</summary>
public sealed class BannarController : Component
{
    const float RemoteConfigPatience = 3;
    const int SettleFrames = 4;
    const float SwitchCheckDelay = 0.1f;

    static readonly PerWorld<BannarController?> kept = new();

    /// <summary>The area that the banner covers.</summary>
    public required SceneObject rootObj;

    public bool waitForLoad;

    public static BannarController? instance => kept.Value;

    public static void DisableBanner()
    {
        AdController.HideBanner();
        Log.Info($"{instance}");
        instance?.rootObj.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (!kept.TryKeep(this)) Owner.DestroyNow();
    }

    protected override void OnStart() => StartRoutine(BringUp());

    IEnumerator<Wait> BringUp()
    {
        rootObj.SetActive(false);
        if (waitForLoad)
        {
            while (!UILoadSceneHandler.loadComplete) yield return Wait.NextFrame;
            // The wait for analytics is limited to 3 seconds, counted from the end of the scene
            // load, so a service that never initializes delays the banner but cannot block it.
            double deadline = Time.PreciseNow + RemoteConfigPatience;
            while (!EventAnalyticsManager.isEventAnalyticsInitialized && Time.PreciseNow < deadline)
                yield return Wait.NextFrame;
            yield return Wait.Frames(SettleFrames);
        }

        if (!NoAds.IsOn)
        {
            rootObj.SetActive(true);
            AdController.ShowBanner();
        }
        yield return Wait.Seconds(SwitchCheckDelay);
        if (!EventAnalyticsManager.isBannerEnableAtRemote) DisableBanner();
    }
}
