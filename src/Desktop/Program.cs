using System.CommandLine;
using Gigglewick.Desktop;
using Gigglewick.Platform;

// Before the first typeface Skia reads through all the system's fonts, which may as well happen while the window opens.
_ = Task.Run(Fonts.LoadTypefaces);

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
