/*
 * Times loading the hub, stepping it idle, and drawing it still or with its level list scrolling.
 * GoHome launches the game, waits until its loading is complete, puts in the hundred levels and
 * only then loads the hub, so that the scene is built with them in place.
 */
using Gigglewick.Content.Screens;
using Gigglewick.Engine.Sdl;
using Gigglewick.Game.Core;
using Gigglewick.Platform;

namespace Gigglewick.Bench;

/// <summary>The hub with a hundred levels, held to a level's budgets: 30 ms to build, 16 ms to draw, no idle garbage.</summary>
public class HubBenchmarks
{
    const int Levels = 100;

    World world = null!;
    OffscreenRenderer studio = null!;

    [GlobalSetup]
    public void GoHome()
    {
        world = new World(new() { Content = new ContentCatalog().With(typeof(BridgeScene).Assembly) });
        studio = new OffscreenRenderer(polished: false);
        studio.Serve();
        StandIns.Provide();
        world.Launch();
        while (!UILoadSceneHandler.loadComplete) world.Step();
        // Ids run from 1 to 100, and every tenth is a bonus level: 10, 20 and so on to 100, ten in
        // all.
        BuildSceneInfo.Instance.levels =
            [.. Enumerable.Range(1, Levels).Select(id => new LevelData(true, $"{id}") { isBonus = id % 10 == 0 })];
        LevelManager.SetLevelNumber(Levels);
        Load();
        Settle();
    }

    /// <summary>
    /// BenchmarkDotNet runs a targeted setup in place of the general one, so this must call GoHome
    /// itself.
    /// </summary>
    [GlobalSetup(Target = nameof(DrawScrollingLevelList))]
    public void OpenLevelList()
    {
        GoHome();
        BridgeSceneManager.instance.OnLevelListShowButton();
        Settle();
    }

    [GlobalCleanup]
    public void Quit()
    {
        world.Dispose();
        studio.Dispose();
    }

    [Benchmark]
    public void Load()
    {
        Scenes.Load(BuildSceneInfo.BRIDGE_SCENE_NAME);
        world.Step();
        world.Step();
    }

    [Benchmark]
    public void IdleFrame() => world.Step();

    [Benchmark]
    public void DrawIdle()
    {
        world.Step();
        studio.Renderer.Draw();
        studio.Renderer.Device.Gl.Finish();
    }

    [Benchmark]
    public void DrawScrollingLevelList()
    {
        // Runs from 0 to just under 1 in ten seconds, then starts again: at 25 s it is 2.5 % 1 =
        // 0.5.
        BridgeSceneManager.instance.loaderList[0].Get<AutoAreaLoader>().mainScrollRect.Position = Time.Real / 10 % 1;
        DrawIdle();
    }

    void Settle()
    {
        for (int i = 0; i < 3 * Time.FramesPerSecond; i++) world.Step();
    }
}
