/*
 * Checks the coin balance from the saved preference up to the label that displays it. The first
 * test drives CurrencyManager directly, the others go through BasicCoinTracker, and both end up at
 * the same preference key.
 */
namespace Gigglewick.Game.Tests.Core;

public sealed class CurrencyTests : IDisposable
{
    const string CoinKey = "BALANCE_CurrencyType_COIN";
    const CurrencyType Coin = CurrencyType.COIN;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Spending down to exactly 0 is allowed, one coin more is refused. A change of 0 counts as
    /// accepted, int.MinValue must not wrap around, and a gain beyond int.MaxValue stops there.
    /// </summary>
    [Theory]
    [InlineData(50, -50, true, 0)]
    [InlineData(49, -50, false, 49)]
    [InlineData(49, 0, true, 49)]
    [InlineData(49, int.MinValue, false, 49)]
    [InlineData(int.MaxValue - 1, 100, true, int.MaxValue)]
    public void AChangeIsSavedAndThenAnnouncedOrElseRefused(int saved, int change, bool accepted, int balance)
    {
        Preferences.SetInt(CoinKey, saved);
        CurrencyManager<CurrencyType> manager = new();
        List<int> heard = [];
        // Reads the preference rather than the manager, so the listener hears the new balance only
        // if it was saved before the announcement.
        manager.AddListner_BalanceChanged(Coin, () => heard.Add(Preferences.GetInt(CoinKey)));
        Assert.Equal(accepted, manager.ChangeBy(Coin, change));
        Assert.Equal(balance, manager.GetBalance(Coin));
        Assert.Equal(accepted ? [balance] : [], heard);
    }

    [Theory]
    [InlineData(false, 0, 50)]
    [InlineData(true, 5000, 5150)]
    public void ATestBuildStartsRichAndSpendsNothing(bool isTestBuild, int start, int end)
    {
        // Added before the balance is first read, so that the starting amount of 5000 applies. The
        // 150 gained then counts, but the 100 spent does not.
        if (isTestBuild) new SceneObject("Flavour").Add(new SpecialBuildManager { buildType = BuildType.BRENK_QA });
        Assert.Equal(start, BasicCoinTracker.CoinBalance);
        BasicCoinTracker.ChangeCoin(150);
        BasicCoinTracker.ChangeCoin(-100);
        Assert.Equal(end, Preferences.GetInt(CoinKey));
    }

    [Fact]
    public void TheCounterCountsOnFromTheNumberShownAndJumpsWhenShownAgain()
    {
        BasicCoinTracker.ChangeCoin(200);
        var label = Canvas.Create("Screen").Child("Coins", new Label());
        label.Owner.Add(new BasicCoinTracker { coinDisplayText = label });
        Assert.Equal("200", label.Text);

        BasicCoinTracker.ChangeCoin(100);
        // A count takes one second, so half of it leads from 200 to 250 on the way to 300.
        Assert.Equal("250", After(0.5f));
        BasicCoinTracker.ChangeCoin(-250);
        // The new count starts at the 250 on display, not at the 300 it was heading for: halfway
        // to 50 is 150, where 300 would have given 175.
        Assert.Equal("150", After(0.5f));
        Assert.Equal("50", After(0.5f));

        label.Owner.SetActive(false);
        BasicCoinTracker.ChangeCoin(7);
        label.Owner.SetActive(true);
        // No frame has run since the label was shown again, so 57 is a jump and not a count.
        Assert.Equal("57", label.Text);
        Assert.Empty(Logged.Warnings);

        string After(float seconds)
        {
            world.Run(seconds);
            return label.Text;
        }
    }
}
