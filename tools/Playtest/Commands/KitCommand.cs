/*
 * Draws contact sheets of the kit's exhibits, one stack of sheets for each group. The command
 * turns its options into plain arrays and hands Run a renderer's capture function, so Run itself
 * depends on no command line. Run first settles which groups and exhibits are wanted, then films
 * each exhibit and saves a group's sheets once all its exhibits are on them.
 */
using System.CommandLine;

namespace Gigglewick.Playtest;

public static class KitCommand
{
    public static Command Create()
    {
        var folder = CommonOptions.Out();
        var groups = new Option<string[]>("--group") { Description = "Only these groups.", AllowMultipleArgumentsPerToken = true };
        // Unknown group names are refused while the command line is parsed, before a renderer is
        // created.
        groups.AcceptOnlyFromAmong([.. KitSheets.Groups.Select(group => group.Name)]);
        var names = new Option<string[]>("--name")
        {
            Description = "Only the entries whose names contain one of these.",
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new Command("kit", "Draws the cast, acts, sets, props and effects that levels are staged from.")
        {
            folder, groups, names,
        };
        command.SetAction(given =>
        {
            using var renderer = new OffscreenRenderer();
            string path = given.GetRequiredValue(folder).FullName;
            Run(path, given.GetValue(groups) ?? [], given.GetValue(names) ?? [], renderer.Capture, Console.Out);
        });
        return command;
    }

    /// <summary>Prints each file that it writes. No groups or no names means all of them.</summary>
    /// <param name="capture">Takes a picture of the current world.</param>
    /// <exception cref="PlaytestException">Nothing has such a name, or an entry logged an error.</exception>
    public static void Run(string folder, string[] groups, string[] names, Func<SKImage> capture, TextWriter output)
    {
        // Both filters apply together, and a group left with no exhibits is dropped so that it
        // makes no empty sheet. ToList settles the choice before anything is drawn.
        var chosen = KitSheets.Groups
            .Where(group => groups.Length == 0 || groups.Contains(group.Name))
            .Select(group => group with { Exhibits = [.. group.Exhibits.Where(IsNamed)] })
            .Where(group => group.Exhibits.Any())
            .ToList();
        if (chosen.Count == 0) throw new PlaytestException($"Nothing in the kit is named like {string.Join(" or ", names)}.");

        foreach (var group in chosen)
        {
            using var sheets = new SheetStack($"Kit: {group.Name}", group.Frame.Width);
            // The picture is taken inside the callback, while the world still stands as the
            // caption describes it.
            foreach (var exhibit in group.Exhibits) exhibit.Film(group.Frame, caption => sheets.Add(capture(), caption));
            sheets.Save(folder, group.Name).ForEach(output.WriteLine);
        }

        bool IsNamed(Exhibit exhibit) =>
            names.Length == 0 || names.Any(name => exhibit.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
