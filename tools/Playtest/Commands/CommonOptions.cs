using System.CommandLine;

namespace Gigglewick.Playtest;

/// <summary>The options that several commands have.</summary>
static class CommonOptions
{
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
            if (float.TryParse(given.Tokens[0].Value, out float seconds) && float.IsFinite(seconds) && seconds >= least) return seconds;
            given.AddError($"{name} takes a number of seconds, {least} or more.");
            return usual;
        };
        return option;
    }
}
