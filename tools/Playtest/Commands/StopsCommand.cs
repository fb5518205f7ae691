using System.CommandLine;
using Gigglewick.Content.Kit;

namespace Gigglewick.Playtest;

/// <summary>
/// Draws each camera stop of a level as the camera first rests on it in any branch, with its number and its subject's box; a stop
/// that fails a check is framed in red with what is wrong. Stops that no branch rests on are drawn from the first question.
/// </summary>
/// <param name="capture">Takes a picture of the current world.</param>
public sealed class StopsCommand(PlayOptions options, string folder, Func<SKImage> capture, TextWriter output)
{
    static readonly SKColor Fault = new(0xFFE8434F), Mark = new(0xFFFFD23F), Ink = new(0xFF3A2460);

    readonly SortedDictionary<int, (SKImage Frame, string Caption)> drawn = [];

    /// <summary>The window's size; empty for the usual one.</summary>
    public SKSizeI Size { get; init; }

    public static Command Create()
    {
        var (level, folder, size) = (CommonOptions.Level("The level, from either list."), CommonOptions.Out(), CommonOptions.Size());
        level.Required = true;
        var command = new Command("stops", "Draws every camera stop of a level at rest, numbered, and marks those that fail a check.")
        {
            level, folder, size,
        };
        command.SetAction(given =>
        {
            using var renderer = new OffscreenRenderer(polished: false);
            var options = new PlayOptions { Level = given.GetValue(level) };
            return new StopsCommand(options, given.GetRequiredValue(folder).FullName, renderer.Capture, Console.Out)
            {
                Size = given.GetValue(size),
            }.Run();
        });
        return command;
    }

    /// <summary>Prints what is wrong with each stop that fails a check where it is rested on, and then the files that it writes.</summary>
    /// <returns>The exit code: 1 when a stop fails a check or a branch broke off.</returns>
    public int Run()
    {
        var survey = new Survey(options);
        int failing = 0, count = 0;
        foreach (var branch in survey.Branches.Where(branch => !branch.IsRerun))
        {
            try
            {
                count = Math.Max(count, Play(branch.Route));
            }
            catch (PlaytestException problem)
            {
                output.WriteLine($"{branch.Name} broke off: {problem.Message.Split('\n')[0]}");
                failing++;
            }
        }
        DrawTheRest(count);
        using var sheets = new SheetStack($"Level {options.Level}: camera stops");
        foreach (var (index, (frame, caption)) in drawn)
        {
            sheets.Add(frame, caption);
            if (caption.Contains('!')) failing++;
        }
        sheets.Save(folder, $"{options.Level}_stops").ForEach(output.WriteLine);
        return failing > 0 ? 1 : 0;
    }

    /// <summary>Plays one route to the success screen, drawing each stop that is rested on for the first time.</summary>
    /// <returns>How many stops the level has.</returns>
    int Play(Move[] route)
    {
        using var player = Cue();
        var watch = new SceneWatch(player, _ => { });
        int count = 0;
        watch.Rested += (index, shot, problems) =>
        {
            count = Shot.All().Count;
            if (drawn.ContainsKey(index)) return;
            string where = $"{watch.BranchName} at {watch.Clock:0.0} s";
            drawn[index] = (Marked(index, shot, problems), Caption(index, where, problems));
            foreach (string problem in problems) output.WriteLine($"Level {options.Level}: stop {index} ({shot.Origin.Name}), {where}: {problem}");
        };
        player.Play(route);
        player.Win();
        return Math.Max(count, Shot.All().Count);
    }

    /// <summary>The stops that no branch rested on, from the first question, as a camera put there would see them.</summary>
    void DrawTheRest(int count)
    {
        if (drawn.Count >= count && count > 0) return;
        using var player = Cue();
        player.Play();
        var camera = Camera.Main ?? throw new PlaytestException("The level has no main camera.");
        foreach (var (index, shot) in Shot.All().Index().Where(stop => !drawn.ContainsKey(stop.Index)))
        {
            (camera.Owner.Position, camera.Owner.Rotation) = (shot.Origin.Position, shot.Origin.Rotation);
            List<string> problems = [.. Sightlines.StopProblems(camera, shot)];
            // Its subject may have been meant for a later moment, so what is wrong is only shown.
            drawn[index] = (Marked(index, shot, problems), $"{index}  never rested on, shown at question 1");
        }
    }

    Player Cue()
    {
        var player = new Player(options.Afresh());
        if (!Size.IsEmpty) Screen.Resize(Size.Width, Size.Height);
        return player;
    }

    static string Caption(int index, string where, List<string> problems) =>
        problems.Count == 0 ? $"{index}  {where}" : $"{index}  {where}  !";

    /// <summary>The picture, with the stop's number, its subject's box and, if it fails, a red frame and the reasons.</summary>
    SKImage Marked(int index, Shot shot, List<string> problems)
    {
        using var frame = capture();
        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height));
        var canvas = surface.Canvas;
        canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default);
        float scale = frame.Width / (float)Screen.Width;
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 4 * scale, Color = Mark, IsAntialias = true };
        if (Camera.Main is { } camera && Sightlines.ScreenBox(camera, shot.Subject.OutlineNow()) is { } box)
        {
            var rect = SKRect.Create(box.Min.X * scale, (Screen.Height - box.Max.Y) * scale, box.Width * scale, box.Height * scale);
            stroke.PathEffect = SKPathEffect.CreateDash([12 * scale, 8 * scale], 0);
            canvas.DrawRect(rect, stroke);
            stroke.PathEffect = null;
        }
        using var font = new SKFont(SKTypeface.Default, 64 * scale) { Embolden = true };
        using var fill = new SKPaint { Color = problems.Count > 0 ? Fault : Mark, IsAntialias = true };
        using var ink = new SKPaint { Color = problems.Count > 0 ? SKColors.White : Ink, IsAntialias = true };
        canvas.DrawCircle(60 * scale, 60 * scale, 46 * scale, fill);
        canvas.DrawText($"{index}", 60 * scale, 82 * scale, SKTextAlign.Center, font, ink);
        if (problems.Count > 0)
        {
            stroke.Color = Fault;
            stroke.StrokeWidth = 14 * scale;
            canvas.DrawRect(SKRect.Create(frame.Width, frame.Height), stroke);
            using var small = new SKFont(SKTypeface.Default, 30 * scale);
            float y = frame.Height - 30 * scale * (problems.Count + 1);
            canvas.DrawRect(SKRect.Create(0, y - 34 * scale, frame.Width, frame.Height - y + 34 * scale), fill);
            foreach (string problem in problems)
            {
                canvas.DrawText(problem, 20 * scale, y, SKTextAlign.Left, small, ink);
                y += 30 * scale;
            }
        }
        return surface.Snapshot();
    }
}
