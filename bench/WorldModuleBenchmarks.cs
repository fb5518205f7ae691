using Gigglewick.Content.Workshop;

namespace Gigglewick.Bench;

/// <summary>Budget: a frame's 16 ms, with most of it to spare: a decal painted, and a frame of a sheet of dough held under a finger.</summary>
public class WorldModuleBenchmarks
{
    World world = null!;
    DecyleForTexture painter = null!;
    PixelTexture canvas = null!;
    int decals;

    [GlobalSetup]
    public void Populate()
    {
        world = new World();
        painter = new SceneObject("Decals").Add(new DecyleForTexture { defaultDecyleShape = DecyleForTexture.DecyleShape.circle });
        canvas = new PixelTexture(256, 256);
        painter.ProcessTextureForDecyle(canvas, true, 0.1f, 1.5f, 0.3f);

        var scene = SceneObject.Build(DoughScene.Build);
        world.Step();
        Input.QueuePress(UIPointer.TapPointOf(scene.Top)!.Value);
        world.Step();
    }

    [GlobalCleanup]
    public void Quit() => world.Dispose();

    /// <summary>One circle decal on a 256 pixel square, with the picture made ready to hand over.</summary>
    [Benchmark]
    public SkiaSharp.SKImage PaintOneDecal()
    {
        float at = decals++ % 10 / 10f;
        painter.DecyleTexture(0, canvas, new(at, 1 - at), Color.Red);
        return canvas.Image;
    }

    /// <summary>A frame of the dough scene while the finger stays down on the sheet, so every frame dents it again.</summary>
    [Benchmark]
    public void DentedSheetFrame() => world.Step();
}
