/*
 * Checks the way from the splash to the first scene of play, on first and later launches, and the
 * managers and side bars that outlive scene changes. Most tests go through BootedGame.Launch,
 * which returns once a scene without a build index is active and two more frames have run. Passing
 * the same options to two launches carries the saved progress from one to the other.
 */
namespace Gigglewick.Game.Tests;

public class BootTests
{
    [Theory]
    [InlineData(0, "LevelTest")]
    [InlineData(1, "LevelTestAgain")]
    [InlineData(2, "LevelTestAgain")]
    [InlineData(3, "LevelTest")]
    public void TheFirstLaunchWaitsOnTheFirstLevelOfItsBucketsList(int bucket, string scene)
    {
        using var world = BootedGame.Launch(bucket: bucket);

        Assert.Equal(scene, Scenes.Active.Name);
        // The level's scene is open, but its behaviour has not been created: play has yet to
        // begin.
        Assert.Null(PrankLevelBehaviour.instance);
        Assert.True(UILoadSceneHandler.loadComplete);
        Assert.True(LevelManager.isNewUser.value);
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void ALaterLaunchOpensTheHubAtTheHighestLevelReached()
    {
        var options = TestContent.Options;
        using (BootedGame.Launch(options))
        {
            LevelManager.SetLevelNumber(5);
            // Going back to level 2 must not lower the highest level reached, which the next
            // launch opens at.
            LevelManager.SetLevelNumber(2);
        }

        using var relaunch = BootedGame.Launch(options);
        Assert.Equal(("BridgeScene", 5), (Scenes.Active.Name, LevelManager.SelectedLevelNumber));
    }

    [Fact]
    public void AFirstLevelThatFailsToLoadFallsBackToTheHub()
    {
        // Replaces the first level's scene with one that throws on loading.
        var broken = TestContent.Catalog.WithScene("LevelTest", () => throw new InvalidOperationException("Broken"));
        using var world = BootedGame.Launch(TestContent.Options with { Content = broken });

        Assert.Equal("BridgeScene", Scenes.Active.Name);
        Assert.Contains(world.TakeProblems(), problem => problem.Text.Contains("opening the hub"));
    }

    [Fact]
    public void ASecondBootKeepsTheFirstManagers()
    {
        using var world = BootedGame.Launch();
        var first = (LevelManager.instance, BuildSceneInfo.Instance, UIGameLoading.Instance);

        Assert.Equal(["BootScene", "BridgeScene"], world.ScenesOpenedBy(() => Scenes.Load(1)));
        Assert.Equal(first, (LevelManager.instance, BuildSceneInfo.Instance, UIGameLoading.Instance));
        // Loading the boot scene again brings a second set of managers. The same instances must
        // remain, and the newcomers must be gone.
        Assert.Single(Scenes.FindAll<LevelManager>());
        Assert.Single(Scenes.FindAll<ResolvePortraitBg>());
    }

    [Fact]
    public void PreloadingCachesWhatExistsOnce()
    {
        using var world = new TestWorld(new ContentCatalog().WithAsset("Shop", () => "wares"));
        var (cache, runner) = (KeyedAssetManager.Instance, new SceneObject("Runner").Add<LoadingSpinner>());
        int completed = 0;

        // "Unknown" is not in the catalogue, yet the preload must still complete.
        world.World.Run(() => runner.StartRoutine(cache.PreloadAssets(["Shop", "Unknown"], () => completed++)));
        world.RunUntil(() => completed == 1);
        // No frame runs between this call and the check for 2, so a cached asset has to complete
        // at once.
        runner.StartRoutine(cache.PreloadAssets(["Shop"], () => completed++));

        Assert.Equal(2, completed);
        Assert.Equal("wares", cache.GetAssetFromDic<string>("Shop"));
        // Asking for a cached asset as the wrong type gives null, while a key that was never
        // cached throws.
        Assert.Null(cache.GetAssetFromDic<Version>("Shop"));
        Assert.Throws<KeyNotFoundException>(() => cache.GetAssetFromDic<string>("Unknown"));
    }

    [Fact]
    public void TheSplashAlreadyHasSideBars()
    {
        using var player = new Player(TestContent.Playing());
        Screen.Resize(1920, 1080);
        player.Run(0.1f);
        Assert.Equal((0, true), (Scenes.Active.BuildIndex, Scenes.Find<ResolvePortraitBg>()?.bgLeftPanel?.IsShown));
    }

    [Fact]
    public void SideBarsComeAndGoWithTheWindowsShape()
    {
        using var world = BootedGame.Launch();
        var bars = Scenes.Find<ResolvePortraitBg>()!;
        var area = UIManager.Instance.Owner.Get<UIRect>();

        (int Width, int Height, float Bar)[] windows =
            [(540, 960, 0), (1920, 1080, 555), (900, 1000, 75), (750, 1000, 0), (540, 960, 0)];
        // Play is at most three quarters as wide as the window is high, and the rest is split
        // between two bars. For 1920 by 1080 that is (1920 - 810) / 2 = 555; 750 by 1000 fits
        // exactly. The last row returns to the first shape to see the bars go again.
        foreach (var (width, height, bar) in windows)
        {
            Screen.Resize(width, height);
            world.Step();
            Assert.Equal(bar, area.ScreenRect.Min.X, 0.01);
            Assert.Equal(width - bar, area.ScreenRect.Max.X, 0.01);
            // A hidden panel counts as having no width, so this fails both when a needed bar is
            // missing and when an unneeded one takes up space.
            Assert.Equal(bar, bars.bgLeftPanel is { IsShown: true } left ? left.ScreenRect.Max.X : 0, 0.01);
            Assert.Equal(width - bar, bars.bgRightPanel is { IsShown: true } right ? right.ScreenRect.Min.X : width, 0.01);
        }
    }
}
