/*
 * Builds one named set and stages a victim in it, then times building that set again and drawing
 * the staged one. Dress must run first, since both benchmarks use its entry and stage, and the
 * stage must exist before the victim can stand on it.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Engine.Sdl;
using Stage = Gigglewick.Content.Kit.Stage;

namespace Gigglewick.Bench;

/// <summary>Budgets for a whole level: 30 ms to build, and 16 ms to draw at 540x960 on software OpenGL.</summary>
public class SetBenchmarks
{
    World world = null!;
    OffscreenRenderer studio = null!;
    SetEntry entry = null!;
    Stage stage = null!;

    [Params("Living room", "Kitchen", "Garden")]
    public string Set { get; set; } = "";

    [GlobalSetup]
    public void Dress()
    {
        world = new World();
        studio = new OffscreenRenderer(polished: false);
        // Single throws when no set, or more than one, has this name.
        entry = Sets.All.Single(set => set.Name == Set);
        stage = SceneObject.Build(Stage.WithRig);
        var victim = Cast.Victim(stage).StandAt(entry.Build(stage, 0).Centre);
        world.Step();
        stage.OpenOn(stage.Wide(victim, yaw: 20));
    }

    [GlobalCleanup]
    public void Quit()
    {
        world.Dispose();
        studio.Dispose();
    }

    /// <summary>
    /// Destroys the root at once, so that built sets don't pile up between runs.
    /// </summary>
    [Benchmark]
    public void Build() => SceneObject.Build(() => entry.Build(stage, 0)).Root.DestroyNow();

    [Benchmark]
    public void DrawWithTheVictim()
    {
        world.Step();
        studio.Renderer.Draw();
        // Waits until OpenGL has completed the drawing, so the time covers more than queuing
        // commands.
        studio.Renderer.Device.Gl.Finish();
    }
}
