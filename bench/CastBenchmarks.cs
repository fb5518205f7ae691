using Gigglewick.Content.Kit;

namespace Gigglewick.Bench;

/// <summary>Budget: a third of the 16 µs that a frame may take at 1000 times real time, and 3 of a scene's 30 ms.</summary>
public class CastBenchmarks
{
    World world = null!;
    SceneObject set = null!;

    [GlobalSetup]
    public void Populate()
    {
        world = new World();
        set = new SceneObject("Set");
        Cast.Victim(set).Idle(Acts.Rage);
    }

    [GlobalCleanup]
    public void Quit() => world.Dispose();

    [Benchmark]
    public void RagingFrame() => world.Step();

    [Benchmark]
    public void CastingAVictim() => Cast.Victim(set, Looks.Wet).Idle(Acts.Sleep)
        .On("wakeup", Acts.Wake.Then(Acts.Rage.For(8)).Then(Acts.Sulk))
        .On("fall", Acts.StandUp.Then(Acts.Slip.For(24))).Root.DestroyNow();
}
