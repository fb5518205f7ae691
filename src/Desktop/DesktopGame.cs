using System.Globalization;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Gigglewick.Content.Kit;
using Gigglewick.Content.Screens;
using Gigglewick.Engine.Sdl;
using Gigglewick.Game.Core;
using Gigglewick.Platform;

namespace Gigglewick.Desktop;

/// <summary>Puts the game, its content, the player's saves and a window together.</summary>
static class DesktopGame
{
    const string LaunchProfile = "launch.cache";

    /// <summary>The scenes and the rest that the game's assemblies define. It needs nothing from the command line.</summary>
    public static ContentCatalog ReadContent() =>
        new ContentCatalog().With(Assembly.Load("Gigglewick.Game"), Assembly.Load("Gigglewick.Content"));

    /// <param name="content">On its way from <see cref="ReadContent"/>.</param>
    /// <returns>The program's exit code.</returns>
    public static int Run(GameCommandLine given, Task<ContentCatalog> content)
    {
        string dataFolder = given.DataFolder;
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

        var log = new ConsoleLog(Console.Error, given.Verbose);
        // Opening the window is mostly waiting for the driver, so meanwhile the world is made and launched.
        var launching = Task.Run(() => GameWindow.Launch(PrepareWorld(dataFolder, given.Flavour, log, content)));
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

    static World PrepareWorld(string dataFolder, Flavour flavour, ConsoleLog log, Task<ContentCatalog> content)
    {
        var saves = Task.Run(() => SqlitePreferenceStore.Open(dataFolder, problem => log.Write(new(LogLevel.Error, problem))));
        // Setting up the kit's sounds took the first launch hook some 20 ms, and this thread would otherwise wait for the content.
        RuntimeHelpers.RunClassConstructor(typeof(Sounds).TypeHandle);
        var world = new World(new()
        {
            Content = content.Result,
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
