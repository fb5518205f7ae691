/*
 * Draws each sight to a picture of its own and then all of them on overview sheets. Every sight
 * gets a new player on a fresh profile, so none depends on what an earlier one did. A sight that
 * fails with a PlaytestException is left out of the overview, which is still saved, and the exit
 * code becomes 1.
 */
using System.CommandLine;

namespace Gigglewick.Playtest;

public static class ScreensCommand
{
    public static Command Create()
    {
        var folder = CommonOptions.Out();
        var size = CommonOptions.Size();
        var command = new Command("screens", "Draws every screen and dialog, and an overview of them.") { folder, size };
        command.SetAction(given => Run(new(), given.GetRequiredValue(folder).FullName, given.GetValue(size)));
        return command;
    }

    /// <param name="size">Empty for the default.</param>
    /// <returns>The exit code.</returns>
    public static int Run(PlayOptions options, string folder, SKSizeI size)
    {
        using var renderer = new OffscreenRenderer();
        using var overview = new SheetStack("Screens");
        int exitCode = Errands.RunAll(Sight.All, sight => sight.Name, sight =>
        {
            using var player = new Player(options.Afresh());
            // The size is set before the visit, so that the sight is reached at the size it is
            // drawn in.
            if (!size.IsEmpty) Screen.Resize(size.Width, size.Height);
            sight.Visit(player);
            string path = Path.Combine(folder, $"{sight.Name}.png");
            var picture = renderer.Capture();
            picture.SavePng(path);
            overview.Add(picture, sight.Name);
            return path;
        });
        overview.Save(folder, "overview").ForEach(Console.WriteLine);
        return exitCode;
    }
}
