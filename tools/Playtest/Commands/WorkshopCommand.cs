using System.CommandLine;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Playtest;

public static class WorkshopCommand
{
    static readonly SKSizeI Frame = new(270, 480);

    public static Command Create()
    {
        var folder = CommonOptions.Out();
        var module = new Option<string?>("--module") { Description = "Only the page of this module, such as CrowdController." };
        var command = new Command("workshop", "Draws the scene of each toolkit module at its telling moments.") { folder, module };
        command.SetAction(given =>
        {
            using var renderer = new OffscreenRenderer();
            Run(given.GetRequiredValue(folder).FullName, renderer.Capture, Console.Out, given.GetValue(module));
        });
        return command;
    }

    /// <summary>One page for each module. Prints each file that it writes.</summary>
    /// <exception cref="PlaytestException">A scene logged an error, or a tap found nothing to tap.</exception>
    public static void Run(string folder, Func<SKImage> capture, TextWriter output, string? module = null)
    {
        foreach (var scene in Workshop.All.Where(scene => module is null || scene.Module == module))
        {
            using var sheets = new SheetStack($"Workshop: {scene.Module}", Frame.Width);
            Film(scene, caption => sheets.Add(capture(), caption));
            sheets.Save(folder, scene.Module).ForEach(output.WriteLine);
        }
    }

    static void Film(WorkshopScene scene, Action<string> shoot)
    {
        using var world = new World(PlayOptions.RealGame);
        LogEntry? problem = null;
        Log.Written += entry => problem ??= entry.Level >= LogLevel.Error ? entry : null;
        Screen.Resize(Frame.Width, Frame.Height);
        foreach (var moment in SceneObject.Build(scene.Stage))
        {
            if (moment.Tap is { } element)
            {
                StepTo(moment.Seconds - WorkshopMoment.Lead);
                var point = UIPointer.TapPointOf(element) ?? throw new PlaytestException($"{scene.Module}: nothing to tap at {moment.Caption}.");
                Input.QueueTap(point);
            }
            StepTo(moment.Seconds);
            shoot($"{Time.Now:0.0} s {moment.Caption}");
        }
        if (problem is not null) throw new PlaytestException($"{scene.Module}: {problem.Text}");
    }

    static void StepTo(float seconds)
    {
        do World.Current.Step();
        while (Time.Now < seconds);
    }
}
