/*
 * Holds GameCommandLine.ReadUsual to what the command from GameCommandLine.Command makes of the
 * same arguments. Split turns one inline string into an argument array. The first theory feeds it
 * to both readers and wants equal records, and the second wants null, which hands the line over to
 * the library.
 */
using Gigglewick.Desktop;
using Gigglewick.Platform;

namespace Gigglewick.Window.Tests;

/// <summary>The usual command lines are read without the command-line library, exactly as it reads them.</summary>
public class CommandLineTests
{
    /// <summary>Each argument after a bar.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("--verbose")]
    [InlineData("--data-dir|/tmp/gigglewick saves")]
    [InlineData("--data-dir|saves/../other")]
    [InlineData("--flavour|qa")]
    [InlineData("--flavour|Marketing")]
    [InlineData("--flavour|PRODUCTION")]
    [InlineData("--flavour|marketing|--data-dir|/tmp/saves/|--verbose")]
    public void AUsualCommandLineMeansWhatTheLibraryReads(string line) =>
        Assert.Equal(ReadByTheLibrary(Split(line)), GameCommandLine.ReadUsual(Split(line)));

    /// <summary>
    /// Null must come back even for lines the library would accept, such as "--verbose|false".
    /// "--data-dir|" splits into the option and an empty value.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    [InlineData("--verbose|false")]
    [InlineData("--verbose|--verbose")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir|")]
    [InlineData("--data-dir|--verbose")]
    [InlineData("--data-dir=/tmp/saves")]
    [InlineData("--data-dir|/tmp/a|--data-dir|/tmp/b")]
    [InlineData("--flavour|1")]
    [InlineData("--flavour|qa,marketing")]
    [InlineData("--flavour|nobody")]
    [InlineData("--unknown")]
    [InlineData("@more-arguments.txt")]
    [InlineData("saves")]
    public void AnythingElseIsLeftToTheLibrary(string line) => Assert.Null(GameCommandLine.ReadUsual(Split(line)));

    /// <summary>
    /// The comparison above would pass if both readers were wrong alike, so this one spells the
    /// values out.
    /// </summary>
    [Fact]
    public void TheUsualReadingTakesEachValue()
    {
        var given = GameCommandLine.ReadUsual(["--verbose", "--flavour", "QA", "--data-dir", "saves"]);

        Assert.Equal(new GameCommandLine(Path.GetFullPath("saves"), Flavour.QA, Verbose: true), given);
        Assert.Equal(new GameCommandLine(GameCommandLine.UsualDataFolder, Flavour.Production, false), GameCommandLine.ReadUsual([]));
    }

    /// <summary>
    /// Splitting "" would give one empty argument instead of none.
    /// </summary>
    static string[] Split(string line) => line == "" ? [] : line.Split('|');

    static GameCommandLine? ReadByTheLibrary(string[] arguments)
    {
        GameCommandLine? read = null;
        // The handler runs only when parsing succeeds, so read stays null for a line the library
        // refuses.
        int code = GameCommandLine.Command(given =>
        {
            read = given;
            return 0;
        }).Parse(arguments).Invoke();
        Assert.Equal(0, code);
        return read;
    }
}
