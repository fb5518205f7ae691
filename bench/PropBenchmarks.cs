using Gigglewick.Content.Kit;

namespace Gigglewick.Bench;

/// <summary>Budget: a level scene is built in 30 ms, and has about half a dozen props.</summary>
public class PropBenchmarks
{
    World world = null!;

    [Params(nameof(Props.PaintBottle), nameof(Props.Flytrap))]
    public string Name { get; set; } = "";

    [GlobalSetup]
    public void Open() => world = new World();

    [GlobalCleanup]
    public void Close() => world.Dispose();

    [Benchmark]
    public void BuildAndDestroy() => Props.ByName[Name](null).Owner.DestroyNow();
}
