/*
 * Boots the game in a simulated world and checks what start-up leaves behind. Constructing a
 * ServicesRun carries the boot through with the usual content, so those tests assert straight
 * away. Tests that need their own Vembo layer build a TestWorld from WithLayer and call Launch
 * themselves, which lets them subscribe to events or look at the state before time passes. Module
 * and FlakyServer play the slow, broken or failing parties.
 */
using VemboSDK;

namespace Gigglewick.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void TheSplashHandsOverToTheBootSceneWithoutAComplaint()
    {
        using var run = new ServicesRun();

        Assert.True(Vembo.IsReady && BrenkCore.IsInitialized && ABManager.isDataFetchComplete);
        Assert.InRange(Time.Real, 0.5f, 0.6f);
        // Concatenating both logs makes a warning fail the test just as an error does.
        Assert.Empty(Logged.Warnings.Concat(Logged.Errors));
        Assert.Contains("\"Enabled\":true", Preferences.GetString("brenk_ads_remote_config"));
        Assert.True(Preferences.HasKey("INTERSTITIAL_AD_SHOW_COUNT"));
        Assert.False(Preferences.HasKey("ads_watched_HD_10") || Preferences.HasKey("AB_KEY_level_bucket"));
    }

    [Fact]
    public void ASlowModuleHoldsTheBootAndABrokenOneDoesNot()
    {
        // Filled when the slow module is initialised; until the test calls it, that module has not
        // reported ready.
        Action? report = null;
        var slow = new Module((self, ready) => report = () => ready(self));
        var broken = new Module((_, _) => throw new InvalidOperationException("No key."));
        using var test = new TestWorld(WithLayer(new Vembo(), broken, slow));
        List<string> events = [];
        // Subscribed before Launch, or the error event sent during start-up would be missed.
        StandIns.Provide().Analytics.Recorded += sent => events.Add(ServicesRun.Describe(sent));
        test.World.Launch();

        test.Run(10);
        Assert.False(Vembo.IsReady);
        // Of two modules one threw and one is silent, and the bar stands at 0.5: the failure
        // counts as settled, the silence does not.
        Assert.Equal(0.5f, VemboSplash.Instance!.progressImage!.Fill);
        Assert.Equal(["publisher: ErrorEvent type=Error message=No key."], events);

        report!();
        Assert.InRange(test.RunUntil(() => Vembo.IsReady), 0.5f, 0.8f);
        Assert.Equal(ServicesRun.Boot, Scenes.Active.Name);
        // The same module reports again after the boot has moved on; this must be logged rather
        // than thrown.
        report();
        Assert.Equal(
            ["No key.", "A vembo SDK wrapper has failed to initialize properly!: Module", "Ready vembo is not listed!"],
            Logged.Errors);
    }

    /// <summary>
    /// Either switch alone ends in SplashScene, whatever the index says. With both off, even the
    /// negative index -3 leads to the boot scene.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, "SplashScene")]
    [InlineData(false, true, 1, "SplashScene")]
    [InlineData(false, false, -3, ServicesRun.Boot)]
    public void TheLayersSwitchesChooseTheSceneThatFollows(bool skipSplash, bool skipLoad, int index, string scene)
    {
        var layer = new Vembo { skipUsingSplashScene = skipSplash, skipAutoLoadNextScene = skipLoad, autoLoadSceneIndex = index };
        using var test = new TestWorld(WithLayer(layer));
        test.World.Launch();

        // Launch alone makes the layer ready only when the splash is skipped; the other cases need
        // the second that follows.
        Assert.Equal(skipSplash, Vembo.IsReady);
        test.Run(1);
        Assert.Equal((true, scene), (Vembo.IsReady, Scenes.Active.Name));
    }

    [Fact]
    public void ASecondBootSceneLeavesTheFirstManagersServing()
    {
        using var run = new ServicesRun();
        var ads = AdController.instance;
        // Loading the boot scene again brings a second set of managers. The first AdController has
        // to be the survivor, as other code may already hold it.
        Scenes.Load(ServicesRun.Boot);
        run.Test.Step(3);

        Assert.Same(ads, Assert.Single(Scenes.FindAll<AdController>()));
        Assert.Single(Scenes.FindAll<BannarController>());
        Assert.Single(Scenes.FindAll<CrossPromoController>());
        Assert.Single(Scenes.FindAll<SpecialBuildManager>());
        Assert.Single(Scenes.FindAll<GameConfig>());
        Assert.Single(Scenes.FindAll<AnalyticsController>());
        Assert.Single(Scenes.FindAll<EventAnalyticsManager>());
        Assert.Single(Scenes.FindAll<ProgressionAnalyticsManager>());
    }

    [Fact]
    public void AFailedFetchOfTheGlobalConfigurationIsRetriedEverMoreSlowly()
    {
        // Three failures put the success on the fourth fetch. The expected times 0, 2, 6 and 14
        // show the pause doubling: 2, 4, then 8 seconds.
        var server = new FlakyServer(failures: 3);
        using var run = new ServicesRun(prepare: () => Host.Provide<IGlobalConfig>(server));
        Task<string> known = null!, unknown = null!;
        run.Test.World.Run(() =>
            (known, unknown) = (GlobalConfigHandler.GetSetting<string>("motto"), GlobalConfigHandler.GetSetting<string>("x")));

        run.Test.RunUntil(() => known.IsCompleted && unknown.IsCompleted);

        Assert.Equal([0, 2, 6, 14], server.AskedAt);
        Assert.True(known.IsCompletedSuccessfully);
        // An unknown key fails its own task only. Task.Exception wraps the cause in an
        // AggregateException, hence the InnerException.
        Assert.Equal("[Global Config] Setting not found: x", unknown.Exception!.InnerException!.Message);
    }

    /// <summary>
    /// QA and Marketing share the cheats and the 5000 coins; the toggle button is what sets
    /// Marketing apart.
    /// </summary>
    [Theory]
    [InlineData(Flavour.Production, false, 0, false)]
    [InlineData(Flavour.QA, true, 5000, false)]
    [InlineData(Flavour.Marketing, true, 5000, true)]
    public void TheFlavourDecidesTheCheats(Flavour flavour, bool cheats, int coins, bool toggle)
    {
        using var run = new ServicesRun(new() { Flavour = flavour });

        Assert.Equal((cheats, cheats), (SpecialBuildManager.allLevelUnlocked, SpecialBuildManager.disableCoinReduction));
        Assert.Equal(coins, SpecialBuildManager.initialCoinBonus);
        // The pattern is false for a null button as well as for one that is not running.
        Assert.Equal(toggle, SpecialBuildManager.instance!.uiToggleButton is { IsRunning: true });
    }

    [Fact]
    public void TheMarketingToggleHidesTheInterfaceFromLaterCamerasTooAndRestoresTheirMasks()
    {
        using var run = new ServicesRun(new() { Flavour = Flavour.Marketing });
        var toggle = SpecialBuildManager.instance!.uiToggleButton!;
        // A mask that already lacks layer 9 tells a true restore from a reset to all layers.
        var mask = LayerMask.All.Without(9);

        run.Tap(toggle);
        // The camera is added while the interface is hidden, so it must be caught on arrival and
        // its own mask remembered.
        var camera = run.Add(() => new SceneObject("Camera").Add(new Camera { CullingMask = mask }));
        Assert.Equal(mask.Without(LayerMask.UILayer), camera.CullingMask);
        run.Tap(toggle);
        Assert.Equal(mask, camera.CullingMask);
    }

    /// <summary>
    /// The tree is built inside the lambda, but around the very layer and modules passed in, so a
    /// second call would reuse the same components.
    /// </summary>
    static ContentCatalog WithLayer(Vembo layer, params Component[] modules) =>
        ServicesRun.Content.WithTemplate(Vembo.TemplateName, () => Layer(layer, modules));

    static SceneObject Layer(Vembo layer, Component[] modules)
    {
        var root = new SceneObject("Layer").Add(layer).Owner;
        // Children keep the order of the arguments, so in the slow and broken case the broken
        // module comes first.
        foreach (var module in modules) root.AddChild("Module").Add(module);
        return root;
    }

    /// <summary>
    /// Hands itself and the ready callback to the delegate, which decides the behaviour: keep the
    /// callback for later, or throw.
    /// </summary>
    sealed class Module(Action<IVemboInitiatable, Action<IVemboInitiatable>> start) : PlaceholderModule("000000")
    {
        public override void InitializeSuperEarly(bool hasConsent, Action<IVemboInitiatable>? onModuleReadyToUse) =>
            start(this, onModuleReadyToUse!);
    }

    sealed class FlakyServer(int failures) : IGlobalConfig
    {
        public List<int> AskedAt { get; } = [];

        public Task<IReadOnlyDictionary<string, object>> FetchAsync()
        {
            // Recorded before the comparison, so with failures at 3 the calls 1 to 3 fail and call
            // 4 succeeds. The cast drops fractions of a second, which keeps frame timing out of
            // the expected list.
            AskedAt.Add((int)Time.Real);
            return AskedAt.Count > failures
                ? Task.FromResult<IReadOnlyDictionary<string, object>>(new Dictionary<string, object> { ["motto"] = "Boo" })
                : Task.FromException<IReadOnlyDictionary<string, object>>(new IOException("Offline."));
        }
    }
}
