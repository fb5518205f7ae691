using Gigglewick.Content.Workshop;

namespace Gigglewick.Bench;

/// <summary>
/// Budget: a second of frames, 1 s. A second of the crowd at the bowling lane with every fan of the group thrown limp at once, from
/// standing, against a second in which they only stand and idle.
/// </summary>
public class CrowdBenchmarks
{
    const int FramesASecond = 60;

    World world = null!;
    CrowdBehaviour[] fans = [];

    [GlobalSetup]
    public void Gather()
    {
        world = new World();
        var scene = SceneObject.Build(CrowdScene.Build);
        scene.Crowd.levelManagerReference = null;
        scene.Crowd.ActivateCrowd(CrowdMode.Idle);
        fans = scene.Crowd.crowdGroups[0].enlistedCrowdForThisGroup;
        world.Step();
    }

    [GlobalCleanup]
    public void Quit() => world.Dispose();

    [Benchmark(Baseline = true)]
    public void SecondOfStandingFans()
    {
        for (int frame = 0; frame < FramesASecond; frame++) world.Step();
    }

    [Benchmark]
    public void SecondOfThrownFans()
    {
        foreach (var fan in fans)
        {
            fan.PreProcess(1);
            fan.EnableRagdoll();
            fan.ApplyForceOnImpact(new(1, 0, 0.3f), 0);
        }
        for (int frame = 0; frame < FramesASecond; frame++) world.Step();
    }
}
