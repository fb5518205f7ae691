using Gigglewick.Content.Screens;
using Gigglewick.Game.Core;
using Skelmir.Ad;

namespace Gigglewick.Bench;

/// <summary>The level UI's share of two budgets: 30 ms to build a level, and no garbage in a frame where nothing starts.</summary>
public class LevelUIBenchmarks
{
    const string Scene = "Level1";

    World world = null!;

    [GlobalSetup]
    public void AskAQuestion()
    {
        world = new World(new() { Content = new ContentCatalog().WithScene(Scene, () => LevelUI.Build()) });
        var managers = new SceneObject("Managers");
        managers.Add<LevelManager>();
        managers.Add<AdController>().Owner.KeepAcrossLoads();
        world.Launch(Scene);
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
