/*
 * Checks where rectangles land, in pixels from the bottom left of the screen or in units within
 * their parent. Except in World mode, the canvas measures in units of a 1080 by 1920 reference
 * scaled to fit the window. Tests that do not resize count on a window of 540 by 960, a scale of
 * 0.5. Rectangles are mostly read right after a change, without a step, so layout must be current
 * when asked.
 */
namespace Gigglewick.Engine.Tests;

public sealed class UILayoutTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order, so the world exists before the canvas is created.
    /// </summary>
    readonly TestWorld world = new();
    readonly Canvas canvas = Canvas.Create("UI");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920: 270 by 960 gives 0.25, not 0.5.
    /// An empty window gets the scale of one a pixel high, not 0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(720, 960, 0.5f)]
    [InlineData(1920, 1080, 0.5625f)]
    [InlineData(270, 960, 0.25f)]
    [InlineData(0, 0, 1 / 1920f)]
    public void TheReferenceFitsEveryWindowAndAnchorsFollowItsEdges(int width, int height, float scale)
    {
        var corner = canvas.Child("Corner").At(Anchor.TopRight, -100, -50).Sized(200, 100);
        var bar = canvas.Child("Bar").Across(Anchor.Bottom, 100, 200, margin: 40);
        Screen.Resize(width, height);

        AssertRect(new(Screen.Size - new Vector2(200, 100) * scale, new Vector2(200, 100) * scale), corner.ScreenRect);
        AssertRect(new(40 * scale, 0, Screen.Width - 80 * scale, 200 * scale), bar.ScreenRect);
    }

    [Fact]
    public void ScaleAndTurnActAboutThePivotAndCarryChildren()
    {
        var arm = canvas.Child("Arm").Sized(400, 100).Pivoted(Anchor.Left).Tilted(90);
        var tip = arm.Child("Tip").At(Anchor.Right).Sized(10);
        arm.Owner.Scaled(2);
        // The pivot, the middle of the arm's left side, is at (270, 480). At 2 * 0.5 the arm keeps
        // 400 by 100 pixels, and upright it spans x 220 to 320 and y 480 to 880.
        AssertRect(new(220, 480, 100, 400), arm.ScreenRect);

        tip.ScreenPosition = new(100, 100);
        AssertRect(new(95, 95, 10, 10), tip.ScreenRect);
    }

    [Fact]
    public void RowsAndColumnsCloseUpRoundHiddenChildren()
    {
        var row = canvas.Child("Row", new RowLayout { Spacing = 20 }).Sized(1000, 300);
        var cards = Enumerable.Range(0, 3).Select(_ => row.Child("Card").Sized(200, 100)).ToList();
        // Three cards and two gaps take 640 of 1000, so the first starts at 180. With one hidden
        // they take 420, start at 290, and the last is at 510.
        AssertRect(new(180, 100, 200, 100), cards[0].Frame);
        cards[1].Hidden();
        AssertRect(new(510, 100, 200, 100), cards[2].Frame);

        var column = canvas.Child("Column", new ColumnLayout { Spacing = 10, Padding = new(5), FitsContent = true }).Sized(300, 0);
        var (first, second) = (column.Child("First").Across(Anchor.Top, 0, 50), column.Child("Second").Sized(100, 30));
        // Children of 50 and 30, a gap of 10 and padding of 5 at both ends make 100.
        Assert.Equal(new(300, 100), column.Rect.Size);
        AssertRect(new(5, 45, 290, 50), first.Frame);
        AssertRect(new(100, 5, 100, 30), second.Frame);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopAndGrowsWithThem()
    {
        var grid = canvas.Child("Grid", new GridLayout { CellSize = new(100), Spacing = new(10), FitsContent = true }).Sized(320, 0);
        var cells = Enumerable.Range(0, 7).Select(_ => grid.Child("Cell")).ToList();

        // Three cells and two gaps fill the width of 320, so seven cells need three rows, again
        // 320. Cell 4 is second in the second row: 50 + 110 = 160 both ways.
        Assert.Equal(new(320, 320), grid.Rect.Size);
        Assert.Equal([new(50, -50), new(160, -160), new(50, -270)], new[] { 0, 4, 6 }.Select(i => cells[i].AnchoredPosition));
    }

    [Fact]
    public void AResizeIsReportedOnceToTheRectanglesItChanges()
    {
        List<string> heard = [];
        canvas.Child("Stretched").SizeChanged += () => heard.Add("stretched");
        canvas.Child("Fixed").Sized(100).SizeChanged += () => heard.Add("fixed");
        world.Step();
        // In canvas units the width grows from 1080 to about 3413, while the child sized 100 keeps
        // its size.
        Screen.Resize(1920, 1080);
        world.Step(3);

        Assert.Equal(["stretched"], heard);
    }

    [Fact]
    public void AWorldCanvasLiesWhereItsCameraSeesIt()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Orthographic = true, OrthographicSize = 4.8f });
        canvas.Mode = CanvasMode.World;
        canvas.Owner.At(1, 2, 5).Scaled(0.01f);
        var sign = canvas.Child("Sign");
        // The view is 9.6 units high on 960 pixels, so a canvas unit of 0.01 is one pixel. The
        // canvas at (1, 2) is centred on (270 + 100, 480 + 200).
        AssertRect(new(320, 630, 100, 100), sign.ScreenRect);
        Assert.True(sign.IsShown);

        // The camera is now past the canvas at z = 5, which lies behind it.
        camera.Owner.At(0, 0, 10);
        Assert.False(sign.IsShown);
    }

    static void AssertRect(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size) < 0.05f,
            $"Expected {expected}, found {actual}.");
}
