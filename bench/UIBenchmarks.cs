/*
 * Lays out a level's interface once, then times painting it with a kept painter and with a new
 * one, finding a tap point, and stepping the world. The benchmarks share the world, surface and
 * last card that Build leaves behind.
 */
using Gigglewick.Engine.Sdl;
using Gigglewick.Platform;
using SkiaSharp;

namespace Gigglewick.Bench;

/// <summary>A level's top bar, question and cards at 540x960, painted by the processor. Budget: no garbage while nothing changes.</summary>
public class UIBenchmarks
{
    World world = null!;
    SKSurface surface = null!;
    UIPainter painter = null!;
    Button card = null!;

    [GlobalSetup]
    public void Build()
    {
        (world, painter) = (new(), new());
        surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = Canvas.Create("UI");
        canvas.Heading("Level 1").At(Anchor.Top, 0, -95).Sized(500, 110);
        canvas.Pill("250", Icons.Coin).At(Anchor.TopRight, -155, -92);
        canvas.Panel().At(Anchor.Top, 0, -285).Sized(860, 140).Label("What goes in his hand?");
        var row = canvas.Row().Across(Anchor.Bottom, 260, 330);
        // Each pass overwrites card, so after the loop it holds the third one, which gets the
        // badge and is the target of FindWhereToTap.
        for (int i = 0; i < 3; i++)
        {
            card = row.Card(out var picture);
            picture.Sprite = Icons.Gift;
        }
        card.VideoBadge();
    }

    [GlobalCleanup]
    public void Quit()
    {
        painter.Dispose();
        surface.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// Makes and disposes a painter within the measured time, so nothing a painter keeps carries
    /// over. As the baseline, it is what the other results are compared with.
    /// </summary>
    [Benchmark(Baseline = true)]
    public void PaintWithNothingCached()
    {
        using var fresh = new UIPainter();
        fresh.Paint(surface.Canvas);
    }

    [Benchmark]
    public void Paint() => painter.Paint(surface.Canvas);

    [Benchmark]
    public Vector2? FindWhereToTap() => UIPointer.TapPointOf(card);

    [Benchmark]
    public void FrameWithoutAWindow() => world.Step();
}
