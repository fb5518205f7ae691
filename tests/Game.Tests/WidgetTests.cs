/*
 * Checks two parts of the user interface: that an open dialog blocks taps on what lies behind it,
 * and that the icon drawings stay within their square.
 */
using Gigglewick.Platform;
using SkiaSharp;

namespace Gigglewick.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void ADialogShutsOutWhatIsBehindItFromItsFirstFrameEachTimeItOpens()
    {
        using var world = new TestWorld();
        var canvas = Canvas.Create("UI");
        var behind = canvas.TapArea();
        var dialog = canvas.Dialog("Hello").Popping();
        Button[] buttons = [dialog.CloseButton(), dialog.Panel.Button("OK", icon: Icons.Check)];

        // The second visit shows that blocking and the opening animation start afresh.
        for (int visit = 0; visit < 2; visit++)
        {
            dialog.Root.SetActive(true);
            world.Step();
            Assert.Null(UIPointer.TapPointOf(behind));
            // The panel is still small in its first frame, yet the area behind is already blocked.
            Assert.InRange(dialog.Panel.Owner.LocalScale.X, 0.3f, 0.7f);
            world.Run(0.5f);
            Assert.All(buttons, button => Assert.NotNull(UIPointer.TapPointOf(button)));
            dialog.Root.SetActive(false);
            Assert.NotNull(UIPointer.TapPointOf(behind));
        }
    }

    [Fact]
    public void EveryIconIsMadeOfPathsWithinItsSquare()
    {
        var figures = typeof(Icons).GetFields().SelectMany(icon => ((VectorSprite)icon.GetValue(null)!).Paths);
        Assert.All(figures, figure =>
        {
            using var path = SKPath.ParseSvgPathData(figure.Data);
            // The square runs from 0 to 100, with one unit of slack on each side.
            Assert.True(new SKRect(-1, -1, 101, 101).Contains(path.TightBounds), figure.Data);
        });
    }
}
