/*
 * Drives the hub scene as a player would, with queued taps and drags, and checks which input
 * reaches the level start and which is swallowed by a screen, an advert, a notice or a build
 * setting. The hub's bridge state says what is open, and the journal shows whether a level started
 * or an error was logged. Most tests launch a returning player, then let game time pass before
 * they look, as the hub answers over several frames.
 */
namespace Gigglewick.Game.Tests;

public class HubSceneTests : HubTest
{
    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void EachScreenOpensAndClosesWithoutStartingALevel()
    {
        Launch();
        var settings = SettingsUI.Instance;
        (Button Open, BridgeState State, Button Close)[] screens =
        [
            (Hub.levelsButton, BridgeState.LEVEL_LOAD, Hub.loaderList[0].Get<AutoAreaLoader>().closeButton),
            (Hub.skinShopButton, BridgeState.SHOP, Shop.closeButton),
            (Hub.roomShopButton, BridgeState.SHOP, Shop.closeButton),
            (Hub.bonusLevelButton, BridgeState.SHOP, BonusChallengeUI.Instance.closeButton),
            (settings.settingsButton, BridgeState.SETTINGS, settings.closeButton),
            (settings.settingsButton, BridgeState.SETTINGS, settings.closeButtonOuter),
        ];
        foreach (var (open, state, close) in screens)
        {
            Tap(open);
            // Taps beside the open screen's centre, where an idle hub would start the level; the
            // empty level journal at the end shows that it was ignored.
            Input.QueueTap(Middle + new Vector2(0, 100));
            Player.Run(0.3f);
            // The advert controller holds its own copy of the state, and the two must agree.
            Assert.Equal((state, state), (Hub.state, AdController.instance.bridgeState));
            Assert.False(open.IsRunning);

            Tap(close);
            Assert.Equal(BridgeState.IDLE, Hub.state);
            Assert.False(close.IsRunning);
        }
        Assert.Empty(Player.Journal["level"]);
        Assert.Empty(Player.Journal["error"]);
    }

    [Fact]
    public void ADragSwingsTheCameraAndOnlyATapPlays()
    {
        Launch(reached: 4);
        Player.Run(1);
        var swing = Scenes.Find<DragCamBridgeScene>()!;
        Input.QueuePress(Middle);
        // Both moves are measured from the middle, where the press began, so the second swings the
        // camera right across to the other side.
        foreach (var (travel, pose) in new[] { (0.4f, swing.right), (-0.25f, swing.left) })
        {
            Input.QueueMove(Middle + new Vector2(travel * Screen.Width, 0));
            Player.Run(0.1f);
            Assert.True(Vector3.Distance(pose.Position, Camera.Main!.Owner.Position) < 1e-3f);
        }
        // Releasing where the pointer already is adds no travel, and the camera then drifts back
        // to the centre.
        Input.QueueRelease(Input.PointerPosition);
        Player.Run(3);
        Assert.True(Vector3.Distance(swing.centre.Position, swing.camTrans.Position) < 0.01f);
        // A press that has travelled must not count as a tap when it ends.
        Assert.Empty(Player.Journal["level"]);

        Input.QueueTap(Middle);
        Player.Run(1);
        Assert.Equal(["4 4"], Player.Journal["level"]);
    }

    [Fact]
    public void TappingAnAdOverTheHubDoesNotPlay()
    {
        Launch();
        Player.Run(1);
        Assert.True(Host.Get<IAdMediation>().TryShow(AdType.Interstitial, null, _ => { }));
        // This tap lands while the advert covers the hub, and must not be kept and acted on after
        // the advert closes.
        Input.QueueTap(Middle);
        Tap(Player.StandIns.Ads.CloseButton!);
        Player.Run(1);
        Assert.Equal(GameScreen.Hub, Player.Screen);
    }

    [Fact]
    public void TheMarketingBuildIgnoresTapsAtTheTopAndHidesTheSettings()
    {
        StandIns = new() { Flavour = Flavour.Marketing };
        Launch();
        Input.QueueTap(new(Middle.X, 0.8f * Screen.Height));
        SpecialBuildManager.OnUIToggleButton();
        Player.Run(1);
        Assert.Equal(GameScreen.Hub, Player.Screen);
        Assert.False(SettingsUI.Instance.root.IsActive);
    }

    [Fact]
    public void TheTermsNoticeHoldsTheHubUntilItIsAccepted()
    {
        // Goes round Launch, which would also save the marks of a returning player, and the notice
        // would then not hold the hub.
        Save(("IsFirstTimeLoadHD", 0));
        Relaunch();
        Player.Run(1);
        // The hub is already on screen here but takes no input until the notice is accepted.
        Assert.Equal(BridgeState.IDLE_NO_INPUT, Hub.state);
        Tap(Scenes.Find<TOSCon>()!.okButton);
        Player.Run(0.2f);
        Assert.Equal(BridgeState.IDLE, Hub.state);
        Assert.True(SettingsUI.Instance.settingsButton.IsRunning);
    }

    [Fact]
    public void TheBannerMakesWayForTheConsentFlow()
    {
        Launch();
        Tap(SettingsUI.Instance.settingsButton);
        Tap(SettingsUI.Instance.policyButton);
        Assert.False(AdController.isShowingBanner);
        Tap(DismissButton.Open.First());
        Assert.True(AdController.isShowingBanner);
        // Closing the consent form uncovers the settings screen that it was opened from, so the
        // hub is not idle yet.
        Assert.Equal(BridgeState.SETTINGS, Hub.state);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void TheHandShowsTheRightCardOnceAndOnlyInItsBucket(int bucket, bool isShown)
    {
        Launch(bucket: bucket);
        Player.Play(Move.Play);
        var tutorial = TutorialCon.Instance;
        tutorial.Active2nd();
        Player.Run(2);
        Assert.Equal(isShown, tutorial.handObject.IsActiveInHierarchy);
        // While the hand is shown the right card is the only move on offer; without it all three
        // stay open.
        Assert.Equal(isShown ? [Move.Right] : [Move.Right, Move.Wrong, Move.Rv], Player.Choices);

        Player.Play(Move.Right);
        // A second call must not bring the hand back, even in bucket 2, and leaves the wrong card
        // playable.
        tutorial.Active2nd();
        Player.Run(2);
        Assert.False(tutorial.handObject.IsActive);
        Assert.Equal([Move.Right, Move.Wrong], Player.Choices);
    }

    [Fact]
    public void TenMinutesOfRandomTapsBreakNothing()
    {
        (LevelCount, BonusLevels) = (12, [6, 9]);
        (Collectibles[CollectibleType.Iron], Collectibles[CollectibleType.Rocket]) = ("4,7", "5,7");
        // The unfinished shop tutorial, the bonus levels and the collectibles near level 4 are set
        // up so that random play can come across every screen. The fixed seed makes a failure
        // repeatable.
        Launch(reached: 4, coins: 200, isShopTutorialDone: false);
        Player.TapAtRandom(seconds: 600, seed: 7);
        Assert.Empty(Player.Journal["error"]);
        var screens = Player.Journal.All<LevelEvent.ScreenShown>().Select(shown => shown.Screen);
        // Compares with all values of the enum, so a newly added screen fails here until this run
        // can reach it.
        Assert.Equal(Enum.GetValues<GameScreen>(), screens.Distinct().Order());
    }
}
