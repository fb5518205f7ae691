/*
 * Builds the command-line options that commands share, with a new instance from each call, so a
 * command has to keep the one it adds and read the value back through it. The parsers of answers,
 * seconds and sizes put bad text on the argument as a parse error, and what they return after that
 * only fills the place of a value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Gigglewick.Playtest;

/// <summary>The options that several commands have.</summary>
static class CommonOptions
{
    const int LongestSide = 8192;

    public static Option<DirectoryInfo> Out() => new("--out") { Description = "The folder for the pictures.", Required = true };

    public static Option<string> Level(string description) => new("--level") { Description = description, HelpName = "id" };

    public static Option<Move[]> Answers(string description) => new("--answers")
    {
        Description = description,
        HelpName = "a,b,…",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = given =>
        {
            try
            {
                return Moves.Parse(given.Tokens[0].Value);
            }
            catch (FormatException problem)
            {
                given.AddError(problem.Message);
                return [];
            }
        },
    };

    public static Option<float> Seconds(string name, float usual, string description, float least = 0)
    {
        var option = new Option<float>(name) { Description = description, HelpName = "seconds", DefaultValueFactory = _ => usual };
        option.CustomParser = given =>
        {
            // NaN and infinity can parse as floats, so IsFinite keeps them out. The bound itself
            // passes: with a least of 0.05, 0.05 is taken and 0.04 refused.
            if (float.TryParse(given.Tokens[0].Value, out float seconds) && float.IsFinite(seconds) && seconds >= least) return seconds;
            given.AddError($"{name} takes a number of seconds, {least} or more.");
            return usual;
        };
        return option;
    }

    /// <summary>A window size such as 600x800; left out, it is empty.</summary>
    public static Option<SKSizeI> Size() => new("--size")
    {
        Description = $"The window's size. [default: {Screen.DefaultWidth}x{Screen.DefaultHeight}]",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    static SKSizeI ParseSize(ArgumentResult given)
    {
        // A side that is no whole number becomes 0, which the range check refuses: "600x" gives
        // 600 and 0.
        int[] sides = [.. given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0)];
        // The pattern needs exactly two sides, so "600" and "1x2x3" fail here too.
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide]) return new(sides[0], sides[1]);
        given.AddError($"--size takes a width and a height of up to {LongestSide} pixels, such as 1280x720.");
        return default;
    }
}
