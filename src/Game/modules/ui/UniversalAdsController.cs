using Gigglewick.Platform;

namespace Gigglewick.Game.Modules;

/// <summary>
/// The toolkit's ads, whose one working network is a demo of its own: a clip played on the ad view as an interstitial, which can
/// be skipped after 5 s, or as a rewarded video, then a picture with a close button. Each kind is ready again some time after it
/// was closed. Without the demo network no ad is ever ready. The first one outlives scene loads.
/// </summary>
public sealed class UniversalAdsController : Component
{
    const float StartWait = 0.5f, Check = 0.1f, SkippableAfter = 5, SetUpWait = 1;
    const string InterstitialNotReady = "'InterstetialAd' not ready yet. Please use 'IsInterstetialAdReady' to ensure to show your ad";
    const string RewardedNotReady = "'RewardedVideAd' not ready yet. Please use 'IsRewardedVideoAdReady' to ensure to show your ad";

    static readonly PerWorld<UniversalAdsController?> instance = new();

    /// <summary>Kept for the scene; the demo ads are the test ads.</summary>
    public bool showTestAds;

    public bool showBannerAd, enableDebugAdNetwork;
    public float durationForPrepearingRewardVideoAd = 5, durationForPrepearingVideoAd = 5;
    public Sprite? afterAdSprite;
    public VideoClip? videoAdClip;
    public SceneObject? cameraReference, skipButtonReference, closeButtonReference;
    public Image? afterAdImageReference;

    public VideoPlayer? m_VideoPlayerControllerForAds;
    public bool m_IsAdvertisementVideoAd, m_IsAdvertisementAdStopedForecfully;
    public bool m_IsDemoRewardedVideoAdReady, m_IsDemoVideoAdReady;
    public Action? OnInterstetialAdSkipedEvent, OnInterstetialAdClosedEvent;
    public Action? OnRewardedVideoAdSuccessfullyCompletedEvent, OnRewardedVideoAdSkipedEvent, OnRewardedVideoAdClosedEvent;

    public static UniversalAdsController Instance => instance.Value!;

    public bool IsInterstetialAdReady() => enableDebugAdNetwork && m_IsDemoVideoAdReady;

    public bool IsRewardedVideoAdReady() => enableDebugAdNetwork && m_IsDemoRewardedVideoAdReady;

    /// <summary>There is no banner network.</summary>
    public bool IsBannerAdReady() => false;

    /// <summary>
    /// A request while no interstitial is ready is refused with an error, and the callbacks of the ad on screen, if any, are kept:
    /// its caller still hears back.
    /// </summary>
    public void ShowInterstetialAd(Action? OnInterstetialAdClosedEvent = null, Action? OnInterstetialAdSkipedEvent = null)
    {
        if (!IsInterstetialAdReady())
        {
            Log.Error(InterstitialNotReady);
            return;
        }
        (this.OnInterstetialAdClosedEvent, this.OnInterstetialAdSkipedEvent) = (OnInterstetialAdClosedEvent, OnInterstetialAdSkipedEvent);
        m_IsDemoVideoAdReady = false;
        Show(interstitial: true);
    }

    public void ShowRewardVideoAd(Action? OnRewardedVideoAdSuccessfullyCompletedEvent = null, Action? OnRewardedVideoAdClosedEvent = null) =>
        ShowRewardVideoAd(OnRewardedVideoAdSuccessfullyCompletedEvent, null, OnRewardedVideoAdClosedEvent);

    /// <summary>Refused like an interstitial that is not ready, keeping the callbacks of the ad on screen.</summary>
    public void ShowRewardVideoAd(
        Action? OnRewardedVideoAdSuccessfullyCompletedEvent,
        Action? OnRewardedVideoAdSkipedEvent,
        Action? OnRewardedVideoAdClosedEvent)
    {
        if (!IsRewardedVideoAdReady())
        {
            Log.Error(RewardedNotReady);
            return;
        }
        this.OnRewardedVideoAdSuccessfullyCompletedEvent = OnRewardedVideoAdSuccessfullyCompletedEvent;
        (this.OnRewardedVideoAdSkipedEvent, this.OnRewardedVideoAdClosedEvent) = (OnRewardedVideoAdSkipedEvent, OnRewardedVideoAdClosedEvent);
        m_IsDemoRewardedVideoAdReady = false;
        Show(interstitial: false);
    }

    public void InvokeSkippedEventForInterstetialAd() => OnInterstetialAdSkipedEvent?.Invoke();

    public void InvokeClosedEventForInterstetialAd() => OnInterstetialAdClosedEvent?.Invoke();

    public void InvokeSuccessfulEventForRewardVideoAd() => OnRewardedVideoAdSuccessfullyCompletedEvent?.Invoke();

    public void InvokeSkippedEventForRewardVideoAd() => OnRewardedVideoAdSkipedEvent?.Invoke();

    public void InvokeClosedEventForRewardVideoAd() => OnRewardedVideoAdClosedEvent?.Invoke();

    /// <summary>Watches the network for a banner, now if it is up and at every reconnection. There is no banner to show.</summary>
    public void EnableBannerAd() => NetworkReachabilityController.Instance?.AddNetworkReachableEvent(RequestBanner, true, true);

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this)) Owner.Destroy();
    }

    protected override void OnStart()
    {
        m_VideoPlayerControllerForAds = Owner.Find<VideoPlayer>();
        if (!enableDebugAdNetwork)
        {
            StartRoutine(WithoutDemoNetwork());
            return;
        }
        (m_IsDemoRewardedVideoAdReady, m_IsDemoVideoAdReady) = (true, true);
        afterAdImageReference?.Sprite = afterAdSprite;
        m_VideoPlayerControllerForAds?.Clip = videoAdClip;
        skipButtonReference?.Find<Button>()?.Clicked += Skip;
        closeButtonReference?.Find<Button>()?.Clicked += Close;
    }

    static void RequestBanner() { }

    static void WatchNetwork() { }

    IEnumerator<Wait> WithoutDemoNetwork()
    {
        yield return Wait.Seconds(SetUpWait);
        NetworkReachabilityController.Instance?.AddNetworkReachableEvent(WatchNetwork, true, true);
        yield return Wait.Seconds(SetUpWait);
        if (showBannerAd) EnableBannerAd();
    }

    void Show(bool interstitial)
    {
        m_IsAdvertisementVideoAd = interstitial;
        m_IsAdvertisementAdStopedForecfully = false;
        StartRoutine(PlayAd());
    }

    IEnumerator<Wait> PlayAd()
    {
        cameraReference?.SetActive(true);
        afterAdImageReference?.Owner.SetActive(false);
        skipButtonReference?.SetActive(false);
        closeButtonReference?.SetActive(false);
        var video = m_VideoPlayerControllerForAds;
        video?.Play();
        yield return Wait.Seconds(StartWait);
        while (video is { IsPlaying: true } && !m_IsAdvertisementAdStopedForecfully)
        {
            if (m_IsAdvertisementVideoAd && video.Time >= SkippableAfter) skipButtonReference?.SetActive(true);
            yield return Wait.Seconds(Check);
        }
        if (m_IsAdvertisementAdStopedForecfully)
        {
            // The skip button has shown what follows the video already; a skipped video earns nothing.
            video?.Stop();
            yield break;
        }
        if (m_IsAdvertisementVideoAd) skipButtonReference?.SetActive(false);
        video?.Stop();
        afterAdImageReference?.Owner.SetActive(true);
        closeButtonReference?.SetActive(true);
        if (!m_IsAdvertisementVideoAd) OnRewardedVideoAdSuccessfullyCompletedEvent?.Invoke();
    }

    void Skip()
    {
        skipButtonReference?.SetActive(false);
        closeButtonReference?.SetActive(true);
        afterAdImageReference?.Owner.SetActive(true);
        m_IsAdvertisementAdStopedForecfully = true;
        (m_IsAdvertisementVideoAd ? OnInterstetialAdSkipedEvent : OnRewardedVideoAdSkipedEvent)?.Invoke();
    }

    void Close()
    {
        cameraReference?.SetActive(false);
        closeButtonReference?.SetActive(false);
        afterAdImageReference?.Owner.SetActive(false);
        if (m_IsAdvertisementVideoAd)
        {
            OnInterstetialAdClosedEvent?.Invoke();
            if (enableDebugAdNetwork) StartRoutine(PrepareInterstitial());
        }
        else
        {
            OnRewardedVideoAdClosedEvent?.Invoke();
            StartRoutine(PrepareRewarded());
        }
    }

    IEnumerator<Wait> PrepareInterstitial()
    {
        Log.Info("DemoVideoAd - NotReady");
        yield return Wait.Seconds(durationForPrepearingVideoAd);
        Log.Info("DemoVideoAd - Ready");
        m_IsDemoVideoAdReady = true;
    }

    IEnumerator<Wait> PrepareRewarded()
    {
        yield return Wait.Seconds(durationForPrepearingRewardVideoAd);
        m_IsDemoRewardedVideoAdReady = true;
    }
}
