/*
 * Checks how earnings become coins in flight and then currency, how a lump sum is split into
 * coins, and how floating point labels show their worth. CoinEarningController gates the coins:
 * what arrives too soon is stacked and rides with a later coin. CoinReward draws denominations
 * over several frames and runs an action when the award is done. The tests use either the
 * EarningScene or a bare setup, made by Reward for the lump sums. The currency is read about a
 * second or more after the last payment, later than the count for the level.
 */
using com.embervale.Math;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Coins earned in play that fly to the bucket, the coin burst of a lump sum, and floating points.</summary>
public sealed class EarningTests
{
    [Fact]
    public void ATickleIsPaidWhenItsCoinLandsAndABurstOfTapsKeepsToTheGap()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(EarningScene.Build);
        world.Step();
        Tap(world, scene.Tickle);
        Assert.Single(scene.Earner.CoinsInFlight);
        // In this scene the payment waits for the landing, so the count for the level is still 0
        // while the coin flies.
        Assert.Equal(0, scene.Earner.GetNumberOfCoinEarnedInThisLevel());
        world.RunUntil(() => scene.Earner.CoinsInFlight.Count == 0, limit: 4);
        Assert.Equal(EarningScene.CoinsPerTickle, scene.Earner.GetNumberOfCoinEarnedInThisLevel());
        world.Run(1.2f);
        // The last argument is a number of decimal places, not a tolerance of 6.
        Assert.Equal(10, scene.Manager.GetInGameCurrency(), 6);

        // Three earnings in one frame: one coin carries the first, and the next coin all that stacked behind the gate.
        scene.Earner.AddCoinToUser(EarningScene.Head, Vector3.Up, Vector3.Zero, 1, false);
        scene.Earner.AddCoinToUser(EarningScene.Head, Vector3.Up, Vector3.Zero, 1, false);
        scene.Earner.AddCoinToUser(EarningScene.Head, Vector3.Up, Vector3.Zero, 2, false);
        Assert.Single(scene.Earner.CoinsInFlight);
        // With 10 coins to a tickle, the multipliers 1, 1 and 2 earn 10, 10 and 20. The first 10
        // is in the air, and 10 + 20 = 30 waits.
        Assert.Equal(30, scene.Earner.StackedAmount);
        world.Run(0.2f);
        scene.Earner.AddCoinToUser(EarningScene.Head, Vector3.Up, Vector3.Zero, 1, false);
        // The gap has passed, so the fourth earning of 10 takes the waiting 30 along on one coin
        // of 40.
        Assert.Equal([10d, 40d], scene.Earner.CoinsInFlight.Select(coin => coin.amountOfCoinToBeAdded));

        // The five of a flurry pass the gate: each rides a coin of its own.
        world.RunUntil(() => scene.Earner.CoinsInFlight.Count == 0, limit: 4);
        Tap(world, scene.Flurry);
        world.Run(0.2f);
        Assert.Equal(2, scene.Earner.CoinsInFlight.Count);
        world.Run(0.5f);
        Assert.Equal(0, scene.Earner.StackedAmount);
        world.RunUntil(() => scene.Earner.CoinsInFlight.Count == 0, limit: 6);
        // The first tickle paid 10, the four earnings above 10 + 40, and the flurry five times 10.
        Assert.Equal(10 + 50 + 50, scene.Earner.GetNumberOfCoinEarnedInThisLevel());
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void WhatIsStackedWhenEarningStopsIsStillPaid()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(EarningScene.Build);
        world.Step();
        scene.Earner.AddCoinToUser(EarningScene.Head, Vector3.Up, Vector3.Zero, 1, false);
        scene.Earner.AddCoinToUser(EarningScene.Head, Vector3.Up, Vector3.Zero, 3, false);
        // One coin of 10 is flying and 30 is stacked. No further earning will come to carry the
        // stack, so closing must release it; otherwise 10 would be paid and not 40.
        scene.Earner.PostProcess();
        world.RunUntil(() => scene.Earner.CoinsInFlight.Count == 0, limit: 4);
        world.Step(2);
        Assert.Equal(40, scene.Earner.GetNumberOfCoinEarnedInThisLevel());
        Assert.Equal(0, scene.Earner.StackedAmount);
        world.Run(1.2f);
        Assert.Equal(40, scene.Manager.GetInGameCurrency(), 6);
    }

    /// <summary>
    /// The worth is 10 times the multiplier, doubled again by the booster. The last row reaches 20
    /// by its multiplier alone, without a booster.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 10)]
    [InlineData(true, false, 1, 20)]
    [InlineData(false, true, 2, 20)]
    public void WithoutTheFlightToTheDisplayEarningsArePaidAtOnceAndTheBoosterDoublesThem(bool boosted, bool zeroLeg, double multiplier,
        double worth)
    {
        using var world = new TestWorld();
        new SceneObject("Maths").Add<MathFunction>();
        var booster = new SceneObject("Booster").Add(new UIMonetizationController());
        var boosts = new SceneObject("Boosts").Add(new GlobalMonetizationStateController { earningBooster = booster });
        var manager = new SceneObject("Manager").Add(new GameManager());
        var template = new SceneObject("Coin");
        var pool = new SceneObject("Pool").Add(new PreLoadedPool { numberOfCopiesForEachType = 2, templateInfoReferences = [new(1, template)] });
        var earner = new SceneObject("Earner").Add(new CoinEarningController
        {
            coinContainer = pool,
            animationPosition = zeroLeg ? Vector3.Zero : Vector3.Up,
            globalMonetizationStateControllerReference = boosts,
        });
        world.Step();
        // The active booster is recognised by this preference, which must be set before the coin
        // is added, since the worth is fixed in that call.
        if (boosted) Preferences.SetInt("TRACKER_FOR_ACTIVE_BOOSTER_MONETIZATION", 1);
        earner.PreProcess(10, 1);
        earner.AddCoinToUser(Vector3.Zero, Vector3.Right, Vector3.Zero, multiplier, false);
        // Paid inside the call while the coin still flies. The same check after the landing shows
        // that the coin does not pay a second time.
        Assert.Equal(worth, earner.GetNumberOfCoinEarnedInThisLevel());
        // With a zero animation position there is no first leg to fly, so the coin starts with
        // that leg marked as complete.
        Assert.Equal(zeroLeg, earner.CoinsInFlight[0].isInitialDisplacementComplete);
        world.RunUntil(() => earner.CoinsInFlight.Count == 0, limit: 3);
        Assert.False(pool.ActiveCopies.Any());
        Assert.Equal(worth, earner.GetNumberOfCoinEarnedInThisLevel());
        world.Run(1.2f);
        Assert.Equal(worth, manager.GetInGameCurrency(), 6);
    }

    [Fact]
    public void TheBonusBurstsIntoCoinsThatPayItAll()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(EarningScene.Build);
        world.Step();
        Tap(world, scene.Bonus);
        world.RunUntil(() => scene.Paid.Text == "Bonus of 1500 handed out", limit: 1);
        Assert.False(scene.Reward.m_IsAlreadyAwardingCoin);
        world.Run(4);
        Assert.Equal(EarningScene.BonusAmount, scene.Manager.GetInGameCurrency(), 6);
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void ASumIsPaidInCoinsOfTheFirstDenominationThatDividesIt()
    {
        using var world = new TestWorld();
        var reward = Reward(out _, (1500, 0));
        int done = 0;
        reward.AwardCoin(3, 1500, () => done++);
        // Paid within the call; the three coins of 500 come on the next frames.
        Assert.Equal(1, done);
        // The data is compared by value, with the time included. That works because no step has
        // passed since the award, so Time.Now is still the same.
        Assert.Equal([new CoinData(3, 500, Color.Yellow, 1f / 1500, Time.Now)], reward.m_CoinData);
        world.Step(4);
        // Neither the template nor the denominations are children of the reward, so this counts
        // the coins alone.
        Assert.Equal(3, reward.Owner.Children.Count);

        // An award of nothing makes no coins but must still run its action, or a caller waiting
        // for it would hang.
        reward.AwardCoin(0, 0, () => done++);
        Assert.Equal(2, done);
    }

    [Fact]
    public void ASecondAwardWhileTheFirstRunsPaysBothInFullAndEachActionOnce()
    {
        using var world = new TestWorld();
        // At level 1 a frame makes two draws; with coins of 5 an award of 50 takes five frames.
        var reward = Reward(out var manager, (5, 0));
        var done = new List<string>();
        reward.AwardCoin(1, 50, () => done.Add("first"));
        world.Step();
        // Two draws of 5 pay 10 a frame, so the 30 needs three frames while the first award still
        // has more to go. The second therefore finishes first, and the flag stays set until both
        // are done.
        reward.AwardCoin(1, 30, () => done.Add("second"));
        Assert.True(reward.m_IsAlreadyAwardingCoin);
        world.Step(8);
        Assert.Equal(["second", "first"], done);
        Assert.False(reward.m_IsAlreadyAwardingCoin);
        world.Run(5);
        Assert.Equal(80, manager.GetInGameCurrency(), 6);
    }

    [Fact]
    public void ARestThatNoCoinFitsIsPaidInOneCoinOfItsValue()
    {
        using var world = new TestWorld();
        // Coins of 5 and 10 reach 20 at most out of 23. The remaining 3 fits neither, so one coin
        // worth exactly 3 closes the sum.
        var reward = Reward(out var manager, (5, 0), (10, 0));
        int done = 0;
        reward.AwardCoin(0, 23, () => done++);
        world.Step(6);
        Assert.Equal(1, done);
        world.Run(5);
        Assert.Equal(23, manager.GetInGameCurrency(), 6);
    }

    [Fact]
    public void APointLabelShowsItsWorthAndKeepsItsColourWhenGivenNone()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(EarningScene.Build);
        world.Step();
        // Read from a copy that is still waiting in the pool, before any label is used. Inactive
        // children must be included because the waiting copies are switched off.
        var colour = scene.Points.pointContainer!.FreeCopies(0)[0].FindInChildren<Label>(includeInactive: true)!.Color;
        Tap(world, scene.Score);
        var label = Assert.Single(scene.Points.LabelsInFlight).pointContainerTransformReference;
        Assert.Equal("250$", label.FindInChildren<Label>()!.Text);
        Assert.Equal(colour, label.FindInChildren<Label>()!.Color);
        Assert.Equal(EarningScene.PointsPerScore, scene.Points.GetNumberOfPointEarnedInThisLevel());

        world.RunUntil(() => scene.Points.LabelsInFlight.Count == 0, limit: 4);
        Assert.False(label.IsActive);
        // The label comes from a pool, so a colour given for one use is set on a shared copy. Here
        // 250 times 2 shows as 500, and 250 + 500 makes the 750 for the level.
        scene.Points.AddPointToUser(EarningScene.Head, Vector3.Up, 2, Color.Red);
        label = scene.Points.LabelsInFlight[0].pointContainerTransformReference;
        Assert.Equal(("500$", Color.Red), (label.FindInChildren<Label>()!.Text, label.FindInChildren<Label>()!.Color));
        Assert.Equal(750, scene.Points.GetNumberOfPointEarnedInThisLevel());
    }

    /// <summary>A coin reward whose coins are worth these values, each with its level.</summary>
    static CoinReward Reward(out GameManager manager, params (int Value, int Level)[] coins)
    {
        new SceneObject("Maths").Add<MathFunction>();
        manager = new SceneObject("Manager").Add(new GameManager());
        var holder = new SceneObject("Reward");
        holder.Add(new OnDemandPicker
        {
            items = [.. coins.Select(coin => new Item(new SceneObject($"Worth {coin.Value}").Add(new CoinAttribute { coinToBeAwarded = coin.Value, particleColor = Color.Yellow }).Owner, coin.Level, 1))],
        });
        var template = new SceneObject("Coin");
        // Switched off before the movement is added, so that the template itself does not take
        // part in the scene.
        template.SetActive(false);
        template.Add(new CoinMovement());
        return holder.Add(new CoinReward { coinTemplate = template });
    }

    /// <summary>
    /// Steps once so that the element is laid out, then queues a tap and gives the press and the
    /// lift a frame each.
    /// </summary>
    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
