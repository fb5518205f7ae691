namespace Gigglewick.Game.Tests;

/// <summary>What a timed stretch of a level ends with.</summary>
public enum Until { Question, Report }

/// <summary>For a level's table of times, with rows such as <c>[InlineData("12", "right,wrong", Until.Report, 6.5)]</c>.</summary>
public static class LevelTimes
{
    /// <summary>Each wait of a script ends on a whole frame.</summary>
    const double Tolerance = 0.1;

    /// <summary>Plays the answers and times from the last one (a revive from its grant), or from the start tap.</summary>
    public static void Check(string level, string answers, Until until, double seconds, double tolerance = Tolerance) =>
        Assert.Equal(seconds, Measure(new() { Level = level }, answers, until), tolerance);

    /// <summary>The longest a camera of these levels takes to arrive at its stop.</summary>
    const double LongestCameraMove = 3;

    /// <summary>
    /// For a question, or a report, that waits for the camera to arrive: it comes later than the script's own wait of
    /// <paramref name="setsOff"/> seconds, but no later than the longest camera move after it.
    /// </summary>
    public static void CheckWaitsForTheCamera(string level, string answers, double setsOff, Until until = Until.Question) =>
        Assert.InRange(Measure(new() { Level = level }, answers, until) - setsOff, Tolerance, LongestCameraMove);

    /// <returns>Unscaled seconds.</returns>
    public static double Measure(PlayOptions options, string answers, Until until)
    {
        using var player = new Player(options);
        var entries = player.Play(answers).Journal.Entries;
        var (place, cause) = entries.Index()
            .Last(entry => entry.Item.Subject is LevelEvent.Started or LevelEvent.Answered or AdOutcome { Result: AdResult.Granted });
        var end = entries.Skip(place).FirstOrDefault(entry => entry.Kind == (until == Until.Question ? "question" : "report"));
        Assert.True(end is not null, $"No {until} follows \"{answers}\" in level {options.Level}.");
        return end.Time - cause.Time;
    }
}
