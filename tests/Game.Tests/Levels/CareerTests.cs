/*
 * Plays the game from launch through long runs of levels and judges it by the player's journal and
 * the final balances. Two tests win level after level, one moving straight on and one accepting
 * each offer through WinAndTakeEveryOffer; a third only taps at random. The player is disposed at
 * the end of each test, so state carries over between levels but is read before the launch ends.
 */
namespace Gigglewick.Game.Tests;

/// <summary>The real levels one after another in one launch, where each could leave something behind for the next.</summary>
public class CareerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ANewPlayerWinsEveryLevelInTurnAndStartsOver(int bucket)
    {
        using var player = new Player(new() { Bucket = bucket }).Play();
        // Level numbers start at 1. The list is made before play and later serves as the expected
        // order and the basis for the coins.
        var listed = Enumerable.Range(1, BuildSceneInfo.Instance!.levelCount).Select(n => BuildSceneInfo.GetLevelData(n)!).ToList();

        foreach (var level in listed)
        {
            player.Win().Plan(Move.Next);
            player.RunUntil(() => player.Screen is GameScreen.Start or GameScreen.Unlock);
            // The unlock screen has to be claimed before play can go on; a level without an unlock
            // leads straight to the start panel.
            if (player.Screen == GameScreen.Unlock) player.Tap(LevelProgressionController.Instance.claimButton);
            player.Play();
            Assert.True(Time.Scale == 1, $"Level {level.id} left the time scale at {Time.Scale}.");
        }

        // The Play after the last win starts level 1 again, hence one more start than there are
        // levels.
        Assert.Equal([.. listed.Select(level => level.id), "1"], player.Journal.All<LevelEvent.Started>().Select(start => start.Id));
        // Bonus levels pay a different argument's worth, so the sum is taken level by level. It
        // matches only if nothing else earns or spends coins on the way.
        Assert.Equal(listed.Sum(level => SuccessUIController.GetCoinPerLevel(level.isBonus)), BasicCoinTracker.CoinBalance);
    }

    [Fact]
    public void APlayerWhoTakesEveryOfferWinsEveryCollectibleInOneRound()
    {
        using var player = new Player(new() { Bucket = 1 }).Play();
        for (int left = BuildSceneInfo.Instance.levelCount; left > 0; left--)
        {
            WinAndTakeEveryOffer(player);
            player.Play();
        }

        Assert.DoesNotContain(PrankCollectibleManager.Instance.profiles, profile => !profile.unlocked.value);
        Assert.Contains("rewarded rewarded_item_unlock granted", player.Journal["ad"]);
        Assert.Contains(player.Journal.All<AdOutcome>(), ad => ad.Type == AdType.Interstitial);
    }

    [Theory]
    [InlineData("1", 2)]
    [InlineData("9", 1)]
    [InlineData("45", 0)]
    public void RandomTapsBreakNoLevel(string firstLevel, int bucket)
    {
        // With its own actions switched off, the player does nothing but the random taps.
        using var player = new Player(new() { Level = firstLevel, Bucket = bucket }) { ActsByItself = false };
        player.TapAtRandom(seconds: 300, seed: bucket);

        var started = player.Journal.All<LevelEvent.Started>().Select(start => start.Id).Distinct().ToList();
        // Without this check, taps that got stuck on the first screen would pass as a run without
        // errors.
        Assert.True(started.Count > 1, "The taps never got past the first level.");
        // An error is accepted if any level started in the run lists it as intended.
        Assert.All(player.Journal["error"], error => Assert.Contains(started, level => IntendedErrors.Includes(level, error)));
    }

    /// <summary>Returns on the next level's start panel. Left to itself, the player would decline the offers.</summary>
    static void WinAndTakeEveryOffer(Player player)
    {
        player.Win().Plan(Move.Next);
        player.RunUntil(() => Offer() is not null || player.Screen == GameScreen.Start);
        while (Offer() is { } claim)
        {
            player.Tap(claim);
            // Waits for the tapped button to go away. Otherwise the next wait would end at once on
            // the same offer and tap it twice.
            player.RunUntil(() => Offer() != claim);
            player.RunUntil(() => Offer() is not null || player.Screen == GameScreen.Start);
        }

        // Reads the screen afresh on each call. On the reward screen the first running button
        // wins, and null means that there is nothing to claim right now.
        Button? Offer() => player.Screen switch
        {
            GameScreen.Unlock => LevelProgressionController.Instance.claimButton,
            GameScreen.Reward when GameplayRewardController.instance is var rewards =>
                new[] { rewards.claimButtonGameReward, rewards.claimButtonCollectible }.FirstOrDefault(claim => claim.IsRunning),
            _ => null,
        };
    }
}
