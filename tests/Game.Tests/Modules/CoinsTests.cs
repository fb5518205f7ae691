/*
 * Tests how money moves: coins rain down or burst out of an award, reach the player and raise the
 * balance that GameManager stores in the preferences. Some tests tap through the built scene,
 * where the pause, the magnet and the rain act on one another; others use a bare manager, or the
 * pair made by BareCoins. The coins follow the game speed, so a pause must reach CoinManager too.
 * Paying takes time, which is why tests run the world for some seconds before they read the
 * balance.
 */
using System.Globalization;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The game manager's pause and balance, and the coins that fall, are pulled in and pay out.</summary>
public sealed class CoinsTests
{
    /// <summary>
    /// The preference that holds the balance as text. With currency for several locations switched
    /// on, the last test finds it under this name with an underscore added.
    /// </summary>
    const string BalanceKey = "IN_GAME_CURRENCY_REFERENCE";

    [Fact]
    public void CoinsThatHitHimPayAndTheRestFallAway()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(CoinsScene.Build);
        world.Step();
        Tap(world, scene.Shower);
        Assert.Equal(CoinsScene.RainColumns.Length, scene.Coins.m_ActiveCoinInMap.Count);

        // An empty map only means that the falling coins are gone. The award coins are still on
        // their way, and the extra 3.5 s lets them arrive and be removed.
        world.RunUntil(() => scene.Coins.m_ActiveCoinInMap.Count == 0, limit: 4);
        world.Run(3.5f);
        // He stands under two of the columns; each coin of the rain is paid as one award coin of its value.
        Assert.Equal(2 * CoinsScene.RainCoinValue, scene.Manager.GetInGameCurrency());
        Assert.Equal("10.00", scene.Counter.Text);
        Assert.Empty(scene.Coins.spawnCoinParent!.Children);
    }

    [Fact]
    public void TheMagnetPullsInEveryCoinAndItsTimeAddsUp()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(CoinsScene.Build);
        world.Step();
        Tap(world, scene.Shower);
        Tap(world, scene.Magnet);
        Assert.True(scene.Coins.IsPlayerUsingMagnet());
        // A second magnet adds to the time left instead of replacing it. A few frames have passed
        // since the first, so the sum lies just under 4 s.
        scene.Coins.EnableMagnetAsPowerUp(2);
        Assert.InRange(scene.Coins.m_MagnetPowerUpDuration, 3.7f, 4);

        world.RunUntil(() => scene.Coins.m_ActiveCoinInMap.Count == 0, limit: 4);
        world.Run(3.5f);
        Assert.Equal(CoinsScene.RainColumns.Length * CoinsScene.RainCoinValue, scene.Manager.GetInGameCurrency());
        world.RunUntil(() => !scene.Coins.IsPlayerUsingMagnet(), limit: 4);
    }

    [Fact]
    public void PausingFreezesTheRainAndTheMagnetUntilTheOverlayIsTapped()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(CoinsScene.Build);
        world.Step();
        Tap(world, scene.Shower);
        Tap(world, scene.Pause);
        Assert.True(scene.Manager.m_IsVisualStateControlleRunning);
        world.RunUntil(scene.Manager.IsGamePaused, limit: 1);
        Assert.Equal(0, scene.Coins.m_CurrentGameSpeed);
        // The magnet is given during the pause and must hardly lose any of its 1 s while the world
        // runs for a second, because its clock stands still with the game.
        scene.Coins.EnableMagnetAsPowerUp(1);

        // The list fixes the positions now. Without ToList the query would run again at the
        // comparison and only compare the coins with themselves.
        var frozen = scene.Coins.m_ActiveCoinInMap.Select(coin => coin.transformReference.Position).ToList();
        world.Run(1);
        Assert.Equal(frozen, scene.Coins.m_ActiveCoinInMap.Select(coin => coin.transformReference.Position));
        // It counts from the request: the 0.25 s before the fade, the 0.4 s fade and the second since.
        Assert.InRange(scene.Manager.GetPauseDuration(), 1.6f, 1.7f);
        Assert.InRange(scene.Coins.m_MagnetPowerUpDuration, 0.85f, 1);

        // Asking for a pause during a pause must not turn into a resume: the last request stays a
        // pause and the game stays still.
        scene.Manager.PauseGame();
        Assert.Equal(UserRequisitionForPauseAndResume.userRequestForPause, scene.Manager.m_UserRequestForPauseAndResume);
        Assert.True(scene.Manager.IsGamePaused());

        // Resuming also fades, so the speeds are read only once the change has finished. Both must
        // be back at 1, or the coins would run at another pace than the game.
        Tap(world, scene.Overlay);
        world.RunUntil(() => !scene.Manager.m_IsVisualStateControlleRunning, limit: 1);
        Assert.Equal((1f, 1f), (scene.Manager.gameSpeed, scene.Coins.m_CurrentGameSpeed));
        Assert.False(scene.Manager.transparentBackground!.Owner.IsActive);
        world.Run(0.2f);
        Assert.NotEqual(frozen, scene.Coins.m_ActiveCoinInMap.Select(coin => coin.transformReference.Position));
    }

    [Fact]
    public void AResumeBeforeThePauseTakesHoldCancelsIt()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(CoinsScene.Build);
        world.Step();
        // With no pause to end, a resume must not start a change of state.
        scene.Manager.ResumeGame();
        Assert.False(scene.Manager.m_IsVisualStateControlleRunning);

        // The resume comes at 0.1 s, within the 0.25 s wait before the fade, so the speed never
        // has to drop. The flag checked below shows that the manager is ready for another pause.
        scene.Manager.PauseGame();
        world.Run(0.1f);
        scene.Manager.ResumeGame();
        world.Run(1);
        Assert.Equal(1, scene.Manager.gameSpeed);
        Assert.False(scene.Manager.transparentBackground!.Owner.IsActive);
        Assert.True(scene.Manager.m_IsStateInputForPause);
        // The speed is capped at the top only: 2 leaves it at 1, while -1 is taken as given.
        scene.Manager.SetGameSpeed(2);
        Assert.Equal(1, scene.Manager.GetGameSpeed());
        scene.Manager.SetGameSpeed(-1);
        Assert.Equal(-1, scene.Manager.GetGameSpeed());
    }

    /// <summary>
    /// At 0.4 s the wait of 0.25 s is over and the 0.4 s fade is partly done, so the speed lies
    /// between 0 and the 0.5 it began with. The forced resume goes to 1, not back to 0.5.
    /// </summary>
    [Fact]
    public void AForcedResumeEndsAPauseAtFullSpeed()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(CoinsScene.Build);
        world.Step();
        scene.Manager.SetGameSpeed(0.5f);
        scene.Manager.PauseGame();
        world.Run(0.4f);
        Assert.InRange(scene.Manager.gameSpeed, 0.01f, 0.49f);
        scene.Manager.ForceResume();
        world.Step(2);
        Assert.Equal((1f, false, true), (scene.Manager.gameSpeed, scene.Manager.m_IsVisualStateControlleRunning, scene.Manager.m_IsStateInputForPause));
    }

    /// <summary>
    /// In these rows the number of coins is the smallest divisor of the award above 1, so equal
    /// coins add up to it exactly. An award of 9 becomes 3 coins of 3, while 11 is prime and
    /// becomes 11 coins of 1. An award of 1 is a single coin, and 0 makes none.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 25)]
    [InlineData(14, 2, 7)]
    [InlineData(12, 2, 6)]
    [InlineData(8, 2, 4)]
    [InlineData(9, 3, 3)]
    [InlineData(11, 11, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 0, 0)]
    public void AnAwardBurstsIntoEqualCoinsOneAFrame(int award, int coins, int value)
    {
        using var world = new TestWorld();
        var (manager, coinManager) = BareCoins();
        world.Step();
        coinManager.AddCoinToUser(award);
        // Coins vanish once they have paid, so counting those present would miss some. The set
        // remembers each one seen, and its growth per frame shows that they come out one at a
        // time.
        HashSet<CoinMovement> seen = [];
        for (int frame = 0; frame < 120; frame++)
        {
            int before = seen.Count;
            seen.UnionWith(coinManager.spawnCoinParent!.FindAllInChildren<CoinMovement>());
            Assert.InRange(seen.Count - before, 0, 1);
            world.Step();
        }
        Assert.Equal(coins, seen.Count);
        Assert.All(seen, coin => Assert.Equal(value, coin.m_CoinValue));
        // Each row expects red, the second of the three colours that BareCoins sets up.
        Assert.All(seen, coin => Assert.Equal(Color.Red, coin.m_CoinColor));
        world.Run(3.5f);
        Assert.Equal(award, manager.GetInGameCurrency());
        // The balance alone would not show a coin that was paid but still tracked, so the
        // manager's own list must be empty too.
        Assert.Empty(coinManager.m_CoinData);
    }

    /// <summary>
    /// A comma or a point may stand before the decimals in a stored balance, whatever the culture.
    /// The next write uses a point everywhere: 1234,5 plus 0.25 is stored as 1234.75 even under
    /// de-DE.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "1234,5")]
    [InlineData("de-DE", "1234.5")]
    [InlineData("en-US", "1234.5")]
    [InlineData("fr-FR", "1234,5")]
    public void TheBalanceIsWrittenTheSameEverywhereAndOlderSavesStillRead(string culture, string stored)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            using var world = new TestWorld();
            // The old save has to be in place before the manager starts and its balance is read.
            Preferences.SetString(BalanceKey, stored);
            var manager = new SceneObject("Manager").Add(new GameManager());
            world.Step();
            Assert.Equal(1234.5, manager.GetInGameCurrency());
            manager.UpdateInGameCurrency(0.25);
            Assert.Equal("1234.75", Preferences.GetString(BalanceKey));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Only one count-up runs at a time. At 0.3 s the first has paid part of its 100; the second
    /// adds its 40 in one go and calls back at once, ahead of the first. The first still pays its
    /// remainder, which gives 140 in all.
    /// </summary>
    [Fact]
    public void ASecondCountUpIsCreditedAtOnceAndStillCallsBack()
    {
        using var world = new TestWorld();
        var manager = new SceneObject("Manager").Add(new GameManager());
        world.Step();
        List<string> heard = [];
        manager.UpdateInGameCurrencyAnimated(100, 1, () => heard.Add("first"));
        world.Run(0.3f);
        double counting = manager.GetInGameCurrency();
        Assert.InRange(counting, 0.5, 99);

        manager.UpdateInGameCurrencyAnimated(40, 1, () => heard.Add("second"));
        Assert.Equal(["second"], heard);
        Assert.Equal(counting + 40, manager.GetInGameCurrency(), 6);

        world.RunUntil(() => !manager.m_IsCurrencyAnimationRunning, limit: 2);
        Assert.Equal(["second", "first"], heard);
        Assert.Equal(140, manager.GetInGameCurrency(), 6);
    }

    /// <summary>
    /// Three worlds share one profile, as three runs of the game would. The first replaces the 7
    /// with 300 instead of making 307, and the deduction may take the balance below zero. The
    /// second must not grant it again until a reset clears the flag. The third then grants it under
    /// the location's key and leaves the plain balance at 0.
    /// </summary>
    [Fact]
    public void TheStartingBalanceReplacesWhatIsThereOnceAndAResetGrantsItAgain()
    {
        WorldOptions profile = new();
        using (var world = new TestWorld(profile))
        {
            Preferences.SetString(BalanceKey, "7");
            var manager = new SceneObject("Manager").Add(new GameManager { initialFinanceBoost = true, initialBoostAmount = 300 });
            world.Step();
            Assert.Equal(300, manager.GetInGameCurrency());
            manager.DeductInGameCurrency(350);
            Assert.Equal(-50, manager.GetInGameCurrency());
        }
        using (var world = new TestWorld(profile))
        {
            var manager = new SceneObject("Manager").Add(new GameManager { initialFinanceBoost = true, initialBoostAmount = 300 });
            world.Step();
            Assert.Equal(-50, manager.GetInGameCurrency());
            manager.ResetInGameCurrency();
            Assert.Equal((0, 0), (manager.GetInGameCurrency(), Preferences.GetInt("IS_FINANCIAL_BOOST_GIVEN")));
        }
        using (var world = new TestWorld(profile))
        {
            var manager = new SceneObject("Manager").Add(new GameManager
            {
                initialFinanceBoost = true,
                initialBoostAmount = 300,
                enableCurrencyForMultiLocation = true,
            });
            world.Step();
            Assert.Equal("300", Preferences.GetString(BalanceKey + "_"));
            Assert.Equal("0", Preferences.GetString(BalanceKey));
        }
    }

    static (GameManager, CoinManager) BareCoins()
    {
        var manager = new SceneObject("Manager").Add(new GameManager());
        var template = new SceneObject("Coin");
        // The template is switched off before it gets its component, so it never acts as a coin
        // itself.
        template.SetActive(false);
        template.Add<CoinMovement>();
        var coins = new SceneObject("Coins").Add(new CoinManager
        {
            spawnCoinParent = new SceneObject("Spawned"),
            coinTargetedPosition = new SceneObject("Target").At(0, 1, 0),
            coinTemplate = template,
            coinDefaultColor = [Color.Blue, Color.Red, Color.Green],
        });
        // PreProcess has to run before AddCoinToUser. The award test also steps the world once in
        // between, so that both managers have started.
        coins.PreProcess();
        return (manager, coins);
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        // The tap point is read after a frame has passed, so that elements just shown or hidden
        // count correctly.
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
