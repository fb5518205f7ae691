/*
 * Shows a level counter as five stars on a classroom wall and a line of text. The buttons change
 * nothing but the counter, and the Board component reads it back on each update to recolour the
 * stars and rewrite the text. No button therefore has to refresh the display, and the wrapping at
 * both ends is left to the counter.
 */
using Gigglewick.Game.Modules;
using LevelCounter = com.embervale.Gameplay.LevelManager;
using LevelInfo = com.embervale.Gameplay.LevelInfo;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// The toolkit's level counter as a row of stars on the classroom wall, the current level lit, with what its settings say for that
/// level. Forward past the last star starts again at the first, and back from the first goes to the last.
/// </summary>
public sealed record LevelCounterScene(LevelCounter Counter, SceneObject[] Stars, Label Reading, Button Back, Button Next,
    Button Skip, Button Reset)
{
    public const int Levels = 5;

    public static LevelCounterScene Build()
    {
        var stage = Workshop.Room("Classroom");
        // There is one settings entry for each of the five levels. Change Levels and this list
        // together, since Board asks for the current level's settings on each update.
        var counter = new SceneObject("Level counter").Add(new LevelCounter
        {
            maxLevel = Levels,
            levelInfoContainer = new() { levelInfos = [new(1, 20), new(2, 25), new(2, 30), new(3, 30), new(4, 40)] },
        });
        var row = stage.Set.AddChild("Stars").At(-0.3f, 2.5f, Scenery.Lane - 0.7f);
        // Centres the row on its parent: for five stars the offsets are -0.72, -0.36, 0, 0.36 and
        // 0.72.
        var stars = Enumerable.Range(0, Levels)
            .Select(i => row.AddChild($"Star {i}").At((i - (Levels - 1) / 2f) * 0.36f, 0, 0))
            .Select(star => star.Disc(Palette.White, 0.17f, 0.04f).Turned(x: 90))
            .ToArray();

        var panel = Workshop.Panel("Level", height: 400);
        var reading = panel.Label("", 54, Theme.Ink).At(Anchor.Top, 0, -115).Sized(900, 80);
        // The label is created empty and gets its text from Board's first update.
        panel.Owner.Add(new Board(counter, stars, reading));
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(190, 130);
        var back = Control("Back", -320, Theme.Orange, () => counter.DecreaseLevel(1));
        var next = Control("Next", -105, Theme.Green, () => counter.IncreaseLevel(1));
        var skip = Control("+3", 110, Theme.Violet, () => counter.IncreaseLevel(3));
        var reset = Control("Reset", 325, Theme.Red, counter.ResetLevel);
        return new(counter, stars, reading, back, next, skip, reset);
    }

    /// <summary>Lights the star of the current level and reads out its settings.</summary>
    sealed class Board(LevelCounter counter, SceneObject[] stars, Label reading) : Component
    {
        protected override void OnUpdate()
        {
            // The level counts from zero, so it indexes the stars directly and has one added for
            // the reader.
            int level = counter.GetCurrentLevel();
            for (int i = 0; i < stars.Length; i++)
            {
                // At level index 2, stars 0 and 1 are pale yellow, star 2 is gold and enlarged to
                // 1.3, and stars 3 and 4 are white.
                stars[i].FindInChildren<MeshRenderer>()?.Tint = i == level ? Palette.Gold : i < level ? Palette.Yellow.Lighter(0.5f) : Palette.White;
                stars[i].LocalScale = new(i == level ? 1.3f : 1);
            }
            // The percent format multiplies by a hundred, so a progression of 0.4 reads as 40%.
            reading.Text = $"Level {level + 1}: {counter.GetNumberOfColorGunForCurrentLevel()} guns, "
                + $"{counter.GetDurationOfEachRoundForCurrentLevel():0} s rounds, {counter.GetLevelProgression():0%}";
        }
    }

    /// <summary>
    /// The presses take the level index through 0, 1, 4, 0 and 4 before the reset.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "the first level"),
        new(0.9f, "the next", Next),
        new(1.5f, "three on: the last", Skip),
        new(2.1f, "past the last: the first", Next),
        new(2.7f, "back from the first: the last", Back),
        new(3.3f, "reset", Reset),
    ];
}
