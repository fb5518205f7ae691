using Gigglewick.Content.Workshop;

namespace Gigglewick.Bench;

/// <summary>
/// Budget: a frame, 16.7 ms. A path search from corner to corner of the furnished living room, and the frame in which the joystick's
/// walker takes a new destination and walks, against a frame with nothing to search for.
/// </summary>
public class NavigationBenchmarks
{
    World world = null!;
    JoystickScene scene = null!;
    NavMeshAgent agent = null!;
    readonly List<Vector3> corners = [];
    bool there;

    [GlobalSetup]
    public void Furnish()
    {
        world = new World();
        scene = SceneObject.Build(JoystickScene.Build);
        agent = scene.Joystick.playerNavMeshReference!;
        agent.Speed = 1.4f;
        world.Step();
    }

    [GlobalCleanup]
    public void Quit() => world.Dispose();

    [Benchmark]
    public bool PathAcrossTheRoom() => scene.Floor.FindPath(new(-4, 0, -2.7f), new(4, 0, 1.1f), corners);

    [Benchmark(Baseline = true)]
    public void FrameWithNothingToSearch() => world.Step();

    [Benchmark]
    public void FrameWithANewDestination()
    {
        there = !there;
        agent.Destination = there ? new(3.5f, 0, 1) : new(-3.5f, 0, -2.5f);
        world.Step();
    }
}
