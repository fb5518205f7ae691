namespace Gigglewick.Engine.Tests;

/// <summary>Paths over a baked floor and the agent that walks them, in a room 8 m wide and 4 m deep with a radius of 0.25 m.</summary>
public sealed class NavigationTests : IDisposable
{
    const float Radius = 0.25f;

    static readonly Bounds Floor = new(new(-4, 0, -2), new(4, 1.8f, 2));

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static Bounds Block(float x, float z, float width, float depth, float height = 1) =>
        Bounds.Around(new(x, height / 2, z), new(width, height, depth));

    /// <summary>Whether a straight leg keeps at least the radius from a block, short of rounding.</summary>
    static bool Clears(Vector3 from, Vector3 to, Bounds block)
    {
        for (int i = 0; i <= 200; i++)
        {
            var at = Vector3.Lerp(from, to, i / 200f);
            var nearest = Vector3.Clamp(at, block.Min, block.Max).WithY(at.Y);
            if (Vector3.Distance(at.WithY(0), nearest.WithY(0)) < Radius - 0.001f) return false;
        }
        return true;
    }

    /// <summary>Whether a straight leg passes inside a block widened by the radius, which a path pulled tight would not need.</summary>
    static bool Cuts(Vector3 from, Vector3 to, Bounds block)
    {
        var (low, high) = (block.Min - new Vector3(Radius - 1e-3f), block.Max + new Vector3(Radius - 1e-3f));
        for (int i = 0; i <= 400; i++)
        {
            var at = Vector3.Lerp(from, to, i / 400f);
            if (at.X > low.X && at.X < high.X && at.Z > low.Z && at.Z < high.Z) return true;
        }
        return false;
    }

    static float Length(List<Vector3> corners) => corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    [Fact]
    public void AnOpenFloorIsOneCellAndItsPathsAreStraight()
    {
        var mesh = NavMesh.Bake(Floor, [], Radius);
        Assert.Equal([new NavCell(-3.75f, -1.75f, 3.75f, 1.75f)], mesh.Cells);
        Assert.Equal([new(-3, 0, -1), new Vector3(3, 0, 1)], mesh.FindPath(new(-3, 0, -1), new(3, 0, 1)));
    }

    [Fact]
    public void AWayRoundABlockTurnsAtItsWidenedCornersAndIsTheShorterSide()
    {
        // Nearer the back, so the way round the front is shorter.
        var table = Block(0, 0.75f, 1, 1);
        var mesh = NavMesh.Bake(Floor, [table], Radius);
        Assert.Equal(4, mesh.Cells.Count);

        var corners = mesh.FindPath(new(-2, 0, 0.5f), new(2, 0, 0.5f));
        Assert.Equal([new(-2, 0, 0.5f), new(-0.75f, 0, 0), new(0.75f, 0, 0), new Vector3(2, 0, 0.5f)], corners);
        Assert.All(corners.Zip(corners.Skip(1)), leg => Assert.True(Clears(leg.First, leg.Second, table)));
    }

    [Theory]
    [InlineData(-3, -1.5f, 3, 1.5f)]
    [InlineData(3, 1.5f, -3, -1.5f)]
    [InlineData(-3, 1.5f, 3, -1.5f)]
    [InlineData(0, -1.6f, 0, 1.6f)]
    public void PathsThroughAFurnishedRoomKeepClearOfEverythingAndRunTight(float fromX, float fromZ, float toX, float toZ)
    {
        // A sofa, two chairs and a long sideboard that leaves one gap at the right.
        Bounds[] furniture = [Block(-2, 0, 1.6f, 0.8f), Block(0, -1, 0.6f, 0.6f), Block(0.6f, 1, 0.6f, 0.6f), Block(-0.5f, 0.2f, 5, 0.3f)];
        var mesh = NavMesh.Bake(Floor, furniture, Radius);
        var (from, to) = (new Vector3(fromX, 0, fromZ), new Vector3(toX, 0, toZ));

        var corners = mesh.FindPath(from, to);

        Assert.Equal(from, corners[0]);
        Assert.Equal(to, corners[^1]);
        Assert.All(corners.Zip(corners.Skip(1)), leg => Assert.All(furniture, piece => Assert.True(Clears(leg.First, leg.Second, piece),
            $"{leg.First} to {leg.Second} cuts {piece}")));
        // Pulled tight: every corner turns, and none could be left out without cutting through something.
        for (int i = 1; i + 1 < corners.Count; i++)
        {
            var (before, after) = (corners[i - 1], corners[i + 1]);
            Assert.True(furniture.Any(piece => Cuts(before, after, piece)), $"The corner at {corners[i]} of {string.Join(", ", corners)} is not needed.");
        }
    }

    [Fact]
    public void AWallAcrossTheRoomLeavesNoWayAndTheAgentStaysPut()
    {
        var mesh = NavMesh.Bake(Floor, [Block(0, 0, 0.1f, 5)], Radius);
        Assert.Empty(mesh.FindPath(new(-2, 0, 0), new(2, 0, 0)));

        var walker = new SceneObject("Walker") { Position = new(-2, 0, 0) };
        var agent = walker.Add(new NavMeshAgent { Mesh = mesh });
        agent.Destination = new(2, 0, 0);
        world.Step(30);
        Near.Equal(new(-2, 0, 0), walker.Position);
        Assert.Empty(agent.RemainingCorners);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(-0.4f, 0.1f, -0.75f, 0.1f)]
    [InlineData(0.1f, 0, 0.1f, -0.75f)]
    [InlineData(9, 9, 3.75f, 1.75f)]
    [InlineData(-9, -0.2f, -3.75f, -0.2f)]
    public void APointOffTheMeshIsTakenToItsNearestPoint(float x, float z, float expectedX, float expectedZ)
    {
        var mesh = NavMesh.Bake(Floor, [Block(0.5f, 0, 2, 1)], Radius);
        var (point, cell) = mesh.ClosestPoint(new(x, 3, z));
        Near.Equal(new(expectedX, 0, expectedZ), point);
        Assert.True(mesh.Cells[cell].Contains(point));
    }

    [Theory]
    [InlineData(-0.1f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.3f, 0.6f)]
    public void AFloorWithNoRoomForTheAgentIsRefused(float radius, float size)
    {
        var error = Assert.Throws<ArgumentException>(() => NavMesh.Bake(Bounds.Around(Vector3.Zero, new(size, 2, size)), [], radius));
        Assert.Contains(radius.ToString(System.Globalization.CultureInfo.InvariantCulture), error.Message);
    }

    [Fact]
    public void TheAgentWalksRoundAtItsSpeedFacingItsWayAndStopsAtTheDestination()
    {
        var table = Block(0, 0.75f, 1, 1);
        var mesh = NavMesh.Bake(Floor, [table], Radius);
        var walker = new SceneObject("Walker") { Position = new(-2, 0.4f, 0.5f) };
        var agent = walker.Add(new NavMeshAgent { Mesh = mesh, Speed = 2 });
        world.Step();
        Assert.Equal(0, walker.Position.Y);
        Assert.True(agent.HasArrived);

        agent.Destination = new(2, 0, 0.5f);
        Assert.False(agent.HasArrived);
        List<Vector3> steps = [walker.Position];
        while (!agent.HasArrived && steps.Count < 600)
        {
            world.Step();
            steps.Add(walker.Position);
            if (!agent.HasArrived) Assert.InRange(agent.Velocity.Length(), 1.9f, 2.001f);
        }

        Near.Equal(new(2, 0, 0.5f), walker.Position);
        Assert.All(steps.Zip(steps.Skip(1)), leg => Assert.True(Clears(leg.First, leg.Second, table)));
        Assert.All(steps.Zip(steps.Skip(1)), leg => Assert.True(Vector3.Distance(leg.First, leg.Second) <= 2f / 60 + 1e-4f));
        float seconds = Length(mesh.FindPath(new(-2, 0, 0.5f), new(2, 0, 0.5f))) / 2;
        Assert.InRange((steps.Count - 1) / 60f, seconds, seconds + 1 / 60f);
        Assert.True(Vector3.Dot(walker.Forward, Vector3.Normalize(new Vector3(1.25f, 0, 0.5f))) > 0.99f);
        world.Step(10);
        Near.Equal(new(2, 0, 0.5f), walker.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void ADisabledAgentHoldsStillAndGoesOnWhenEnabled()
    {
        var mesh = NavMesh.Bake(Floor, [], Radius);
        var walker = new SceneObject("Walker") { Position = new(-3, 0, 0) };
        var agent = walker.Add(new NavMeshAgent { Mesh = mesh, Speed = 1 });
        agent.Destination = new(3, 0, 0);
        world.Step(30);
        var held = walker.Position;
        agent.Enabled = false;
        world.Step(30);
        Assert.Equal(held, walker.Position);
        agent.Enabled = true;
        world.Step(30);
        Assert.Equal(held.X + 0.5f, walker.Position.X, 0.01f);
    }

    [Fact]
    public void ANewDestinationEveryFrameIsFollowedFromWhereTheAgentIs()
    {
        var mesh = NavMesh.Bake(Floor, [], Radius);
        var walker = new SceneObject("Walker");
        var agent = walker.Add(new NavMeshAgent { Mesh = mesh, Speed = 1 });
        for (int i = 0; i < 60; i++)
        {
            agent.Destination += new Vector3(0.5f, 0, 0);
            agent.Destination += new Vector3(0.5f, 0, 0);
            world.Step();
        }
        Near.Equal(new(3.75f, 0, 0), agent.Destination);
        Near.Equal(new(1, 0, 0), walker.Position, 0.02f);
    }

    [Fact]
    public void BakingASetWalksRoundWhatStandsAndOverWhatLiesFlat()
    {
        var set = new SceneObject("Set");
        var cube = Shapes.Box(1, 1, 1, rounding: 0);
        var paint = new Material();
        new SceneObject("Chest", set) { Position = new(0, 0.5f, 0) }.Add(new MeshRenderer { Mesh = cube, SharedMaterial = paint });
        new SceneObject("Rug", set) { Position = new(-2, 0.01f, 0), LocalScale = new(2, 0.02f, 2) }.Add(new MeshRenderer { Mesh = cube, SharedMaterial = paint });
        new SceneObject("Lamp", set) { Position = new(2, 2.5f, 0) }.Add(new MeshRenderer { Mesh = cube, SharedMaterial = paint });
        var walker = new SceneObject("Walker", set) { Position = new(-3, 0.5f, 0) };
        new SceneObject("Body", walker).Add(new MeshRenderer { Mesh = cube, SharedMaterial = paint });

        var mesh = NavMesh.Bake(set, new Rect(-4, -2, 8, 4), 0, Radius, ignore: piece => piece == walker);

        Assert.Equal(-1, mesh.CellAt(Vector3.Zero));
        Assert.All((float[])[-3, -2, 2], x => Assert.NotEqual(-1, mesh.CellAt(new(x, 0, 0))));
    }
}
