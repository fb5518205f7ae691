namespace Gigglewick.Content.Levels;

/// <summary>
/// Free kicks. The ball on the spot is a stone, and he stubs his toe and falls flat; on a spring it bounces over the goal. Then
/// a bomb for his run-up blasts him flat and sooty; a plain ball goes in, and he cheers.
/// </summary>
public sealed class Level51 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new FreeKicks(stage).Script(new LevelFiftyOneA());
}
