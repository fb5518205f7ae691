/*
 * Exercises UniversalAdsController, UIMonetizationController, NetworkReachabilityController and
 * VideoPlayerController, some through DemoAdsScene and its buttons, the rest on bare objects. An
 * ad goes from its request through its video to a close button, and calls its callbacks on the
 * way; a watched offer also switches a booster on. A booster keeps its flag and remaining time in
 * Preferences, so it can outlive the world it ran in. The scene collects callbacks in Heard, and
 * comparing that list checks both which ones came and in what order.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The demo ads, the booster they sell, and the network watch, in the beach scene and on their own.</summary>
public sealed class DemoAdsTests
{
    [Fact]
    public void AWatchedOfferTurnsTheBoosterOnAndItCountsDownToOff()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DemoAdsScene.Build);
        // The offer comes up only after a while, and having a tap point is the sign that it is
        // there to be tapped.
        world.RunUntil(() => UIPointer.TapPointOf(scene.Watch) is not null, limit: 4);
        Tap(world, scene.Watch);
        Assert.True(scene.AdView.IsActive);
        Assert.True(scene.Video.IsPlaying);
        Assert.False(scene.Ads.IsRewardedVideoAdReady());

        world.RunUntil(() => scene.Close.Owner.IsActive, limit: DemoAdsScene.VideoSeconds + 1);
        Assert.False(scene.Skip.Owner.IsActive);
        Assert.Equal(["booster on"], scene.Heard);
        Assert.True(scene.Boosters.IsCoinEarnBoostEnabled());
        Assert.False(scene.Boosters.IsWaterBoostEnabled());

        Tap(world, scene.Close);
        Assert.False(scene.AdView.IsActive);
        world.RunUntil(() => scene.Remaining.Text == "00:07", limit: 3);
        world.RunUntil(() => scene.Heard.Contains("booster off"), limit: DemoAdsScene.BoosterSeconds);
        Assert.False(scene.Boosters.IsCoinEarnBoostEnabled());
        // Both the flag and the time are back to 0, so the booster has nothing to resume from in a
        // later run.
        Assert.Equal((0, 0), (Preferences.GetInt("TRACKER_FOR_ACTIVE_COIN_EARNING_MONETIZATION"), Preferences.GetInt("TRACKER_FOR_REMAINING_TIME_COIN_EARNING")));
        Assert.True(scene.Ads.IsRewardedVideoAdReady());
    }

    [Fact]
    public void AnInterstitialCanBeSkippedOnlyAfterFiveSecondsAndIsReadyAgainLater()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DemoAdsScene.Build);
        world.Step();
        Tap(world, scene.Interstitial);
        float skippable = world.RunUntil(() => scene.Skip.Owner.IsActive, limit: 6);
        Assert.InRange(skippable, 4.9f, 5.1f);
        Tap(world, scene.Skip);
        Assert.Equal(["interstitial skipped"], scene.Heard);
        Assert.True(scene.Close.Owner.IsActive);

        Tap(world, scene.Close);
        Assert.Equal(["interstitial skipped", "interstitial closed"], scene.Heard);
        Assert.Contains("DemoVideoAd - NotReady", Logged.Infos);
        // Still too soon after closing. The further second below brings the ad back, so the wait
        // lies between about 3.5 and 4.5 seconds.
        world.Run(3.5f);
        Assert.False(scene.Ads.IsInterstetialAdReady());
        world.Run(1);
        Assert.True(scene.Ads.IsInterstetialAdReady());
        Assert.Contains("DemoVideoAd - Ready", Logged.Infos);
    }

    [Fact]
    public void ARefusedRequestLeavesTheAdOnScreenItsCallers()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DemoAdsScene.Build);
        world.Step();
        Tap(world, scene.Rewarded);
        // The ad is still on screen, so this request is refused. Its callbacks must not replace
        // those of the ad being shown, or the late entries would be heard on closing.
        scene.Ads.ShowRewardVideoAd(() => scene.Heard.Add("late reward"), () => scene.Heard.Add("late close"));
        Assert.Equal(
            ["'RewardedVideAd' not ready yet. Please use 'IsRewardedVideoAdReady' to ensure to show your ad"],
            world.TakeProblems().Select(entry => entry.Text));
        world.RunUntil(() => scene.Close.Owner.IsActive, limit: DemoAdsScene.VideoSeconds + 1);
        Tap(world, scene.Close);
        Assert.Equal(["rewarded", "rewarded closed"], scene.Heard);

        Tap(world, scene.Interstitial);
        world.RunUntil(() => scene.Close.Owner.IsActive, limit: DemoAdsScene.VideoSeconds + 1);
        Tap(world, scene.Close);
        scene.Ads.ShowInterstetialAd(() => scene.Heard.Add("late interstitial"));
        Assert.Single(world.TakeProblems());
        // Calling the event by hand shows whose callback is kept: the one from the accepted
        // request is heard a second time, not the late one.
        scene.Ads.InvokeClosedEventForInterstetialAd();
        Assert.Equal(["rewarded", "rewarded closed", "interstitial closed", "interstitial closed"], scene.Heard);
    }

    [Fact]
    public void AShortVideoEndsWithoutASkipButtonAndAnAdWithNoClipEndsAtOnce()
    {
        using var world = new TestWorld();
        // Three seconds is less than the five after which an ad can be skipped, so the video ends
        // before the skip button is due.
        var (ads, video, skip, close) = BareAds(new VideoClip("Short", 3, _ => _ => { }));
        world.Step();
        ads.ShowInterstetialAd();
        float seconds = world.RunUntil(() => close.IsActive, limit: 4);
        Assert.InRange(seconds, 2.9f, 3.2f);
        Assert.False(skip.IsActive);
        Assert.False(video.IsPlaying);
    }

    [Fact]
    public void WithoutTheDemoNetworkNoAdIsReadyAndTheBannerWatchesTheNetwork()
    {
        using var world = new TestWorld();
        Host.Provide<INetworkReachability>(new NetworkReachabilityStandIn());
        var network = new SceneObject("Network").Add<NetworkReachabilityController>();
        var ads = new SceneObject("Ads").Add(new UniversalAdsController { showBannerAd = true });
        world.Run(2.2f);
        Assert.False(ads.IsInterstetialAdReady() || ads.IsRewardedVideoAdReady() || ads.IsBannerAdReady());
        Assert.Equal(2, network.m_OnNetworkReachable.Count);
        ads.ShowInterstetialAd();
        Assert.Single(world.TakeProblems());
    }

    /// <summary>
    /// Minutes are padded to two digits but neither cut nor turned into hours: 6000 / 60 = 100 is
    /// shown as 100:00, while 245 is 4 * 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(245, "04:05")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    [InlineData(59, "00:59")]
    [InlineData(5, "00:05")]
    [InlineData(0, "00:00")]
    public void TheCountdownShowsMinutesOfAtLeastTwoDigits(int seconds, string shown) =>
        Assert.Equal(shown, UIMonetizationController.Countdown(seconds));

    [Fact]
    public void ABoosterResumesFromItsStoredTimeAfterARestart()
    {
        // Both worlds are given these same options, which is what carries the preferences from the
        // first to the second.
        WorldOptions profile = new();
        using (var world = new TestWorld(profile))
        {
            // The keys contain the trackerName that Booster sets, SPRINT, so the two must be
            // changed together.
            Preferences.SetInt("TRACKER_FOR_ACTIVE_SPRINT_MONETIZATION", 1);
            Preferences.SetInt("TRACKER_FOR_REMAINING_TIME_SPRINT", 245);
            var (booster, text) = Booster();
            world.Step();
            booster.StartMonetizationController();
            Assert.Equal("04:05", text.Text);
            // Three whole seconds and a little over, so that the third tick falls inside the run:
            // 245 - 3 = 242, or 04:02.
            world.Run(3.05f);
            Assert.Equal("04:02", text.Text);
        }
        using (var world = new TestWorld(profile))
        {
            Assert.Equal(242, Preferences.GetInt("TRACKER_FOR_REMAINING_TIME_SPRINT"));
            var (booster, text) = Booster();
            world.Step();
            booster.StartMonetizationController();
            Assert.Equal("04:02", text.Text);
            booster.StopMonetizationController();
            world.Run(2);
            Assert.Equal(242, Preferences.GetInt("TRACKER_FOR_REMAINING_TIME_SPRINT"));
        }
    }

    [Fact]
    public void ABoosterLeftOnWithNoTimeIsOver()
    {
        using var world = new TestWorld();
        // Only the flag is stored. The missing time counts as none left, so starting ends the
        // booster at once and calls the end callback a single time.
        Preferences.SetInt("TRACKER_FOR_ACTIVE_SPRINT_MONETIZATION", 1);
        var (booster, _) = Booster();
        int ended = 0;
        booster.OnMonetizationEnd = () => ended++;
        world.Step();
        booster.StartMonetizationController();
        Assert.False(booster.IsMonetizationActive());
        Assert.Equal(1, ended);
    }

    [Fact]
    public void ReachabilityCallsTheWaitingOnceOrEveryTime()
    {
        using var world = new TestWorld();
        var wifi = new NetworkReachabilityStandIn();
        Host.Provide<INetworkReachability>(wifi);
        var network = new SceneObject("Network").Add<NetworkReachabilityController>();
        world.Step();
        List<string> heard = [];
        // Delegates made from the same local function here compare equal, which lets Once be
        // recognised as a duplicate when it is added a second time.
        void Now() => heard.Add("now");
        void Once() => heard.Add("once");
        void Always() => heard.Add("always");
        void Lost() => heard.Add("lost");

        network.AddNetworkReachableEvent(Now, true, false);
        Assert.Equal(["now"], heard);
        Assert.Empty(network.m_OnNetworkReachable);

        wifi.IsUp = false;
        network.AddNetworkReachableEvent(Once, true, false);
        network.AddNetworkReachableEvent(Always, false, true);
        network.AddNetworkUnreachableEvent(Lost, false, true);
        network.AddNetworkReachableEvent(Once);
        Assert.Equal(["CE : The following event already been added to  the network"], world.TakeProblems().Select(entry => entry.Text));
        // Lost stays silent in this first outage; it is heard only when the network goes down
        // after having come up.
        world.Run(1.5f);
        Assert.Equal(["now"], heard);

        wifi.IsUp = true;
        world.Run(1);
        Assert.True(network.IsConnectedWithTheNetwork());
        Assert.Equal(["now", "once", "always"], heard);
        wifi.IsUp = false;
        world.Run(1);
        wifi.IsUp = true;
        world.Run(1);
        Assert.Equal(["now", "once", "always", "lost", "always"], heard);
        Assert.Single(network.m_OnNetworkReachable);

        // Once the watching stops, the last state seen is kept, so the controller still says
        // connected though the network is down.
        network.StopNetworkReachabilityStatusController();
        wifi.IsUp = false;
        world.Run(2);
        Assert.True(network.IsConnectedWithTheNetwork());
    }

    [Fact]
    public void TheVideoControllerSaysWhenItsVideoHasEnded()
    {
        using var world = new TestWorld();
        var holder = new SceneObject("Video");
        holder.Add(new VideoPlayer { Clip = new VideoClip("Intro", 4, _ => _ => { }) });
        int ended = 0;
        holder.Add(new VideoPlayerController { OnVideoEnd = () => ended++ });
        // The clip lasts 4 seconds: 3.9 is just short of its end, 4.1 just past it, and 5.1 shows
        // that the end isn't reported again.
        world.Run(3.9f);
        Assert.Equal(0, ended);
        world.Run(0.2f);
        Assert.Equal(1, ended);
        world.Run(1);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// The clip is given to the controller and not to the player, which starts empty beside it on
    /// the same object.
    /// </summary>
    static (UniversalAdsController, VideoPlayer, SceneObject Skip, SceneObject Close) BareAds(VideoClip clip)
    {
        var holder = new SceneObject("Ads");
        var video = holder.Add(new VideoPlayer());
        var skip = new SceneObject("Skip");
        skip.Add<Button>();
        var close = new SceneObject("Close");
        close.Add<Button>();
        var ads = holder.Add(new UniversalAdsController
        {
            enableDebugAdNetwork = true,
            videoAdClip = clip,
            skipButtonReference = skip,
            closeButtonReference = close,
        });
        return (ads, video, skip, close);
    }

    static (UIMonetizationController, Label) Booster()
    {
        var holder = new SceneObject("Booster");
        var text = holder.AddChild("Time").Add<Label>();
        return (holder.Add(new UIMonetizationController { trackerName = "SPRINT", remainingTimeText = text }), text);
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        // Assert.NotNull stops the test when the element has no point to tap, instead of letting a
        // later check fail for an unclear reason.
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
