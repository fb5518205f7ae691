using Gigglewick.Engine.Particles;

namespace Gigglewick.Bench;

/// <summary>Budget: under 1 ms and no garbage for a frame of 50 animators, 200 tweens and 5,000 particles.</summary>
public class MotionBenchmarks
{
    const int Joints = 15;

    World world = null!;
    SceneObject figure = null!;

    [GlobalSetup]
    public void Populate()
    {
        world = new World();
        for (int i = 0; i < 50; i++)
        {
            figure = new SceneObject("Figure");
            for (int joint = 0; joint < Joints; joint++) figure.AddChild("Joint");
            figure.Animate(Sway(figure).At(0.1f, () => { }).Loop()).On("stop", Clip.Empty);
        }

        for (int i = 0; i < 100; i++)
        {
            var prop = new SceneObject("Prop");
            prop.TweenMove(Vector3.One, 1).Loops(Tween.Forever, LoopType.Yoyo);
            Tween.Sequence().Append(prop.TweenScale(2, 0.3f)).Append(prop.TweenRotate(new(0, 90, 0), 0.4f)).Loops(Tween.Forever);
        }

        var player = new SceneObject("Player").Add(new TimelinePlayer { Loops = true });
        player.Timeline.Track(0).Play(0, Sway(figure)).Show(figure.Children[0], 0).Signal(0.5f, () => { });
        player.Play();

        for (int i = 0; i < 5; i++) new SceneObject("Fountain").Add(new ParticleSystem { Rate = 1000, Speed = 3, Gravity = 1 }).Play();
        for (int i = 0; i < 2 * Time.FramesPerSecond; i++) world.Step();
    }

    /// <summary>
    /// The memory diagnoser counts the garbage of every thread, and the runtime's own background work now and then leaves a few
    /// kilobytes, which it shares out over the frames as a byte or two. This counts the engine's thread alone.
    /// </summary>
    [GlobalCleanup(Target = nameof(BusyFrame))]
    public void CountEngineGarbage()
    {
        const int Frames = 10_000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++) world.Step();
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        Console.WriteLine($"// Garbage of the engine's thread: {perFrame:0.###} B a frame (budget 0).");
        world.Dispose();
    }

    [GlobalCleanup(Target = nameof(BuildingALongAct))]
    public void Quit() => world.Dispose();

    [Benchmark]
    public void BusyFrame() => world.Step();

    /// <summary>A scene builds a few dozen of these within its 30 ms.</summary>
    [Benchmark]
    public Clip BuildingALongAct() => Sway(figure).Loop().For(24).Then(Sway(figure), fade: 0.2f);

    static Clip Sway(SceneObject figure) =>
        Clip.Together(figure.Children.Select(joint => joint.Turns(new(30, 0, 10), 0.3f).Then(joint.Turns(new(-30, 0, 0), 0.4f))));
}
