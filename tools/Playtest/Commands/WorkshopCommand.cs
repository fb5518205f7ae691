/*
 * Films the scenes of toolkit modules, each in a fresh world, and saves the captioned pictures as
 * one stack of sheets per scene. Run hands Film a callback that captures the world as it stands at
 * that instant. Film goes through the scene's moments in the order given, queuing taps and drags,
 * while StepTo advances the time and moves the finger.
 */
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
            // Film throws if the scene logged an error, so Save is then skipped and the scenes
            // after it are not filmed.
            Film(scene, caption => sheets.Add(capture(), caption));
            sheets.Save(folder, scene.Module).ForEach(output.WriteLine);
        }
    }

    static void Film(WorkshopScene scene, Action<string> shoot)
    {
        using var world = new World(PlayOptions.RealGame);
        LogEntry? problem = null;
        // Keeps the first error only, counting those logged while the scene is built; it is thrown
        // after the last moment.
        Log.Written += entry => problem ??= entry.Level >= LogLevel.Error ? entry : null;
        Screen.Resize(Frame.Width, Frame.Height);
        (WorkshopDrag Drag, float Start)? finger = null;
        foreach (var moment in SceneObject.Build(scene.Stage))
        {
            if (moment.Tap is { } element)
            {
                // Stops short of the moment by Lead, so that the picture shows what the tap has
                // led to. The tap point is looked up only then, where the element stands by that
                // time.
                StepTo(moment.Seconds - WorkshopMoment.Lead, ref finger);
                var point = UIPointer.TapPointOf(element) ?? throw new PlaytestException($"{scene.Module}: nothing to tap at {moment.Caption}.");
                Input.QueueTap(point);
            }
            if (moment.Drag is { } drag)
            {
                StepTo(moment.Seconds - WorkshopMoment.Lead, ref finger);
                Input.QueuePress(drag.At(0) * Screen.Size);
                finger = (drag, Time.Now);
            }
            StepTo(moment.Seconds, ref finger);
            shoot($"{Time.Now:0.0} s {moment.Caption}");
        }
        if (problem is not null) throw new PlaytestException($"{scene.Module}: {problem.Text}");
    }

    /// <summary>
    /// The finger is passed by reference because a drag may outlast one call and go on in the next.
    /// </summary>
    static void StepTo(float seconds, ref (WorkshopDrag Drag, float Start)? finger)
    {
        // Takes at least one step, even when the time asked for has already passed.
        do
        {
            World.Current.Step();
            if (finger is not var (drag, start)) continue;
            float into = Time.Now - start;
            if (into < drag.Seconds) Input.QueueMove(drag.At(into) * Screen.Size);
            else
            {
                // A drag of 0.5 s begun at 1.0 s moves until the first step at or after 1.5 s,
                // then lets go exactly at its end point.
                Input.QueueRelease(drag.At(drag.Seconds) * Screen.Size);
                finger = null;
            }
        }
        while (Time.Now < seconds);
    }
}
