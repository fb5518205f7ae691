namespace Gigglewick.Content.Levels;

/// <summary>
/// Mopping the gym after closing. Pink paint in his bucket dyes the mop, and he slips and sits in the puddle; cement sets the mop
/// solid, and he kicks the bucket away. A fart spray makes him sick into the bucket; a flower spray makes him swoon.
/// </summary>
public sealed class Level48 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new MoppingGym(stage).Script(new LevelFourtyEightA());
}
