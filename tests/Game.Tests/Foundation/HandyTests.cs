/*
 * Covers the helpers of Handy and TimeString: time texts, searches and layers in a hierarchy,
 * copying and moving objects, delayed calls, list operations and the sight arc. The tests are
 * independent of each other, and each has a new world in which it builds its own objects and
 * advances time by hand.
 */
namespace Gigglewick.Game.Tests.Foundation;

public sealed class HandyTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Halves round to the even second, so 59.5 becomes 60 and 58.5 becomes 58. Negative times
    /// count as zero, and minutes run past 59 because there are no hours.
    /// </summary>
    [Theory]
    [InlineData(65, "1:05")]
    [InlineData(3600, "60:00")]
    [InlineData(-3, "0:00")]
    [InlineData(59.5f, "1:00")]
    [InlineData(58.5f, "0:58")]
    public void TimesReadAsMinutesAndSeconds(float seconds, string text) => Assert.Equal(text, TimeString.FromSeconds_0toMAX(seconds));

    [Fact]
    public void SearchesAndLayersReachInactiveChildren()
    {
        var root = Probe.Create().Owner;
        var hidden = root.AddChild("Hidden").SetActive(false).Add(new Probe());
        // A second probe on the same object. The search takes one component from each object, so
        // the five probes count as four.
        hidden.Owner.Add(new Probe());
        var (grandchild, sibling) = (hidden.Owner.AddChild("Deep").Add(new Probe()), root.AddChild("Next").Add(new Probe()));
        Assert.Equal(4, Handy.GetAllOfType(root, typeof(Probe), getRoot: true).Count);
        Assert.Equal([hidden, grandchild, sibling], Handy.GetAllOfType(root, typeof(Probe), getRoot: false));

        Handy.SetLayer(root, "UI", includeChildren: true);
        Handy.SetLayer(root, 9, includeChildren: false);
        // The first call puts everything on layer 5, "UI", and the second changes the root alone.
        Assert.Equal([9, 5, 5, 5], root.SelfAndDescendants().Select(target => target.Layer));
    }

    [Fact]
    public void CopiesAndMovesKeepTheLocalPose()
    {
        var sample = new SceneObject("Old").At(9, 0, 0).AddChild("Sample", Vector3.Up).Turned(y: 30);
        sample.Add(new Probe());
        // The new parent is moved and turned, so keeping the world pose instead of the local one
        // would show in the numbers.
        var parent = new SceneObject("New").At(0, 0, 4).Turned(x: 90);
        var (full, empty) = (Handy.Duplicate_WithLocalVals(sample, parent, false), Handy.Duplicate_WithLocalVals(sample, parent, true));
        // The sample itself moves last, after both copies were taken from it. The copies keep its
        // plain name.
        Handy.SetParent_WithSameLocals(sample, parent);
        Assert.Equal((1, 0), (full.Components.Count, empty.Components.Count));
        Assert.All([full, empty, sample], moved =>
        {
            Assert.Equal(("New/Sample", Vector3.Up), (moved.Path, moved.LocalPosition));
            Near.Equal(Quaternion.Euler(new(0, 30, 0)), moved.LocalRotation);
        });
    }

    [Fact]
    public void TheDelayBeginsWhenTheConditionEnds()
    {
        List<long> frames = [];
        var runner = Probe.Create();
        // The call waits as long as the condition holds, until frame 30, and then for its second,
        // which gives frame 90. With a condition that is false from the start it runs at frame 60,
        // and without a runner not at all.
        Handy.DoAfter(runner, () => frames.Add(Time.Frame), 1, () => Time.Frame < 30);
        Handy.DoAfter(runner, () => frames.Add(Time.Frame), 1, () => false);
        Handy.DoAfter(null, () => frames.Add(Time.Frame), 1);
        world.Run(2);
        Assert.Equal([60, 90], frames);
    }

    [Fact]
    public void ListsAreShuffledResizedAndIndexedSafely()
    {
        List<int> list = [.. Enumerable.Range(1, 20)];
        Handy.Shuffle(list);
        // Twenty items make it practically impossible for a shuffle to return the sorted order.
        Assert.NotEqual(list.Order(), list);
        Assert.Equal(Enumerable.Range(1, 20), list.Order());

        int first = list[0];
        Handy.Resize(list, 1);
        // Growing fills the new places with the default, 0.
        Handy.Resize(list, 3);
        Assert.Equal([first, 0, 0], list);
        // Indexes -1 and 3 lie just outside the three items. Each gives the default and logs an
        // error.
        Assert.Equal([0, first, 0], [Handy.SafeIndex(list, -1), Handy.SafeIndex(list, 0), Handy.SafeIndex(list, 3)]);
        Assert.Equal(2, Logged.Errors.Count);
    }

    /// <summary>
    /// The number of divisions is kept between 1 and 100, and each segment is one triangle of three
    /// indices.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(500, 100)]
    public void AnArcShowsForOneFrameAndOnlyWhenAidsAreOn(int divisions, int segments)
    {
        var guard = new SceneObject("Guard").At(0, 1, 0);
        // Drawn while the aids are off, so it must leave nothing, or Assert.Single below would
        // find two fans.
        Handy.DrawSight(180, 2, divisions, guard, Color.Red);
        Handy.ShowsDrawingAids = true;
        Handy.DrawSight(180, 2, divisions, guard, Color.Red);
        var fan = Assert.Single(Scenes.FindAll<MeshRenderer>());
        Assert.Equal(3 * segments, fan.Mesh.Indices.Length);
        // A half circle of radius 2 around the guard runs from its left side to its right, at its
        // own height.
        Near.Equal(new(-2, 1, 0), fan.Mesh.Vertices[1].Position);
        Near.Equal(new(2, 1, 0), fan.Mesh.Vertices[^1].Position);
        world.Step();
        Assert.True(fan.IsDestroyed);
    }
}
