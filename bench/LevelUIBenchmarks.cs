using Gigglewick.Content.Screens;
using Gigglewick.Game.Core;
using Gigglewick.Platform;

namespace Gigglewick.Bench;

/// <summary>The level UI's share of two budgets: 30 ms to build a level, and no garbage in a frame where nothing starts.</summary>
public class LevelUIBenchmarks
{
    const string Scene = "Level1";

    World world = null!;

    [GlobalSetup]
    public void AskAQuestion()
    {
        var content = new ContentCatalog().With(typeof(LevelUI).Assembly).WithScene(Scene, () => LevelUI.Build());
        world = new World(new() { Content = content });
        StandIns.Provide();
        world.Launch();
        while (!UILoadSceneHandler.loadComplete) world.Step();
        Load();
        UIManager.Instance.questionPanel.ShowQuestionPanel(new(rv: true), _ => { });
        for (int i = 0; i < 2 * Time.FramesPerSecond; i++) world.Step();
    }

    [GlobalCleanup]
    public void Quit() => world.Dispose();

    [Benchmark]
    public void Load()
    {
        Scenes.Load(Scene);
        world.Step();
    }

    [Benchmark]
    public void FrameWithAQuestionOpen() => world.Step();
}
