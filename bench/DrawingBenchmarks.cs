/*
 * Times drawing the same room with the stage's merging off, as the baseline, and on.
 */
using Gigglewick.Engine.Sdl;

namespace Gigglewick.Bench;

/// <summary>Budget: 16 ms for a dressed room with a moving figure, at 540x960 on software OpenGL.</summary>
public class DrawingBenchmarks
{
    World world = null!;
    OffscreenRenderer studio = null!;
    SceneObject figure = null!;

    [GlobalSetup]
    public void Dress()
    {
        world = new World();
        studio = new OffscreenRenderer(polished: false);
        figure = SampleRoom.Build();
    }

    [GlobalCleanup]
    public void Quit()
    {
        world.Dispose();
        studio.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void OneDrawCallAShape() => Draw(merged: false);

    [Benchmark]
    public void StillShapesMerged() => Draw(merged: true);

    void Draw(bool merged)
    {
        // Moves the figure before each draw, so that the scene is never wholly still.
        figure.Rotate(new(0, 3, 0));
        studio.Renderer.Stage.Merges = merged;
        studio.Renderer.Draw();
        // Waits until OpenGL has carried out its commands, or the timing could end with drawing
        // still queued.
        studio.Renderer.Device.Gl.Finish();
    }
}
