namespace Skelmir.Ad;

public delegate void OnCompleteAdFuc(bool success);

/// <summary>
/// The game's one door to ads. As it lives for the whole launch, it also carries the notes that a level leaves for the hub.
/// </summary>
public sealed class AdController : Component
{
    const string AppResumePlacement = "app_resume";
    const float ResumeAdEarliestSeconds = 5;
    const float ResumeSplashSeconds = 0.5f;
    const int ResumeCooldownAfterAd = 50;
    const int ResumeCooldownAfterRefusal = 10;

    static readonly PerWorld<AdController?> kept = new();
    static readonly PerWorld<State> state = new(() => new());

    /// <summary>An inactive object, a copy of which covers the game while an app-resume ad is requested.</summary>
    public SceneObject? splashScreenPrefab;

    /// <summary>The hub is to open the shop <see cref="ShopType"/> on arrival.</summary>
    public bool isLoadFromOutSide;

    /// <summary>The hub is to open its level list on arrival.</summary>
    public bool isLevelFromOutside;

    /// <summary>The shop was reached through the tutorial's claim.</summary>
    public bool isFromTutorial;

    public ShopType ShopType;
    public BridgeState bridgeState;

    SceneObject? _adLoadingSplash;
    Routine? _appResumeRoutine;

    /// <summary>There from the boot scene on.</summary>
    public static AdController instance => kept.Value!;

    public static bool gdpr_done { get => state.Value.GdprDone; set => state.Value.GdprDone = value; }

    /// <summary>A rewarded video is running.</summary>
    public static bool isShowingAd => state.Value.IsShowingVideo;

    /// <summary>The banner was last asked to show.</summary>
    public static bool isShowingBanner => state.Value.IsShowingBanner;

    static long Now => Time.Calendar.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Completes exactly once, always with true: when the ad closes, or inside the call when none is shown.</summary>
    public static void ShowInterstitialAd(OnCompleteAdFuc? OnComplete, string? placement = null)
    {
        if (NoAds.IsOn || Now < state.Value.InterstitialsFrom || LevelManager.SelectedLevelNumber - 1 < SatoriSDK.adsIntMinLevel)
        {
            OnComplete?.Invoke(true);
            return;
        }

        state.Value.IsShowingInterstitial = true;
        BrenkAds.TryShowInterstitial(placement, () =>
        {
            state.Value.IsShowingInterstitial = false;
            AddadsIntCooldownTime(SatoriSDK.adsIntCooldownInt);
            OnComplete?.Invoke(true);
        });
    }

    /// <summary>
    /// Completes exactly once: with true on the reward, with false when the video is closed early,
    /// and with false inside the call when none can start.
    /// </summary>
    /// <returns>Whether a video started.</returns>
    public static bool ShowRewardedVideoAd(string placement, OnCompleteAdFuc? OnComplete)
    {
        bool granted = false;
        state.Value.IsShowingVideo = true;
        return BrenkAds.TryShowRewarded(placement, Grant, Close);

        void Grant()
        {
            granted = true;
            AddadsIntCooldownTime(SatoriSDK.adsIntCooldownRv);
            OnComplete?.Invoke(true);
        }

        void Close()
        {
            state.Value.IsShowingVideo = false;
            if (!granted) OnComplete?.Invoke(false);
        }
    }

    public static void ShowBanner()
    {
        if (NoAds.IsOn) return;
        state.Value.IsShowingBanner = true;
        BrenkAds.ShowBanner();
    }

    public static void HideBanner()
    {
        state.Value.IsShowingBanner = false;
        BrenkAds.HideBanner();
    }

    protected override void OnCreate()
    {
        if (!kept.TryKeep(this)) Owner.DestroyNow();
    }

    protected override void OnStart() => BrenkAdsRemoteConfigHandler.SetRemoteConfig(new() { BidSmart = new() { Enabled = true } });

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            state.Value.WentToBackgroundAt = Now;
        }
        else if (CanShowInterOpen())
        {
            _appResumeRoutine?.Stop();
            _appResumeRoutine = StartRoutine(AppResumeRoutine());
        }
    }

    static void AddadsIntCooldownTime(int seconds) =>
        state.Value.InterstitialsFrom = Math.Max(state.Value.InterstitialsFrom, Now + seconds);

    static bool CanShowInterOpen() =>
        SatoriSDK.adsInterOpenAppResume == 1
        && !state.Value.IsShowingInterstitial
        && Time.Real >= ResumeAdEarliestSeconds
        && !NoAds.IsOn
        && !isShowingAd
        && Now >= state.Value.ResumeAdsFrom
        && Now - state.Value.WentToBackgroundAt >= SatoriSDK.adsInterOpenBackgroundTime;

    IEnumerator<Wait> AppResumeRoutine()
    {
        state.Value.IsShowingInterstitial = true;
        _adLoadingSplash = splashScreenPrefab?.Clone(Owner).SetActive(true);
        HideBanner();
        yield return Wait.Seconds(ResumeSplashSeconds);

        bool shown = BrenkAds.TryShowInterstitial(AppResumePlacement, () =>
        {
            state.Value.IsShowingInterstitial = false;
            ShowBanner();
            _adLoadingSplash?.Destroy();
        });
        state.Value.ResumeAdsFrom = Now + (shown ? ResumeCooldownAfterAd : ResumeCooldownAfterRefusal);
        _appResumeRoutine = null;
    }

    sealed class State
    {
        public bool IsShowingInterstitial, IsShowingVideo, IsShowingBanner, GdprDone = true;

        // In unix seconds.
        public long InterstitialsFrom, ResumeAdsFrom, WentToBackgroundAt;
    }
}
