using Gigglewick.Content.Kit;
using Gigglewick.Content.Levels;

namespace Gigglewick.Game.Tests;

/// <summary>A scene of a test's own, played in the real game in place of the level "Test".</summary>
sealed class SmallLevel(Func<Stage, PrankLevelBehaviour> direct, bool virtualCameras) : LevelScene
{
    public static Player Open(Func<Stage, PrankLevelBehaviour> direct, bool virtualCameras = false, float startDelay = 0) =>
        new(Playing(direct, virtualCameras) with { StartDelay = startDelay });

    /// <summary>For a command or a survey, which make their own players.</summary>
    public static PlayOptions Playing(Func<Stage, PrankLevelBehaviour> direct, bool virtualCameras = false)
    {
        var content = TestContent.Catalog.WithScene("LevelTest", new SmallLevel(direct, virtualCameras).Build);
        return new() { World = TestContent.Options with { Content = content }, Level = "Test" };
    }

    protected override Stage NewStage() => virtualCameras ? Stage.WithVirtualCameras() : Stage.WithRig();

    protected override PrankLevelBehaviour Direct(Stage stage) => direct(stage);
}
