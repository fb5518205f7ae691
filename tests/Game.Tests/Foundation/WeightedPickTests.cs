/*
 * Exercises the weighted pickers, from a plain list to ones that correct themselves after each
 * pick. Frequencies are checked by rolling many times and counting one outcome, with bounds wide
 * enough for chance. Each test runs inside a TestWorld that is disposed afterwards, and failures
 * are read from the logged errors, since the pickers log and return a fallback.
 */
namespace Gigglewick.Game.Tests.Foundation;

public sealed class WeightedPickTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static int Count<T>(T wanted, int rolls, Func<T> roll) => Enumerable.Range(0, rolls).Count(_ => Equals(roll(), wanted));

    [Fact]
    public void PicksFollowTheWeights()
    {
        ChancedList<string> list = new();
        Assert.Null(list.Roll());
        list.ResetChanceFor("absent", 1);
        Assert.Equal(["Fallen Through!!", "Item not found"], Logged.Errors);

        list.Add("rare", 1);
        list.Add("never", 0);
        list.Add("common", 3);
        // Weights 1, 0 and 3 add up to 4, so "rare" should take a quarter of 4000 rolls, about
        // 1000.
        Assert.InRange(Count("rare", 4000, list.Roll), 900, 1100);
        Assert.Equal(0, Count("never", 4000, list.Roll));

        list.ResetChanceFor("rare", 0);
        list.ResetChanceFor("common", 0);
        // With no weight left anywhere, the roll falls back to the first entry added.
        Assert.Equal("rare", list.Roll());
    }

    [Theory]
    [InlineData(1, 0.475f, 0.525f)]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(-0.5f, 1, 0.5f)]
    public void APickMovesTheWeightsAndOnlyRecentPicksAreRemembered(float tightness, float picked, float other)
    {
        PseudoChancedList<int> list = new() { tightnessFactor = tightness };
        list.Add(0, 0.5f);
        list.Add(1, 0.5f);
        int pick = list.Roll();
        Assert.Equal(picked, list.chances[pick], 1e-5f);
        Assert.Equal(other, list.chances[1 - pick], 1e-5f);

        var picks = Enumerable.Range(0, 30).Select(_ => list.Roll()).ToList();
        // Of 31 picks in all, counting the one above, the list keeps the last 20, oldest first.
        Assert.Equal(picks[^20..], list.pseudoList);
    }

    [Fact]
    public void AKeeperNeedsInitAndNormalisesItsOptions()
    {
        ChanceKeeper keeper = new() { options = [new(new("Rare")), new(new("Common"), 3)] };
        Assert.Null(keeper.Roll());
        Assert.Equal(["Chance Manager not initialized..."], Logged.Errors);
        keeper.Init();
        // Weights 1 (the default) and 3 are divided by their sum, 4.
        Assert.Equal([0.25f, 0.75f], keeper.clist!.chances);
        Assert.NotNull(keeper.Roll());
    }

    [Fact]
    public void TheArbitratorSteersTowardItsProbabilities()
    {
        // Expects 200 of 1000 within 3, far tighter than independent draws would manage, so past
        // picks must influence later ones.
        Assert.InRange(Count('a', 1000, new PseudoRandomArbitrator(new() { ['a'] = 0.2f, ['b'] = 0.8f }, 200).Arbitrate), 197, 203);
        Assert.Empty(Logged.Errors);
        Assert.Equal('?', new PseudoRandomArbitrator(new() { ['a'] = 0 }, 1).Arbitrate());
        Assert.Equal(["We are in trouble here!!"], Logged.Errors);
    }
}
