/*
 * Plays levels from question to win or failure through the same buttons a player has, and checks
 * the journal, coins, screens and clock afterwards. A Player starts a game from a TestContent
 * profile, and Play takes a comma-separated list of moves, after which a test may run time on or
 * press buttons itself. The static properties look up the current level script and UI at every
 * use, because a restart or a next level replaces those objects. Disposing the Player ends its
 * game.
 */
namespace Gigglewick.Game.Tests;

/// <summary>The main road, played through the UI.</summary>
public class LevelLoopTests
{
    static TestLevel Script => (TestLevel)PrankLevelBehaviour.instance;

    static UIManager UI => UIManager.Instance;

    static SuccessUIController Success => SuccessUIController.Instance;

    [Theory]
    [InlineData("right", "1 False RIGHT", "step_start 1 1|step_completed 1 1|step_start 1 2")]
    [InlineData("wrong", "1 False WRONG", "step_start 1 1|step_failed 1 1")]
    [InlineData("rv", "1 False RV",
        "step_start 1 1|rv_click 1 rv_option_selected|rv_start 1 rv_option_selected|rv_complete 1 rv_option_selected"
        + "|step_completed 1 1|step_start 1 2")]
    [InlineData("right,right", "2 True RIGHT", "step_start 1 1|step_completed 1 1|step_start 1 2|step_completed 1 2|Level_Achieved 1")]
    [InlineData("right,wrong,revive", "2 True WRONG",
        "step_start 1 1|step_completed 1 1|step_start 1 2|step_failed 1 2|rv_click 1 revive|rv_start 1 revive|step_start 1 2"
        + "|rv_complete 1 revive")]
    public void EachKindOfAnswerIsReportedAndCounted(string answers, string lastReport, string events)
    {
        using var player = new Player(TestContent.Playing()).Play(answers);
        Assert.Equal(lastReport, player.Journal["report"][^1]);
        // Events without parameters are dropped, and so are parameter values that are neither int
        // nor string, which keeps the expected text to names, numbers and placements.
        Assert.Equal(events.Split('|'),
            from sent in player.Journal.All<AnalyticsEvent>()
            where sent is { Backend: "social", Params.Count: > 0 }
            select string.Join(' ', [sent.Event, .. sent.Params.Values.Where(value => value is int or string)]));
    }

    [Theory]
    [InlineData("wrong", "Failed! Skip Step?", "rv_skip_step")]
    [InlineData("right,wrong", "Failed! Continue?", "revive")]
    public void AReviveRestagesBeforeItsVideoAndAsksAfterIt(string answers, string title, string placement)
    {
        using var player = new Player(TestContent.Playing()).Play(answers);
        Assert.Equal(title, UI.abText.Text);
        player.Tap(UI.reviveWithAdButton);
        // Straight after the tap the script has recorded -1 alone. The 0 must not appear until the
        // video has had time to run.
        Assert.Equal([-1], Script.Resets);

        player.Play().Run(10);
        Assert.Equal([-1, 0], Script.Resets);
        Assert.Contains($"rewarded {placement} granted", player.Journal["ad"]);
        Assert.Equal((null, 1), (player.Screen, player.Question?.Step));
    }

    [Theory]
    [InlineData(AdHabit.Close)]
    [InlineData(AdHabit.None)]
    public void WithoutTheVideoThereIsNoReviveAndTheCountdownRestartsTheLevel(AdHabit ads)
    {
        // With no reward from the video, the rv card gives no answer and stays open for the wrong
        // one. Both attempts at a revive then come to nothing.
        using var player = new Player(TestContent.Playing() with { Ads = ads }).Play("rv,wrong,revive,revive");
        Assert.Equal(["WRONG"], player.Journal["answer"]);
        Assert.Equal([-1], Script.Resets);

        // Six seconds outlast the five-second countdown, so the level starts a second time.
        player.Run(6);
        Assert.Equal(["Test 1", "Test 1"], player.Journal["level"]);
    }

    [Fact]
    public void TheCountdownStandsStillDuringTheVideo()
    {
        // The video lasts 30 seconds, so it is still showing after the 20 seconds run below, four
        // times the length of the countdown.
        using var player = new Player(TestContent.Playing() with { StandIns = new() { VideoSeconds = 30 } }).Play("wrong");
        player.Run(1);
        player.Tap(UI.reviveWithAdButton);
        float left = UI.timerDial.Fill;
        player.Run(20);
        Assert.Equal(left, UI.timerDial.Fill);

        player.Tap(player.StandIns.Ads.CloseButton!);
        player.Run(1);
        // One second of a five-second dial is 1 / 5 = 0.2. The tolerance allows for a few frames
        // spent on closing the video.
        Assert.Equal(left - 0.2f, UI.timerDial.Fill, tolerance: 0.01f);
    }

    [Fact]
    public void AReviveInTheCountdownsLastFrameStillCounts()
    {
        using var player = new Player(TestContent.Playing()).Play("wrong");
        // Fill is the share of five seconds that is left, so this stops when no more than one
        // frame remains. The click follows with no step between, just ahead of the restart.
        player.RunUntil(() => UI.timerDial.Fill * 5 <= Time.Delta);
        UI.reviveWithAdButton.Click();
        player.Run(10);
        Assert.Equal([-1, 0], Script.Resets);
    }

    [Fact]
    public void ASecondFailureStartsTheCountdownAfresh()
    {
        using var player = new Player(TestContent.Playing()).Play("wrong");
        player.Run(3);
        UI.ReportFailed(step: false);
        // Now 7.5 seconds have passed since the first failure but 4.5 since the second. A
        // countdown that had not been reset would have restarted the level by this point.
        player.Run(4.5f);
        Assert.Single(player.Journal["level"]);

        player.Run(2);
        Assert.Equal(2, player.Journal["level"].Count);
    }

    [Fact]
    public void AnEarlyFailureShowsItsBannerAndRestartsOnTheRealClock()
    {
        using var player = new Player(TestContent.Playing()).Play();
        // At half speed, a delay kept in game time would take twice as long. The checks at 2.4 and
        // 2.6 seconds pin the restart to the real clock.
        Time.Scale = 0.5f;
        UI.ReportEarlyFailed();
        player.Run(0.2f);
        Assert.Equal(UIManager.EarlyFailEntry, UI.earlyFailAnimator.CurrentState.Name);

        player.Run(2.2f);
        Assert.Single(player.Journal["scene"], LevelScene);
        player.Run(0.2f);
        Assert.Equal(2, player.Journal["scene"].Count(LevelScene));

        static bool LevelScene(string scene) => scene == "LevelTest";
    }

    [Fact]
    public void CardsThatWereLeftUnansweredHearNothingOfTheNextLevel()
    {
        using var player = new Player(TestContent.Playing()).Play();
        // The reference is kept past the card's destruction, so its button can still be looked at
        // once the next level is up.
        var abandoned = UI.questionPanel.answer1;
        LevelManager.LoadLevelDirect(autoTapEnable: true, LevelManager.InPlay);
        player.RunUntil(() => !abandoned.IsAlive());

        // The next level's video card is tapped and its video closed unrewarded. The old card's
        // button must not react to that and become interactable.
        player.Ads = AdHabit.Close;
        player.Play(Move.Rv);
        Assert.False(abandoned.button.Interactable);
    }

    [Fact]
    public void TheCoinReviveHurriesThroughTheRestaging()
    {
        using var player = new Player(TestContent.Playing()).Play();
        // The revive costs 300, so 320 leaves the 20 checked below.
        BasicCoinTracker.ChangeCoin(320);
        player.Play("right,wrong");
        Assert.False(UI.reviveWithCoinButton.Owner.IsActive);

        // The button is inactive at this point and could not be tapped, so its handler is called
        // directly.
        UI.reviveWithCoinButton.Clicked!();
        player.Run(0.9f);
        // Game time runs at 50 times its speed while the level is set up again. It has to be back
        // at 1 afterwards, or all later play would race.
        Assert.Equal((20, 50), (BasicCoinTracker.CoinBalance, Time.Scale));
        Assert.Equal([-1], Script.Resets);

        player.Win();
        Assert.Equal(1, Time.Scale);
        Assert.Equal([-1, 0], Script.Resets);
    }

    [Theory]
    [InlineData("Test", "", AdHabit.Grant, 50)]
    [InlineData("Test", "multiply", AdHabit.Grant, 200)]
    [InlineData("Test", "multiply", AdHabit.Close, 50)]
    [InlineData("TestBonus", "", AdHabit.Grant, 250)]
    [InlineData("TestBonus", "multiply", AdHabit.Grant, 1000)]
    public void AWinPaysWhatTheScreenShows(string level, string answers, AdHabit ads, int coins)
    {
        using var player = new Player(TestContent.Playing(level) with { Ads = ads });
        player.Win().Play(answers).Run(2);
        Assert.Equal((coins, $"{coins}"), (BasicCoinTracker.CoinBalance, Success.rewardText.Text));
        // The multiply choice stays on offer until it has paid, so it is there for the
        // unmultiplied sums and gone for the others.
        Assert.Equal(coins is 50 or 250, player.Choices.Contains(Move.Multiply));
    }

    [Fact]
    public void ADeclinedBonusLevelIsPassedOverAndTheListStartsAgain()
    {
        using var player = new Player(TestContent.Playing("TestAgain")).Win().Play(Move.Next);
        Assert.Contains(player.Journal["screen"], screen => screen.StartsWith("unlock"));
        // Bonus level 3 is declined and never starts. Number 4 wraps round a list of three to
        // Test, but keeps its own count.
        Assert.Equal(["TestAgain 2", "Test 4"], player.Journal["level"]);
    }

    [Fact]
    public void TheShopTutorialLeadsOnToTheNextLevel()
    {
        // Two wins with their next moves reach level 3, and the last right answer shows that it
        // can be played after the tutorial.
        using var player = new Player(TestContent.Playing()).Play("right,right,next,right,right,next,right");
        Assert.True(GameplayRewardController.IsShopTutorialDone);
        Assert.Equal(["Test 1", "TestAgain 2", "TestBonus 3"], player.Journal["level"]);
    }

    [Fact]
    public void CoinsAndProgressAreThereAfterARelaunch()
    {
        var profile = TestContent.Playing();
        // The first game is disposed before the second opens, and the shared profile is what
        // carries the save across.
        using (var first = new Player(profile)) first.Win();
        using var second = new Player(profile);
        second.RunUntil(() => Scenes.Active.Name == BuildSceneInfo.BRIDGE_SCENE_NAME);
        Assert.Equal((50, 2), (BasicCoinTracker.CoinBalance, LevelManager.SelectedLevelNumber));
    }

    [Theory]
    [InlineData("", "card", "1 answers, 0 videos, 1 starts, 0 coins, level 2")]
    [InlineData("wrong", "revive", "1 answers, 1 videos, 1 starts, 0 coins, level 2")]
    [InlineData("wrong", "retry", "1 answers, 0 videos, 2 starts, 0 coins, level 2")]
    [InlineData("right,right", "multiply", "2 answers, 1 videos, 1 starts, 200 coins, level 3")]
    [InlineData("right,right", "replay", "2 answers, 0 videos, 2 starts, 50 coins, level 2")]
    [InlineData("right,right", "next", "2 answers, 0 videos, 2 starts, 50 coins, level 4")]
    [InlineData("right,right", "skip", "2 answers, 0 videos, 2 starts, 50 coins, level 4")]
    [InlineData("right,right", "unlock", "2 answers, 1 videos, 2 starts, 50 coins, level 3")]
    public void ADoubleTapCountsOnce(string answers, string button, string outcome)
    {
        using var player = new Player(TestContent.Playing("TestAgain")).Play(answers);
        // These two buttons belong to the unlock screen, which comes up after a next from level 2.
        if (button is "skip" or "unlock")
        {
            player.Plan(Move.Next);
            player.RunUntil(() => player.Screen == GameScreen.Unlock);
        }
        // The player must not press anything of its own while the screen settles. The wait of 2.8
        // seconds also stays within the failure countdown of five.
        player.ActsByItself = false;
        player.Run(2.8f);
        var point = UIPointer.TapPointOf(button switch
        {
            "card" => UI.questionPanel.answer1.button,
            "revive" => UI.reviveWithAdButton,
            "retry" => UI.tryAgainButton,
            "multiply" => Success.bonusRewardButton,
            "replay" => Success.replayButton,
            "next" => Success.nextLevelButton,
            "skip" => LevelProgressionController.Instance.skipButton,
            _ => LevelProgressionController.Instance.claimButton,
        });
        // Both taps are queued before a frame runs, so the second arrives before the game has
        // moved on. With no point to tap, reading Value throws and fails the test.
        Input.QueueTap(point!.Value);
        Input.QueueTap(point.Value);
        player.Run(0.1f);
        player.ActsByItself = true;
        player.Run(10);

        var journal = player.Journal;
        int videos = journal.All<AdOutcome>().Count(ad => ad.Type == AdType.Rewarded);
        Assert.Equal(outcome, $"{journal["answer"].Count} answers, {videos} videos, {journal["level"].Count} starts, "
            + $"{BasicCoinTracker.CoinBalance} coins, level {LevelManager.SelectedLevelNumber}");
    }
}
