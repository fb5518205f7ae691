using Gigglewick.Content.Kit;

namespace Gigglewick.Bench;

/// <summary>
/// Budgets: synthesizing every sound stays off the first frame's path (<see cref="LaunchBenchmarks"/> holds), and a frame that starts
/// ten sounds takes under 0.1 ms with no garbage on the engine's thread.
/// </summary>
public class SoundBenchmarks
{
    World world = null!;
    List<AudioSource> sources = null!;
    Speakers speakers = null!;

    /// <summary>On one core, as the game does at start-up, on a thread of its own beside the first frames.</summary>
    [Benchmark]
    public int SynthesizingEverySoundInTurn() => Sounds.All.Sum(sound => sound.Synthesize().Length);

    /// <summary>On every core: the least it could take.</summary>
    [Benchmark]
    public int SynthesizingEverySoundAtOnce()
    {
        int total = 0;
        Parallel.ForEach(Sounds.All, sound => Interlocked.Add(ref total, sound.Synthesize().Length));
        return total;
    }

    [GlobalSetup(Target = nameof(AFrameThatStartsTenSounds))]
    public void Populate()
    {
        world = new World();
        speakers = new Speakers();
        Audio.Connect(speakers);
        sources = [.. Sounds.All.Where(sound => sound.Kind == SoundKind.Effect).Take(10)
            .Select(sound => new SceneObject(sound.Name).Add(new AudioSource { Clip = sound }))];
        Sounds.Prepare().Wait();
        for (int i = 0; i < Time.FramesPerSecond; i++) world.Step();
    }

    /// <summary>Each starts again from the top, as a busy moment of a level would.</summary>
    [Benchmark]
    public void AFrameThatStartsTenSounds()
    {
        foreach (var source in sources) source.Play();
        world.Step();
    }

    /// <inheritdoc cref="MotionBenchmarks.CountEngineGarbage"/>
    [GlobalCleanup(Target = nameof(AFrameThatStartsTenSounds))]
    public void CountEngineGarbage()
    {
        const int Frames = 10_000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++) AFrameThatStartsTenSounds();
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        Console.WriteLine($"// Garbage of the engine's thread: {perFrame:0.###} B a frame (budget 0).");
        world.Dispose();
    }

    /// <summary>A device whose own thread mixes every 10 ms, as the window's does.</summary>
    sealed class Speakers : IAudioDevice
    {
        readonly CancellationTokenSource quit = new();

        public void Start(AudioFill fill, Action<AudioFault> faulted) => new Thread(() =>
        {
            var buffer = new float[2 * AudioClip.SampleRate / 100];
            while (!quit.IsCancellationRequested)
            {
                fill(buffer);
                Thread.Sleep(10);
            }
        })
        { IsBackground = true }.Start();

        public void Dispose() => quit.Cancel();
    }
}
