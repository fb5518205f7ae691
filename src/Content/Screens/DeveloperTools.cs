/*
 * Builds one overlay canvas that holds the debugging aids and outlives the scene it was made in.
 * The corner's TapSpot reports hits and misses to a TapDebugger, which also takes the command
 * line's input and holds the LogConsole that Console puts on the dialog's root. The dialog
 * therefore has to exist before the debugger, and the debugger before the corner, the close button
 * and the command line are wired to it.
 */
namespace Gigglewick.Content.Screens;

/// <summary>
/// There in every scene from launch: the screenshot key, and an unseen spot in the window's top left corner
/// that opens the log console at its tenth tap in a row. The spot takes no tap away from the game.
/// </summary>
public sealed class DeveloperTools : LaunchHook
{
    const float CornerSide = 48;
    const float Margin = 40;

    public override void AfterFirstScene() => SceneObject.Build(Build).KeepAcrossLoads();

    static SceneObject Build()
    {
        var canvas = Canvas.Create("Developer Tools", OverlayOrder.LogConsole);
        var corner = canvas.Child("Corner").Pivoted(Anchor.TopLeft).At(Anchor.TopLeft).Sized(CornerSide);
        var dialog = canvas.Dialog("Log", 980, 1640);
        var debugger = canvas.Owner.Add(new TapDebugger { console = Console(dialog) });
        corner.Owner.Add(new TapSpot { Hit = debugger.InitMenu, Missed = debugger.RestartTaps });
        dialog.CloseButton(debugger.console.Hide);
        Readouts(dialog.Panel.Child("Readouts").Across(Anchor.Top, -150, 110, Margin));
        CommandLine(dialog.Panel.Child("Command").Across(Anchor.Bottom, 100, 110, Margin), debugger);

        canvas.Owner.Add(new CaptureScreenShot { fileName = "screenshot-" });
        canvas.Owner.Add<StartDebugger>();
        return canvas.Owner;
    }

    static LogConsole Console(Dialog dialog)
    {
        var well = dialog.Panel.Decoration(Theme.Well with { Color = Theme.Ink.Darker(0.3f) }).Inset(Margin, 225, Margin, 185);
        var scroll = well.Scroller().Inset(28, 22, 28, 22);
        // A hidden pattern for the console's rows. With tags off, angle brackets in a logged
        // message stay plain text.
        var row = scroll.Content.Paragraph("", 32, Theme.Mist).Pivoted(Anchor.Top).Across(Anchor.Top, 0, 0).Hidden();
        (row.Alignment, row.FitsHeight, row.MinFontSize, row.HasTags) = (Anchor.TopLeft, true, null, false);
        // SetActive hands the object back, so the console is added to a root that is already off
        // and the dialog starts closed.
        return dialog.Root.SetActive(false).Add(new LogConsole
        {
            rowTemplate = row,
            scroll = scroll,
            warningColor = Theme.Gold,
            errorColor = Theme.Red.Lighter(0.3f),
        });
    }

    static void Readouts(UIRect row)
    {
        var frameRate = row.Label("", 38).Inset(16, 0, 0, 0);
        frameRate.Alignment = Anchor.Left;
        frameRate.Owner.Add<FPSReporter>();
        row.Owner.Add(new cointest { t1 = Balance("Test coins, up / down keys", 26), t2 = Balance("Test coins, left / right keys", -26) });

        // Returns the number's label for cointest to hold; the caption beside it is fixed text and
        // needs no reference.
        Label Balance(string caption, float y)
        {
            row.Paragraph(caption, 32, Theme.SoftInk).At(Anchor.Right, -400, y).Sized(520, 50).Alignment = Anchor.Right;
            return row.Label("–", 38).At(Anchor.Right, -70, y).Sized(120, 50);
        }
    }

    static void CommandLine(UIRect row, TapDebugger debugger)
    {
        var command = row.TextField("Command").Inset(0, 0, 240, 0);
        // Submitting the field and pressing Run take the same path. The submitted text is ignored
        // because the debugger is given the field itself.
        command.Submitted = _ => debugger.GetCommand(command);
        row.Button("Run", Theme.Violet, onClick: () => debugger.GetCommand(command)).At(Anchor.Right, -110, 6).Sized(220, 100);
    }
}
