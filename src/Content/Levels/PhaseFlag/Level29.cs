namespace Gigglewick.Content.Levels;

/// <summary>
/// Off to bowling. A cockroach in his bag runs onto his face, and he punches himself swatting it; water in his shoes he tips out,
/// smugly. Then a bowling ball in the bag drops through it onto his foot; glue on the handles misses, as he takes it by the strap.
/// </summary>
public sealed class Level29 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new BowlingBag(stage).Script(new LevelTwentyNineA());
}
