namespace Gigglewick.Game.Tests;

public class AdTests
{
    const IntAdPlacement Departure = IntAdPlacement.Success_LevelDeparture;

    /// <summary>
    /// Collects the answers of the callbacks in order, so a second answer to one ad would show as
    /// an extra entry. The list starts empty for each case because xUnit makes a new instance.
    /// </summary>
    readonly List<bool> results = [];

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void AVideoGrantsOnceAtItsEndEvenWhileGameTimeStandsStill(float length)
    {
        using var run = new ServicesRun(new() { VideoSeconds = length });
        (NoAds.IsOn, Time.Scale) = (true, 0);

        Assert.True(AdController.ShowRewardedVideoAd("revive", results.Add));
        // Even a video of length 0 must not answer within the call; the answer comes in a later
        // step.
        Assert.Empty(results);
        Assert.Equal(length, run.Test.RunUntil(() => results.Count > 0), 0.05f);

        // A further second shows that the grant is not repeated.
        run.Run(1);
        Assert.Equal([true], results);
        Assert.Equal(["Rewarded revive Granted"], run.Ads);
        Assert.False(AdController.isShowingAd);
    }

    [Fact]
    public void AVideoTakesEveryTapAndGivesNothingWhenClosedEarly()
    {
        using var run = new ServicesRun();
        var below = run.Add(() => Canvas.Create("Game").TapArea());
        AdController.ShowRewardedVideoAd("revive", results.Add);
        // Having no tap point means that something covers the area: the video takes the taps meant
        // for the game below it.
        Assert.Null(UIPointer.TapPointOf(below));

        run.CloseAd();
        // Time enough for a grant still waiting for the end of the video to arrive as a second
        // answer.
        run.Run(6);

        Assert.Equal([false], results);
        Assert.Equal(["Rewarded revive Closed"], run.Ads);
        Assert.NotNull(UIPointer.TapPointOf(below));
    }

    [Theory]
    [InlineData("no fill", "[KAD][AdService] No rewarded ads loaded")]
    [InlineData("disabled", "[KAD] Brenk Ads is not enabled.")]
    [InlineData("not started", "[KAD] Brenk Ads is still initializing. Ad request ignored.")]
    [InlineData("no service", "[KAD] Settings are null. BrenkAds may not be initialized.")]
    public void ARefusalAnswersOnceBeforeTheCallReturns(string reason, string complaint)
    {
        using var test = new TestWorld();
        var settings = new AdSettings { Fill = reason != "no fill", Enabled = reason != "disabled" };
        var ads = reason == "no service" ? null : StandIns.Provide(new() { Services = new() { Ads = settings } }).Ads;
        if (reason != "not started") ads?.Initialize();

        Assert.False(AdController.ShowRewardedVideoAd("revive", results.Add));
        AdController.ShowInterstitialAd(results.Add);
        AdController.HideBanner();

        // A refused video answers false, as there is nothing to reward, while a refused
        // interstitial answers true so that the game goes on. Both are already here without a
        // single step of the world.
        Assert.Equal([false, true], results);
        Assert.False(AdController.isShowingAd);
        Assert.Contains(complaint, Logged.Warnings.Concat(Logged.Errors));
    }

    [Fact]
    public void ARewardHandlerThatThrowsStillEndsTheVideo()
    {
        using var run = new ServicesRun(new() { VideoSeconds = 0 });
        AdController.ShowRewardedVideoAd("revive", _ => throw new InvalidOperationException());
        // The video is over at once, so two steps are enough to reach the handler and the clean-up
        // after it.
        run.Test.Step(2);

        Assert.Single(run.Test.TakeProblems());
        Assert.False(AdController.isShowingAd);
        Assert.Null(run.StandIns.Ads.Showing);
    }

    [Fact]
    public void AnInterstitialCanBeClosedAfterASecondAndStartsTheCooldown()
    {
        using var run = new ServicesRun();
        AdController.ShowInterstitialAd(results.Add, "first");
        // The close button exists from the start but cannot be tapped during the first second.
        Assert.Equal(1, run.Test.RunUntil(() => UIPointer.TapPointOf(run.StandIns.Ads.CloseButton!) is not null), 0.05f);
        Assert.Empty(results);
        run.CloseAd();

        // 13 s after closing is too soon: the call answers true at once and no ad is listed. The 2
        // s below make it 15, and then the next ad shows.
        run.Run(13);
        AdController.ShowInterstitialAd(results.Add, "too soon");
        Assert.Equal([true, true], results);
        Assert.Equal(["Interstitial first Closed"], run.Ads);

        run.Run(2);
        AdController.ShowInterstitialAd(null, "due");
        Assert.Equal(AdType.Interstitial, run.StandIns.Ads.Showing);
    }

    [Fact]
    public void AnInterstitialSkippedAfterARewardStillCountsAndClosesThePacingWindow()
    {
        using var run = new ServicesRun();
        AdController.ShowRewardedVideoAd("revive", null);
        run.Run(5 + 10);

        // No ad is shown here, yet the answer is true, and the moment counts as an interstitial
        // and starts the wait for the next.
        TimedAd.AB_ControlledAd(results.Add, Departure);
        run.Run(10);
        // This delay runs out 11 s after the skipped ad. The call at 14 s is still refused, so a
        // short delay does not cut the pacing window; at 15.1 s the ad shows.
        TimedAd.AddDelayFromNow(1);
        run.Run(4);
        TimedAd.AB_ControlledAd(results.Add, IntAdPlacement.Fail_LevelRestart);
        Assert.Equal([true, false], results);
        // Still one each: the skipped ad was counted and the refused one was not.
        Assert.Equal(
            (1, 1), (Preferences.GetInt("INTERSTITIAL_AD_SHOW_COUNT"), Preferences.GetInt("LTE_INTERSTITIAL_SHOWN_COUNT")));

        run.Run(1.1f);
        TimedAd.AB_ControlledAd(results.Add, IntAdPlacement.Fail_LevelRestart);
        run.CloseAd();
        Assert.Equal([true, false, true], results);
        Assert.Equal(["Rewarded revive Granted", "Interstitial fail_level_restart Closed"], run.Ads);
    }

    /// <summary>
    /// Each row completes with true and no ad. Just the last one counts: a minimum level of 1 holds
    /// the ad back, but the moment is still added to the shown count.
    /// </summary>
    [Theory]
    [InlineData(IntAdPlacement.Success_PreCompletionUI, false, 0, 0)]
    [InlineData(IntAdPlacement.Fail_PreFailUI, false, 0, 0)]
    [InlineData((IntAdPlacement)9, false, 0, 0)]
    [InlineData(Departure, true, 0, 0)]
    [InlineData(Departure, false, 1, 1)]
    public void AMomentWithoutAnAdCompletesAtOnce(IntAdPlacement placement, bool noAds, int minLevel, int counted)
    {
        using var run = new ServicesRun();
        NoAds.IsOn = noAds;
        SatoriController.SetValue("ads_int_minLevel", minLevel);

        TimedAd.AB_ControlledAd(results.Add, placement);

        Assert.Equal([true], results);
        Assert.Equal(counted, Preferences.GetInt("LTE_INTERSTITIAL_SHOWN_COUNT"));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 10)]
    public void ComingBackFromTheBackgroundAsksForAnAdBehindItsGates(bool fill, int cooldown)
    {
        using var run = new ServicesRun(new() { AdFill = fill });
        Assert.False(AsksAfterAbsence(run, 4), "too soon after the launch");
        run.Run(2);
        Assert.False(AsksAfterAbsence(run, 2), "too short an absence");
        Assert.True(AsksAfterAbsence(run, 5));
        Assert.True(AdController.isShowingBanner);
        Assert.Empty(AdController.instance.Owner.FindAllInChildren<Canvas>());

        // With fill the cooldown is 50, so an absence of 46 s is refused and 5 s more pass it.
        // Without fill it is 10, and the refused absence of 6 s is longer than the 5 s accepted
        // before, so the cooldown must be the cause.
        Assert.False(AsksAfterAbsence(run, cooldown - 4), "cooling down");
        Assert.True(AsksAfterAbsence(run, 5));
        NoAds.IsOn = true;
        Assert.False(AsksAfterAbsence(run, cooldown + 1), "no ads");
    }

    [Theory]
    [InlineData("0", false, true)]
    [InlineData("maybe", false, true)]
    [InlineData("1", false, false)]
    [InlineData("0", true, false)]
    public void TheBannerStaysUpUnlessItIsSwitchedOff(string bannersDisabled, bool noAds, bool staysUp)
    {
        using var run = new ServicesRun(Remote("bannersDisabled", bannersDisabled));
        NoAds.IsOn = noAds;
        run.Run(5);
        Assert.False(run.StandIns.Ads.IsBannerShown, "before the first scene of play");

        // The banner waits for a scene to be loaded, so loading one is what may bring it up; the 5
        // s before were not enough.
        run.Add(() => new SceneObject("Loader").Add<UILoadSceneHandler>());
        run.Test.RunUntil(() => UILoadSceneHandler.loadComplete);
        run.Run(0.3f);

        // Checks both sides, the service's banner and the game's own object for it, which must
        // agree.
        Assert.Equal((staysUp, staysUp), (run.StandIns.Ads.IsBannerShown, BannarController.instance!.rootObj.IsActive));
    }

    /// <summary>
    /// "NaN" would parse as a float, so it has to be refused on its own account. Both bad texts log
    /// one error and leave the default of 15.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f, 0)]
    [InlineData("soon", 15, 1)]
    [InlineData("NaN", 15, 1)]
    public void RemoteDelaysArriveAfterTwoSecondsAndABadOneKeepsItsDefault(string text, float delay, int errors)
    {
        using var run = new ServicesRun(Remote("interstitialTimer", text));
        // Until the remote values arrive the delay is 0, not its default.
        Assert.Equal(0, TimedAd.delayOnInterstitial);

        Assert.Equal(2, run.Test.RunUntil(() => EventAnalyticsManager.isEventAnalyticsInitialized), 0.05f);

        Assert.Equal((delay, 80f), (TimedAd.delayOnInterstitial, TimedAd.delayOnRV));
        Assert.Equal(errors, Logged.Errors.Count);
    }

    [Fact]
    public void TheCrossPromotionFollowsTheWishOnlyOutsideTheIdleHub()
    {
        using var run = new ServicesRun();
        CrossPromoController.Active(true);
        run.Run(2);
        Assert.False(CrossPromoController.sdkThinksEnabled);

        AdController.instance.bridgeState = BridgeState.SHOP;
        run.Run(2);
        Assert.True(CrossPromoController.sdkThinksEnabled);

        NoAds.IsOn = true;
        // The wish is taken back and made again, so this is a fresh request made while NoAds is
        // on, and it must still have no effect.
        CrossPromoController.Active(false);
        CrossPromoController.Active(true);
        run.Run(2);
        Assert.False(CrossPromoController.sdkThinksEnabled);
    }

    [Fact]
    public void TheConsentFlowCompletesWhenItsDialogClosesAndRefusesASecond()
    {
        using var run = new ServicesRun();
        List<ConsentErrorCode?> errors = [];
        run.StandIns.Ads.ShowConsentFlow(error => errors.Add(error?.Code));
        run.StandIns.Ads.ShowConsentFlow(error => errors.Add(error?.Code));

        run.Tap(DismissButton.Open.Single());

        // The second call is refused at once, so its error comes first. The first call answers
        // with null, meaning no error, when its dialog is closed.
        Assert.Equal([ConsentErrorCode.AlreadyShowing, null], errors);
        Assert.Empty(DismissButton.Open);
    }

    static StandInOptions Remote(string key, string value) =>
        new() { Services = new() { RemoteConfig = new Dictionary<string, string> { [key] = value } } };

    /// <summary>
    /// Tells whether coming back after this many seconds led to a request for an ad. The list is
    /// cleared first so that earlier requests do not count, and an ad that shows is closed so that
    /// it cannot get in the way of the next absence. Matching the beginning of the entry accepts a
    /// request that found no ad too.
    /// </summary>
    static bool AsksAfterAbsence(ServicesRun run, float seconds)
    {
        run.Ads.Clear();
        Application.IsPaused = true;
        run.Run(seconds);
        Application.IsPaused = false;
        // The request comes a little after the return, so it needs this time before the list is
        // read.
        run.Run(0.6f);
        if (run.StandIns.Ads.Showing is not null) run.CloseAd();
        return run.Ads.Exists(ad => ad.StartsWith("Interstitial app_resume"));
    }
}
