/*
 * Draws beads of glue and paint, made of balls joined by rods, and checks how many show and where
 * they lie. Corner lays a three-point path that is 3 long in the world, and Shown counts the
 * active balls and rods. A bead grows by hand through manualglue or over time through glueprocess,
 * with temporary balls and a rod marking the unfinished tip.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class BeadTests : ToolkitTest
{
    /// <summary>
    /// The first segment is 1 long. Distance 1.5 is past the corner by 0.5, so two balls show with
    /// a tip of 0.5; a distance of exactly 1 still belongs to the first segment.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(1.5f, 2, 0.5f)]
    [InlineData(3, 2, 2)]
    public void TheTipShowsTheSegmentThatIsBeingDrawn(float distance, int balls, float tipLength)
    {
        var glue = Corner(new GlueVisual { glueMAT = new(), radius = 0.1f });
        Assert.True(glue.manualglue(distance));
        Assert.Equal((balls, balls - 1), Shown(glue));
        Assert.Equal(tipLength, Vector3.Distance(glue.tempSphere1.Position, glue.tempSphere2.Position), 0.001f);
        Near.Equal(glue.tempSphere2.Position, glue.tempcylinder.TransformPoint(Vector3.Up));
    }

    [Fact]
    public void AFinishedBeadHasWorldSizesAndResetsToNothing()
    {
        var glue = Corner(new GlueVisual { glueMAT = new(), radius = 0.1f, gluespeed = 2 });
        glue.glueprocess();
        // A length of 3 at speed 2 takes 1.5 seconds.
        Assert.Equal(1.5f, world.RunUntil(() => !glue.tempcylinder.IsActive), 0.04f);
        // Nothing is left to draw, so the call returns false.
        Assert.False(glue.manualglue(0.1f));
        Assert.Equal((3, 2), Shown(glue));
        // The second segment is 2 long, and a rod reaches one unit either way from its middle,
        // hence a height scale of 1. The parent's scale of 0.5 must not show in these sizes.
        Near.Equal(new(0.1f, 1, 0.1f), glue.cylinders[1].WorldScale);
        Near.Equal(new(1, 0, 2), glue.cylinders[1].TransformPoint(Vector3.Up));

        glue.ResetGlue();
        Assert.Empty(Scenes.FindAll<MeshRenderer>());
        Assert.True(glue.manualglue(0.1f));
        Assert.Equal((1, 0), Shown(glue));
    }

    [Fact]
    public void WithoutAPathItIsARoundedRectangle()
    {
        var glue = Place(new GlueVisual { glueMAT = new(), width = 4, height = 2, curvatureRadius = 0.5f, selected = true });
        // Balls 0 and 40 share a position, which closes the outline.
        world.Step();
        (int, float, float)[] corners = [(0, -2, 0.5f), (9, -1.5f, 1), (10, 1.5f, 1), (20, 2, -0.5f), (30, -1.5f, -1), (40, -2, 0.5f)];
        foreach (var (index, x, y) in corners) Near.Equal(new(x, y, 0), glue.spheres[index].Position);

        Input.QueueKey(Key.Space, down: true);
        // Straight sides of 3 and 1, twice over, give 8 and the four quarter circles of radius 0.5
        // give 3.14: 11.14 at one unit a second.
        Assert.Equal(11.14f, world.RunUntil(() => Shown(glue) == (41, 40)), 0.03f);

        glue.curvatureRadius = 9;
        glue.generatepoints();
        // The radius is cut to half the shorter side, 2 / 2.
        Assert.Equal(1, glue.curvatureRadius);
    }

    [Fact]
    public void PaintIsWipedBallsFirst()
    {
        var paint = Corner(new PaintVisual { glueMAT = new() });
        // Asking for 9 overshoots the length of 3 and simply fills the path.
        paint.manualglue(9);
        var wipe = paint.StartRoutine(paint.DisablePaint());
        world.Run(0.5f);
        Assert.Equal((0, 2), Shown(paint));
        Assert.Equal(0.5f, world.RunUntil(() => wipe.IsDone), 0.02f);
        Assert.Equal(((0, 0), 0), (Shown(paint), paint.animateddistance));
    }

    /// <summary>One metre along x and two along z, under a scaled parent.</summary>
    static T Corner<T>(T bead) where T : Bead
    {
        // Points are in the parent's space, so (2, 0, 4) lies at (1, 0, 2) in the world.
        var path = At().Scaled(0.5f);
        foreach (var point in new Vector3[] { new(0, 0, 0), new(2, 0, 0), new(2, 0, 4) }) path.AddChild("Point", point);
        return path.Add(bead);
    }

    static (int Balls, int Rods) Shown(Bead bead) =>
        (bead.spheres.Count(ball => ball.IsActive), bead.cylinders.Count(rod => rod.IsActive));
}
