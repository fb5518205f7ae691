/*
 * Times a step of a world with 1000 walkers, which move their owners in each update and keep a
 * routine waiting.
 */
namespace Gigglewick.Bench;

/// <summary>Budget: no garbage in a frame where nothing starts.</summary>
public class FrameBenchmarks
{
    World world = null!;

    [GlobalSetup]
    public void Populate()
    {
        world = new World();
        for (int i = 0; i < 1000; i++) new SceneObject("Walker").Add<Walker>();
    }

    [GlobalCleanup]
    public void Quit() => world.Dispose();

    [Benchmark]
    public void ThousandComponentsAndRoutines() => world.Step();

    sealed class Walker : Component
    {
        protected override void OnStart() => StartRoutine(Idle());

        protected override void OnUpdate() => Owner.LocalPosition += Vector3.Forward * Time.Delta;

        /// <summary>
        /// Never ends, so a walker's one iterator serves the whole run and waking needs no new one.
        /// </summary>
        static IEnumerator<Wait> Idle()
        {
            while (true) yield return Wait.Seconds(0.5f);
        }
    }
}
