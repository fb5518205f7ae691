/*
 * Tests a controller that draws a line through a list of points, holds it, then fades it out
 * through the line's colours. ShowLineDrawingAnimation starts a run; after that the controller
 * works as the world steps and reports the end of the drawing and of the fade through callbacks.
 * One test plays the finished scene by its buttons and captions, and the others use a bare pen and
 * line from Bare. Timing checks rely on RunUntil, which steps until a condition holds and returns
 * the seconds taken.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The pen that draws a line through a path, holds it and fades it.</summary>
public sealed class LineDrawingTests
{
    [Fact]
    public void TheMoustacheIsDrawnStrokeByStrokeHeldAndWashedAway()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(LineDrawingScene.Build);
        world.Step();
        var line = scene.Pen.lineRendererReference!;
        Tap(world, scene.Moustache);
        Assert.Equal("Drawing moustache", scene.Said.Text);
        int before = line.Points.Count;
        world.Run(0.5f);
        // The line has gained points but never has more than the path has pivots, because its last
        // point is the moving pen itself.
        Assert.InRange(line.Points.Count, before + 1, LineDrawingScene.MoustachePath.Length);

        world.RunUntil(() => scene.Said.Text == "Done: hold still", limit: 3);
        Near.Equal(LineDrawingScene.MoustachePath[^1], line.Points[^1]);
        Assert.Equal(1, line.StartColor.A);
        float held = world.RunUntil(() => scene.Said.Text == "The ink fades", limit: 2);
        // The hold and the fade are given as ranges because time moves in whole steps and the
        // captions change on a step.
        Assert.InRange(held, 1.15f, 1.25f);
        float faded = world.RunUntil(() => scene.Said.Text == "Clean again", limit: 2);
        Assert.InRange(faded, 1.45f, 1.6f);
        Assert.Equal((0f, 0f), (line.StartColor.A, line.EndColor.A));
        Assert.False(scene.Pen.m_IsLineDrawingAnimationControllerRunning);
        // The speed goes back to 0 when a run ends.
        Assert.Equal(0, scene.Pen.m_AnimationSpeed);

        Tap(world, scene.Glasses);
        // A new drawing must undo the fade, or its line would be invisible. It starts over with
        // two points, dropping the moustache's.
        Assert.Equal(1, line.StartColor.A);
        Assert.Equal(2, line.Points.Count);
    }

    [Fact]
    public void TheLineGrowsAsThePenPassesEachPivotAndEndsTheStepAfterTheLast()
    {
        using var world = new TestWorld();
        var (pen, line) = Bare();
        world.Step();
        List<(string Stage, int Points, float Reach)> heard = [];
        List<Vector3> path = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0)];
        pen.ShowLineDrawingAnimation(path, Vector3.Zero, 2, 0.5f, 0.5f, () => heard.Add(("end", line.Points.Count, 0)));
        // Two points exist before any step: the fixed start and the pen, which sets off from the
        // same pivot.
        Assert.Equal(2, line.Points.Count);
        world.RunUntil(() => line.Points.Count == 3, limit: 1);
        // A pivot counts as passed within 0.1 units, so the point left behind may lie that far
        // from it.
        Assert.InRange(Vector3.Distance(line.Points[1], path[1]), 0, 0.1f);
        // The new point set off from pivot 1 and took its first step towards pivot 2 in the same step.
        Assert.Equal(1, line.Points[2].X);
        // At 2 units a second and 60 steps a second, one step covers at most 2/60, about 0.033
        // units. The extra 0.01 allows for rounding.
        Assert.InRange(line.Points[2].Y, 0, 2.01f / 60);

        bool within = false;
        while (heard.Count == 0)
        {
            Assert.False(within, "The end was not heard on the step after the pen came within reach of the last pivot.");
            // Noted before the step. If the pen was already within reach and the step brings no
            // callback, the next pass of the loop fails.
            within = Vector3.Distance(line.Points[2], path[2]) <= 0.1f;
            world.Step();
        }
        Assert.True(within);
    }

    [Fact]
    public void ASinglePivotEndsAtOnceAndZerosTakeTheDefaults()
    {
        using var world = new TestWorld();
        var (pen, line) = Bare();
        world.Step();
        int ended = 0;
        pen.ShowLineDrawingAnimation([new(2, 0, 0)], new(0, 1, 0), OnAnimationEnd: () => ended++);
        // The callback runs inside the call itself, since no step comes between. With one pivot
        // there is nothing to draw.
        Assert.Equal(1, ended);
        // Both points lie on the pivot plus the offset: (2, 0, 0) + (0, 1, 0).
        Assert.Equal([new(2, 1, 0), new(2, 1, 0)], line.Points);
        Assert.Equal((pen.defaultAnimationSpeed, pen.defaultCompletationDelay, pen.defaultDurationForFadingOut),
            (pen.m_AnimationSpeed, pen.m_CompletationDelay, pen.m_DurationForFadingOut));
    }

    [Fact]
    public void TwoStopsFadeFromTheStartColourOpaqueToTheEndColourClear()
    {
        using var world = new TestWorld();
        var (pen, line) = Bare(new((0, Color.Red), (1, Color.Blue)));
        world.Step();
        // A single pivot skips the drawing, so the clock covers just the hold of 0.1 seconds and
        // the fade of 1 second.
        pen.ShowLineDrawingAnimation([Vector3.Zero], Vector3.Zero, 1, 0.1f, 1);
        world.Run(0.1f);
        Assert.Equal(Color.Red, line.StartColor);
        // A little over half of the fade has passed, so the alpha has dropped to about 0.45 while
        // blue has risen to about 0.55. The line has one colour along its whole length.
        world.Run(0.55f);
        var middle = line.StartColor;
        Assert.Equal(middle, line.EndColor);
        Assert.InRange(middle.A, 0.35f, 0.65f);
        Assert.InRange(middle.B, 0.35f, 0.65f);
        world.RunUntil(() => !pen.m_IsLineDrawingAnimationControllerRunning, limit: 1);
        Assert.Equal(Color.Blue.WithAlpha(0), line.EndColor);
    }

    [Fact]
    public void OneColourFadesToClearInsteadOfDividingByNothing()
    {
        using var world = new TestWorld();
        var (pen, line) = Bare(new Gradient((0, Color.Green)));
        world.Step();
        pen.ShowLineDrawingAnimation([Vector3.Zero], Vector3.Zero, 1, 0.1f, 0.5f);
        // After the hold of 0.1 seconds, 0.25 of the 0.5 seconds of fading have passed, which
        // leaves the alpha near a half.
        world.Run(0.35f);
        Assert.InRange(line.StartColor.A, 0.3f, 0.7f);
        world.RunUntil(() => !pen.m_IsLineDrawingAnimationControllerRunning, limit: 1);
        Assert.Equal(Color.Green.WithAlpha(0), line.StartColor);
    }

    [Fact]
    public void ACallDuringARunGivesItANewPathAndNewCallbacks()
    {
        using var world = new TestWorld();
        var (pen, line) = Bare();
        world.Step();
        List<string> heard = [];
        // Five units at speed 1 take about five seconds, so this run is still drawing when the
        // second call comes.
        pen.ShowLineDrawingAnimation([Vector3.Zero, new(5, 0, 0)], Vector3.Zero, 1, OnFadingOutEnd: () => heard.Add("first"));
        world.Run(0.5f);
        pen.ShowLineDrawingAnimation([Vector3.Zero, new(0, 1, 0)], Vector3.Zero, 4, 0.1f, 0.1f, OnFadingOutEnd: () => heard.Add("second"));
        world.RunUntil(() => !pen.m_IsLineDrawingAnimationControllerRunning, limit: 2);
        // The first callback is replaced, not put in a queue, so it is never heard.
        Assert.Equal(["second"], heard);
        // The last point ends exactly on its pivot, though passing within 0.1 units is enough to
        // finish.
        Assert.Equal(new Vector3(0, 1, 0), line.Points[^1]);
    }

    /// <summary>
    /// Makes the line before the controller, which needs it as its reference. Without a gradient
    /// the line keeps the colours it starts with.
    /// </summary>
    static (LineDrawingAnimationController, LineRenderer) Bare(Gradient? colors = null)
    {
        var holder = new SceneObject("Pen");
        var line = holder.Add(new LineRenderer(Color.White, 0.05f));
        if (colors is not null) line.Colors = colors;
        return (holder.Add(new LineDrawingAnimationController { lineRendererReference = line }), line);
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
