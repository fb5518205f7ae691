/*
 * Lays out small canvases, paints them into bitmaps and checks the pixels, either against known
 * colours or against what a second painter makes of the same canvas. Paint does the drawing for
 * most tests, and CentrePixel reads one pixel of it. A test keeps one painter for all its
 * pictures, so anything the painter wrongly kept from an earlier picture would show in a later
 * one.
 */
namespace Gigglewick.Window.Tests;

public sealed class UIPainterTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Canvas canvas = Canvas.Create("UI");
    readonly UIPainter painter = new();

    /// <summary>
    /// The painter goes first, while the world it was used in still stands.
    /// </summary>
    public void Dispose()
    {
        painter.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, "X.X.")]
    [InlineData(FillMode.RightToLeft, ".X.X")]
    [InlineData(FillMode.BottomToTop, "..XX")]
    [InlineData(FillMode.TopToBottom, "XX..")]
    [InlineData(FillMode.Clockwise, ".X.X")]
    [InlineData(FillMode.Anticlockwise, "X.X.")]
    public void AHalfFilledImageShowsTheRightQuarters(FillMode mode, string quarters)
    {
        var image = canvas.Image(new BoxSprite(Color.White, 20), Color.Red).Sized(400);
        (image.FillMode, image.Fill) = (mode, 0.5f);

        using var picture = Paint();
        // Four points, 50 pixels to either side of the centre at (270, 480), in the order top
        // left, top right, bottom left, bottom right. Half a clockwise turn from the top covers
        // the right side, hence ".X.X".
        SKColor[] seen = [picture.GetPixel(220, 430), picture.GetPixel(320, 430), picture.GetPixel(220, 530), picture.GetPixel(320, 530)];
        Assert.Equal(quarters, string.Concat(seen.Select(pixel => pixel == SKColors.Red ? 'X' : '.')));
    }

    [Fact]
    public async Task StampsAreRehearsedOnAThreadOfNoWorld()
    {
        // As while the window opens: a problem there would need a world's log, and the rehearsal would end unseen.
        await Task.Run(UIPainter.RehearseStamps, TestContext.Current.CancellationToken);

        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void WhatIsPaintedIsWhatThePointerHits()
    {
        var window = canvas.Child("Window").At(Anchor.TopLeft, 400, -500).Sized(600, 400).Tilted(30);
        window.Owner.Add<UIMask>();
        window.Image(new BoxSprite(Color.Red)).At(Anchor.Right).Sized(300, 200).Owner.Scaled(1.5f);
        canvas.Image(null, Color.Red).At(Anchor.Bottom, 100, 200).Sized(200);

        using var picture = Paint();
        // One sample in every 10 by 10 pixels, so each stands for 100 of them.
        var samples = from x in Enumerable.Range(0, 54) from y in Enumerable.Range(0, 96) select (X: x * 10 + 3, Y: y * 10 + 3);
        // Sorts the samples by whether they are painted and whether they are hit. The pointer's y
        // counts from the bottom, and the half aims at the middle of the pixel: row 3 becomes
        // Height - 3.5.
        var agreement = samples.CountBy(at => (
            Painted: picture.GetPixel(at.X, at.Y).Alpha > 127,
            Hit: UIPointer.GraphicAt(new(at.X + 0.5f, Screen.Height - at.Y - 0.5f)) is not null)).ToDictionary();
        // An empty picture that nothing hits would agree as well, so a fair number of samples must
        // be both painted and hit. The few mismatches allowed next are for samples on an edge.
        Assert.InRange(agreement[(true, true)], 250, 290);
        Assert.InRange(agreement.Where(count => count.Key.Painted != count.Key.Hit).Sum(count => count.Value), 0, 5);
    }

    [Fact]
    public void AChangeShowsInTheNextPicture()
    {
        var label = canvas.Child("Label", new Label { Text = "I", FontSize = 400, Color = Color.Red });
        // The stroke of the "I" covers the centre, while the "O" at the end leaves its hole there,
        // so alpha falls to 0.
        Assert.Equal(SKColors.Red, CentrePixel());
        label.Color = Color.Blue;
        Assert.Equal(SKColors.Blue, CentrePixel());
        canvas.Owner.Add(new UIGroup { Alpha = 0.5f });
        // Half of 255 is 127.5, with a little room for rounding.
        Assert.InRange(CentrePixel().Alpha, 126, 129);
        label.Text = "O";
        Assert.Equal(0, CentrePixel().Alpha);
    }

    [Fact]
    public void AMissingPictureShowsAPlaceholderAndIsLoggedOnce()
    {
        var image = canvas.Image(new PictureSprite("Photos/Nowhere"));
        // The second size has the missing picture painted afresh, yet the log may still hold just
        // one entry for it.
        foreach (float side in (float[])[200, 300])
        {
            image.Sized(side);
            Assert.Equal(SKColors.Magenta, CentrePixel());
        }
        Assert.Single(Log.Recent, entry => entry.Text.Contains("Photos/Nowhere"));
    }

    [Fact]
    public void SizesOfNothingAndOfFarTooMuchDoNoHarm()
    {
        canvas.Image(new BoxSprite(Color.Red, 40) { Border = 10, Shadow = 10, Gloss = 1 }).Sized(0);
        canvas.Image(new BoxSprite(Color.Red)).Sized(500, 1e6f);
        canvas.Child("Label", new Label { Text = "Hello", FontSize = 0 });
        // Added last, so it would cover the red centre if a scale of zero drew anything.
        canvas.Image(new BoxSprite(Color.Blue)).Owner.Scaled(0);
        Assert.Equal(SKColors.Red, CentrePixel());

        // On a screen without pixels there is nothing to look at; painting only has to return
        // without throwing.
        Screen.Resize(0, 0);
        Paint().Dispose();
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    public void ASpritePaintedCoarselyCoversTheSamePixels(float detail)
    {
        var image = canvas.Image(new BoxSprite(Color.Red)).Sized(400).Tilted(10);
        // Measured before the sprite is replaced, as RedBox paints whatever the canvas holds at
        // that moment.
        var sharp = RedBox();
        image.Sprite = new BoxSprite(Color.Red) { Detail = detail };
        var coarse = RedBox();

        // Its edges may only soften by a pixel or two.
        Assert.True(sharp.Width > 150, $"{sharp}");
        Assert.All([coarse.Left - sharp.Left, coarse.Top - sharp.Top, coarse.Right - sharp.Right, coarse.Bottom - sharp.Bottom],
            edge => Assert.InRange(edge, -2, 2));

        // The bounds of the pixels that are clearly red and at least half opaque, so a soft edge
        // counts to about its middle. With no such pixel, Min throws and the test fails.
        SKRectI RedBox()
        {
            using var picture = Paint();
            var red = from x in Enumerable.Range(0, Screen.Width)
                      from y in Enumerable.Range(0, Screen.Height)
                      where picture.GetPixel(x, y) is { Red: > 200, Alpha: > 127 }
                      select (X: x, Y: y);
            return new(red.Min(at => at.X), red.Min(at => at.Y), red.Max(at => at.X), red.Max(at => at.Y));
        }
    }

    [Fact]
    public void ANewScreenRasterisedSideBySideLooksTheSameAndStillReportsABadPath()
    {
        canvas.Image(new BoxSprite(Color.Blue, 30) { Border = 8, Shadow = 12 }).At(-150, 250).Sized(200);
        canvas.Image(new VectorSprite(new VectorPath("M20 20L80 80", Color.Red, 10, IsFilled: false))).At(150, 250).Sized(180);
        canvas.Image(new VectorSprite(new VectorPath("not a path", Color.Red))).Sized(100);
        canvas.Image(new PictureSprite("Photos/Nowhere")).At(-150, -250).Sized(150);
        canvas.Child("Label", new Label { Text = "Ha ha", FontSize = 90, Color = Color.Green }).At(150, -250).Sized(300, 120);

        using var sideBySide = Paint(isNewScreen: true);
        using var inTurn = new UIPainter();
        var oneByOne = new SKBitmap(Screen.Width, Screen.Height);
        using (var surface = new SKCanvas(oneByOne)) inTurn.Paint(surface);

        Assert.Equal(oneByOne.Pixels, sideBySide.Pixels);
        // One error from each painter: rasterising side by side must not lose the report.
        Assert.Equal(2, Log.Recent.Count(entry => entry.Level == LogLevel.Error && entry.Text.Contains("not a path")));
        oneByOne.Dispose();
    }

    [Fact]
    public async Task AScreenPreparedOnAnotherThreadIsPaintedFromWhatWasPrepared()
    {
        canvas.Image(new BoxSprite(Color.Blue, 30) { Border = 8, Shadow = 12 }).At(-150, 250).Sized(200);
        canvas.Image(new VectorSprite(new VectorPath("M20 20L80 80", Color.Red, 10, IsFilled: false))).At(150, 250).Sized(180);
        canvas.Child("Label", new Label { Text = "Ha ha", FontSize = 90, Color = Color.Green }).At(150, -250).Sized(300, 120);
        // A separate painter makes the expected picture, so that the painter under test starts
        // without stamps.
        using var atOnce = new UIPainter();
        var expected = new SKBitmap(Screen.Width, Screen.Height);
        using (var surface = new SKCanvas(expected)) atOnce.Paint(surface, isNewScreen: true);

        // Read here because the pool thread need not have this world as its current one; world.Run
        // makes it so for the length of Prepare.
        var (world, width, height) = (World.Current, Screen.Width, Screen.Height);
        await Task.Run(() => world.Run(() => painter.Prepare(width, height)), TestContext.Current.CancellationToken);
        // Counted before painting and compared again after it: three graphics give three stamps,
        // and an unchanged count shows that painting added none.
        int prepared = painter.StampCount;
        using var painted = Paint(isNewScreen: true);

        Assert.Equal(3, prepared);
        Assert.Equal(prepared, painter.StampCount);
        Assert.Equal(expected.Pixels, painted.Pixels);
        expected.Dispose();
    }

    SKColor CentrePixel()
    {
        using var picture = Paint();
        return picture.GetPixel(Screen.Width / 2, Screen.Height / 2);
    }

    /// <summary>
    /// The caller disposes the bitmap. It is cleared to transparent first, so an alpha of 0 means
    /// that nothing was painted there.
    /// </summary>
    SKBitmap Paint(bool isNewScreen = false)
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = new SKCanvas(picture);
        surface.Clear();
        painter.Paint(surface, isNewScreen);
        return picture;
    }
}
