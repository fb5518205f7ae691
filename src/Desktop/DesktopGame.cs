using System.Globalization;
using System.Reflection;
using System.Runtime;
using Gigglewick.Content.Screens;
using Gigglewick.Engine.Sdl;
using Gigglewick.Game.Core;
using Gigglewick.Platform;

namespace Gigglewick.Desktop;

/// <summary>Puts the game, its content, the player's saves and a window together.</summary>
static class DesktopGame
{
    const string LaunchProfile = "launch.cache";

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gigglewick");

    /// <returns>The program's exit code.</returns>
    public static int Run(string dataFolder, Flavour flavour, bool verbose)
    {
        using var owner = DataFolderLock.Take(dataFolder);
        if (owner is null)
        {
            string refusal = $"{Application.ProductName} is already running with its progress in {dataFolder}: "
                + "close that copy first, or give this one another --data-dir.";
            Console.Error.WriteLine(refusal);
            MessageBox.Tell(refusal);
            return 1;
        }

        // The runtime notes which methods a launch needs, and next time compiles them ahead on another core.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(LaunchProfile);

        var log = new ConsoleLog(Console.Error, verbose);
        // Opening the window is mostly waiting for the driver, so meanwhile the world is made and launched.
        var launching = Task.Run(() => GameWindow.Launch(PrepareWorld(dataFolder, flavour, log)));
        GameWindow? window = null;
        try
        {
            window = new GameWindow();
            window.ShowLaunchScreen(TitleArt.Ground);
            log.Write(new(LogLevel.Info, GameWindow.ReadyMessage));
            // Written as soon as the launch is over, since otherwise only a game that quits in good order would write it.
            window.Play(launching, shown: () => ProfileOptimization.StartProfile(null));
            return 0;
        }
        catch (GraphicsUnavailableException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        finally
        {
            // Also when there was no window for it, since by then it may have launched.
            var world = launching.Result;
            world.Dispose();
            window?.Dispose();
            world.Options.Preferences.Dispose();
        }
    }

    static World PrepareWorld(string dataFolder, Flavour flavour, ConsoleLog log)
    {
        var saves = Task.Run(() => SqlitePreferenceStore.Open(dataFolder, problem => log.Write(new(LogLevel.Error, problem))));
        var world = new World(new()
        {
            Content = new ContentCatalog().With(Assembly.Load("Gigglewick.Game"), Assembly.Load("Gigglewick.Content")),
            Preferences = saves.Result,
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            Calendar = TimeProvider.System,
            LogSink = log.Write,
        });
        string language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        StandIns.Provide(new() { Flavour = flavour, Language = language, Browser = new SystemBrowser() });
        LevelFlow.Happened += news => Log.Info($"{news}");
        return world;
    }
}
