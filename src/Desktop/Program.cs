using Gigglewick.Desktop;
using Gigglewick.Platform;

// Before the first typeface Skia reads through all the system's fonts, which may as well happen while the window opens.
_ = Task.Run(Fonts.LoadTypefaces);
// Reading the game's types takes about as long as opening the window, and needs nothing from the command line.
var content = Task.Run(DesktopGame.ReadContent);

if (GameCommandLine.ReadUsual(args) is { } usual) return Run(usual);
return GameCommandLine.Command(Run).Parse(args).Invoke(new() { ProcessTerminationTimeout = null });

int Run(GameCommandLine given) => DesktopGame.Run(given, content);
