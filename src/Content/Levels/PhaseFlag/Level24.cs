namespace Gigglewick.Content.Levels;

/// <summary>
/// The porch. The doorbell brings him out to a burning bag, which he stamps on and which was full of slime; a basket holds only a
/// kitten to cuddle. Then he runs out into plastic wrap across his door and bounces off it; a string just snaps.
/// </summary>
public sealed class Level24 : LevelScene
{
    /// <summary>From his cue to the wrap's hit, which the script makes at the prop's cue and two seconds on.</summary>
    const float Hit = 2;

    protected override PrankLevelBehaviour Direct(Stage stage) =>
        new Porch(stage).Script(new LevelTwentyFourA(), goesBackIn: "transition", hit: Hit, doorQuestion: 1);
}
