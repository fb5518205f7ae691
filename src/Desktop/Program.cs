using System.CommandLine;
using Gigglewick.Desktop;
using Gigglewick.Platform;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where progress and settings are kept.",
    DefaultValueFactory = _ => new(DesktopGame.UsualDataFolder),
};
var flavour = new Option<Flavour>("--flavour") { Description = "Whom this run is for.", HelpName = "production|marketing|qa" };
var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only warnings and errors." };

var command = new RootCommand($"{Application.ProductName}, a prank game played by tapping.") { dataFolder, flavour, verbose };
command.SetAction(given =>
    DesktopGame.Run(given.GetRequiredValue(dataFolder).FullName, given.GetValue(flavour), given.GetValue(verbose)));
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
