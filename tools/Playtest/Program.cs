/*
 * Builds the command line from its subcommands, runs the one that the arguments name and returns
 * its exit code.
 */
using System.CommandLine;
using System.Globalization;
using Gigglewick.Playtest;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var tool = new RootCommand($"Plays {Application.ProductName} without a player, and takes pictures of it.")
{
    PlayCommand.Create(),
    SheetCommand.Create(),
    StopsCommand.Create(),
    KitCommand.Create(),
    WorkshopCommand.Create(),
    ScreensCommand.Create(),
    PhotosCommand.Create(),
    SoundsCommand.Create(),
};

try
{
    // The library's own exception handler is off so that the expected failures reach the catch
    // below, which prints only their message and returns 1.
    return tool.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception problem)
    when (problem is PlaytestException or GraphicsUnavailableException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
