/*
 * Sets up a following, shaking camera and a glue bead in one world, then times frames that advance
 * all of them together.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Bench;

/// <summary>Budget: no garbage while the camera travels and shakes and a bead grows.</summary>
public class ToolkitBenchmarks
{
    World world = null!;
    GlueVisual glue = null!;

    [GlobalSetup]
    public void Populate()
    {
        world = new World();
        var stage = Stage.WithRig();
        var shot = stage.Close(Vector3.Up);
        stage.Rig.FollowCamera(shot.Origin, shot.Focuses);
        stage.Shake.ShowCameraShake(1, true);
        glue = stage.Set.Add(new GlueVisual { glueMAT = new() });
    }

    [GlobalCleanup]
    public void Quit() => world.Dispose();

    [Benchmark]
    public void RigShakeAndBead()
    {
        // Resets the bead whenever manualglue returns false, so that long runs don't stay at that
        // point.
        if (!glue.manualglue(Time.RealDelta)) glue.ResetGlue();
        world.Step();
    }
}
