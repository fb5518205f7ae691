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
        var listed = Enumerable.Range(1, BuildSceneInfo.Instance!.levelCount).Select(n => BuildSceneInfo.GetLevelData(n)!).ToList();

        foreach (var level in listed)
        {
            player.Win().Plan(Move.Next);
            player.RunUntil(() => player.Screen is GameScreen.Start or GameScreen.Unlock);
            if (player.Screen == GameScreen.Unlock) player.Tap(LevelProgressionController.Instance.claimButton);
            player.Play();
            Assert.True(Time.Scale == 1, $"Level {level.id} left the time scale at {Time.Scale}.");
        }

        Assert.Equal([.. listed.Select(level => level.id), "1"], player.Journal.All<LevelEvent.Started>().Select(start => start.Id));
        Assert.Equal(listed.Sum(level => SuccessUIController.GetCoinPerLevel(level.isBonus)), BasicCoinTracker.CoinBalance);
    }
}
