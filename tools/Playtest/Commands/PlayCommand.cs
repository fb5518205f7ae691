/*
 * Plays a level without a window and writes what happens as JSON, one object a line. The command
 * gathers its options into PlayOptions, and Run creates a player whose journal entries go straight
 * to the output, with a scene watch that adds its sightings to the same stream. The answers are
 * planned before the game runs for the given number of seconds, and the watch is finished last.
 */
using System.CommandLine;
using System.Text.Json;

namespace Gigglewick.Playtest;

public static class PlayCommand
{
    public static Command Create()
    {
        var level = CommonOptions.Level("The level to begin on.");
        var answers = CommonOptions.Answers($"The choices to make, in order: {Moves.Write(Enum.GetValues<Move>())}.");
        var ads = new Option<AdHabit>("--ads")
        {
            Description = "Watch videos to the end, close them early, or have no ads to show.",
            HelpName = "grant|close|none",
        };
        var bucket = new Option<int?>("--bucket") { Description = "The A/B group; 1 and 2 play the second level list." };
        var startDelay = CommonOptions.Seconds("--start-delay", 0, "How long to wait on each start panel.");
        var seconds = CommonOptions.Seconds("--seconds", 120, "How long to play.");
        // The default is read from WorldOptions, so a run without --seed uses the same seed as a
        // world made with default options.
        var seed = new Option<int>("--seed") { Description = "The random seed.", DefaultValueFactory = _ => new WorldOptions().Seed };
        var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "A profile to play on, in place of a fresh one." };

        var command = new Command("play", "Plays with no window and prints what happens, one JSON object a line.")
        {
            level, answers, ads, bucket, startDelay, seconds, seed, dataFolder,
        };
        command.SetAction(given =>
        {
            string? folder = given.GetValue(dataFolder)?.FullName;
            // The store has to outlive the whole run, since the world reads and writes its
            // preferences there. Messages from opening a profile go to the error stream, which
            // keeps the standard output pure JSON.
            using var saves = folder is null ? new PreferenceStore() : SqlitePreferenceStore.Open(folder, Console.Error.WriteLine);
            var options = new PlayOptions
            {
                World = PlayOptions.RealGame with { Preferences = saves, DataFolder = folder, Seed = given.GetValue(seed) },
                Level = given.GetValue(level),
                Ads = given.GetValue(ads),
                Bucket = given.GetValue(bucket),
                StartDelay = given.GetValue(startDelay),
            };
            Run(options, given.GetValue(answers) ?? [], given.GetValue(seconds), Console.Out);
        });
        return command;
    }

    /// <exception cref="PlaytestException">The game threw; its line has been written.</exception>
    public static void Run(PlayOptions options, IEnumerable<Move> answers, float seconds, TextWriter output)
    {
        using var player = new Player(options with { Listener = entry => output.WriteLine(entry.ToJson()) });
        // The property names of this anonymous type become the JSON keys, so renaming one changes
        // the output format. Times are rounded to milliseconds: 1.23456 is written as 1.235.
        var watch = new SceneWatch(player, seen => output.WriteLine(JsonSerializer.Serialize(new
        {
            t = Math.Round(Time.PreciseReal, 3),
            kind = "sighting",
            rule = seen.Rule,
            branch = seen.Branch,
            seconds = seen.Seconds,
            text = seen.Text,
        })));
        // The plan must be in place before Run, which plays for the whole time in one call.
        player.Plan(answers);
        player.Run(seconds);
        watch.Finish();
    }
}
