using System.CommandLine;
using Gigglewick.Platform;

namespace Gigglewick.Desktop;

/// <summary>What the program is told on its command line.</summary>
public sealed record GameCommandLine(string DataFolder, Flavour Flavour, bool Verbose)
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gigglewick");

    /// <summary>The command line as its library reads it, for help, mistakes and whatever <see cref="ReadUsual"/> leaves.</summary>
    /// <param name="run">Runs the game as told, and gives the program's exit code.</param>
    public static RootCommand Command(Func<GameCommandLine, int> run)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where progress and settings are kept.",
            DefaultValueFactory = _ => new(UsualDataFolder),
        };
        var flavour = new Option<Flavour>("--flavour") { Description = "Whom this run is for.", HelpName = "production|marketing|qa" };
        var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only warnings and errors." };

        var command = new RootCommand($"{Application.ProductName}, a prank game played by tapping.") { dataFolder, flavour, verbose };
        command.SetAction(given =>
            run(new(given.GetRequiredValue(dataFolder).FullName, given.GetValue(flavour), given.GetValue(verbose))));
        return command;
    }

    /// <summary>
    /// Reads a command line that names each option at most once, each with its value as the next argument, as a launch from
    /// a menu or a script does. Setting up the library to read it took some 20 ms before anything else could start.
    /// </summary>
    /// <returns>Null for anything else, which the library reads.</returns>
    public static GameCommandLine? ReadUsual(string[] arguments)
    {
        string? dataFolder = null, flavourName = null;
        bool verbose = false;
        for (int i = 0; i < arguments.Length; i++)
        {
            switch (arguments[i])
            {
                case "--verbose" when !verbose:
                    verbose = true;
                    break;
                case "--data-dir" when dataFolder is null && i + 1 < arguments.Length && IsValue(arguments[i + 1]):
                    dataFolder = arguments[++i];
                    break;
                case "--flavour" when flavourName is null && i + 1 < arguments.Length && IsValue(arguments[i + 1]):
                    flavourName = arguments[++i];
                    break;
                default:
                    return null;
            }
        }

        // The library also takes numbers, and several names at once, which are left to it.
        if (flavourName is not null && !Enum.GetNames<Flavour>().Contains(flavourName, StringComparer.OrdinalIgnoreCase)) return null;
        var flavour = flavourName is null ? Flavour.Production : Enum.Parse<Flavour>(flavourName, ignoreCase: true);
        return new(Path.GetFullPath(dataFolder ?? UsualDataFolder), flavour, verbose);
    }

    static bool IsValue(string argument) => argument is [not ('-' or '@'), ..];
}
