/*
 * Surveys one level, prints the rules it breaks, and films the chosen branches as contact sheets
 * or as single frames. Run drives it all: the survey plays the level and finds the branches,
 * Choose picks among them, and TryDraw films each one through the capture function it was given. A
 * branch that breaks off is reported and the next one is still drawn. The exit code reflects
 * broken runs and branches, while broken rules are only printed.
 */
using System.CommandLine;

namespace Gigglewick.Playtest;

/// <param name="capture">Takes a picture of the current world.</param>
public sealed class SheetCommand(PlayOptions options, string folder, Func<SKImage> capture, TextWriter output)
{
    const float UsualInterval = 1;

    /// <summary>Branches by name, or by its beginning: "2" is every branch of question 2. None means all but the reruns.</summary>
    public string[] Picks { get; init; } = [];

    /// <summary>A route to film from the start panel, in place of the branches.</summary>
    public Move[] Route { get; init; } = [];

    public float Interval { get; init; } = UsualInterval;

    /// <summary>The times of single frames to save, in place of sheets.</summary>
    public float[] Moments { get; init; } = [];

    /// <summary>The window's size; empty for the usual one.</summary>
    public SKSizeI Size { get; init; }

    public static Command Create()
    {
        var (level, folder) = (CommonOptions.Level("The level, from either list."), CommonOptions.Out());
        level.Required = true;
        var picks = new Option<string[]>("--branch")
        {
            Description = "Only these branches, such as opening, 1-wrong or 2-right-after-skip; a number picks a question's.",
            AllowMultipleArgumentsPerToken = true,
        };
        var route = CommonOptions.Answers("One route from the start panel, in place of the branches.");
        var interval = CommonOptions.Seconds("--every", UsualInterval, "The time between frames.", least: 0.05f);
        var moments = new Option<float[]>("--at")
        {
            Description = "Save full-size frames at these times, as the sheet gives them, in place of the sheet.",
            HelpName = "seconds",
            AllowMultipleArgumentsPerToken = true,
        };
        var size = CommonOptions.Size();

        var command = new Command("sheet", "Draws a contact sheet of each branch of a level, and checks the level.")
        {
            level, folder, picks, route, interval, moments, size,
        };
        command.SetAction(given =>
        {
            float[] times = given.GetValue(moments) ?? [];
            // A sheet's frames are scaled down, which smooths them for less than multisampling costs.
            using var renderer = new OffscreenRenderer(polished: times.Length > 0);
            var options = new PlayOptions { Level = given.GetValue(level) };
            return new SheetCommand(options, given.GetRequiredValue(folder).FullName, renderer.Capture, Console.Out)
            {
                Picks = [.. (given.GetValue(picks) ?? []).SelectMany(names => names.Split(','))],
                Route = given.GetValue(route) ?? [],
                Interval = given.GetValue(interval),
                Moments = times,
                Size = given.GetValue(size),
            }.Run();
        });
        return command;
    }

    /// <summary>Prints each rule that the level breaks, and then each file that it writes.</summary>
    /// <returns>The exit code: 1 when some way through the level broke off.</returns>
    public int Run()
    {
        // This is checked before the survey because that plays the level many times over. NaN
        // matches neither bound, so it is refused as well.
        if (!Moments.All(moment => moment is >= 0 and <= Player.Patience * Player.MostQuestions))
            throw new PlaytestException("--at takes seconds from the beginning of the branch.");
        // The constructor does all the playing, so the branches and playthroughs are complete when
        // it returns.
        var survey = new Survey(options);
        foreach (string problem in LevelRules.All.SelectMany(rule => rule(survey)))
            output.WriteLine($"Level {survey.Level}: {problem}");
        bool isWhole = survey.Playthroughs.TrueForAll(run => run.Failure is null);
        // The &= operator does not short-circuit, so TryDraw runs for each branch even after one
        // has failed.
        foreach (var branch in Choose(survey.Branches)) isWhole &= TryDraw(branch);
        return isWhole ? 0 : 1;
    }

    /// <summary>
    /// A route takes precedence over picks, and picks over the default of every branch that is no
    /// rerun. The list is complete on return, so an unknown pick throws before any branch is drawn.
    /// </summary>
    List<Branch> Choose(List<Branch> branches)
    {
        // The name becomes part of file names, so the commas between moves turn into dashes:
        // "right,wrong" gives "right-wrong".
        if (Route.Length > 0) return [new(Moves.Write(Route).Replace(',', '-'), Lead: null, Route)];
        if (Picks.Length == 0) return branches.FindAll(branch => !branch.IsRerun);
        // Picks may overlap: "2" and "2-right" both find the branch 2-right, which is drawn once.
        return [.. Picks.SelectMany(Named).Distinct()];

        List<Branch> Named(string pick)
        {
            // An exact name is tried first, and it is the only way to pick a rerun.
            var found = branches.FindAll(branch => branch.Name == pick);
            // The dash belongs to the prefix, so "1" finds 1-right and 1-wrong but not 10-right.
            if (found.Count == 0) found = branches.FindAll(branch => !branch.IsRerun && branch.Name.StartsWith($"{pick}-"));
            if (found.Count > 0) return found;
            throw new PlaytestException($"\"{pick}\" is none of {string.Join(", ", branches.Select(branch => branch.Name))}.");
        }
    }

    bool TryDraw(Branch branch)
    {
        string name = $"{options.Level}_{branch.Name}";
        var film = new Film(options, branch, Size);
        using var sheets = new SheetStack($"Level {options.Level}: {branch.Name}");
        try
        {
            // Single frames go to disk as they are taken, while sheet frames gather in memory
            // until the finally block saves them. A moment of 3 on branch 1-wrong of level 12 is
            // written to 12_1-wrong_at_3s.png.
            if (Moments.Length > 0) film.At(Moments, moment => SaveFrame($"{name}_at_{moment}s.png"));
            else film.EveryInterval(Interval, caption => sheets.Add(capture(), caption));
            return true;
        }
        catch (PlaytestException problem)
        {
            // Only the first line of the message is printed, which keeps the report of a branch to
            // one line.
            output.WriteLine($"{branch.Name} broke off: {problem.Message.Split('\n')[0]}");
            return false;
        }
        finally
        {
            // Saving in the finally block keeps the frames filmed before a branch broke off, which
            // show how far it got.
            if (Moments.Length == 0) sheets.Save(folder, name).ForEach(output.WriteLine);
        }
    }

    void SaveFrame(string fileName)
    {
        string path = Path.Combine(folder, fileName);
        using var frame = capture();
        frame.SavePng(path);
        output.WriteLine(path);
    }
}
