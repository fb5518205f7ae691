namespace Gigglewick.Engine.Tests;

public sealed class PathTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFollowerWaitsThenPassesEveryPointAtAnEvenSpeedAndArrivesOnce()
    {
        var walker = new SceneObject("Walker");
        var follower = PathFollower.Prepare(walker, speed: 2, new(0, 0, 0.5f), new(3, 0, 2), new(8, 0, 2));
        int arrivals = 0;
        follower.Arrived += () => arrivals++;
        world.Step(5);
        List<Vector3> steps = [walker.Position];

        follower.Enabled = true;
        while (follower.IsMoving)
        {
            world.Step();
            steps.Add(walker.Position);
        }
        world.Step(5);

        Assert.All(steps.Zip(steps.Skip(1), Vector3.Distance).SkipLast(1), step => Assert.Equal(2f / 60, step, 0.001f));
        Assert.Contains(steps, step => Vector3.Distance(step, new(3, 0, 2)) < 0.02f);
        Near.Equal(new Vector3(8, 0, 2), walker.Position);
        Near.Equal(Vector3.Right, walker.Forward, 0.05f);
        Assert.Equal(1, arrivals);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void APathThatGoesNowhereEndsAtOnce(int points)
    {
        var follower = new SceneObject("Walker").Add(new PathFollower { Path = new(new Vector3[points]) });
        world.Step();
        Assert.Equal((true, Vector3.Zero), (follower.HasArrived, follower.Owner.Position));
    }
}
