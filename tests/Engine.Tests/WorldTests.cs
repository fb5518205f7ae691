/*
 * Checks the frame loop and the services of a world: the order of phases, physics timing, error
 * handling, isolation between worlds, pausing, quitting and logging. Most tests attach a Probe
 * that passes the name of each hook to a callback, collect those names in a list and compare it
 * with the expected order after stepping. State reached through statics such as Time, Rng and
 * PerWorld belongs to the running world, which is why tests create one before touching them.
 */
using Gigglewick.Engine.Particles;

namespace Gigglewick.Engine.Tests;

public class WorldTests
{
    /// <summary>
    /// Starts at 10 in a world that has not set it, which makes a value leaked from another world
    /// easy to spot.
    /// </summary>
    static readonly PerWorld<int> Counter = new(() => 10);
    static readonly PerWorld<Probe?> Instance = new();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var test = new TestWorld();
        List<string> calls = [];
        // A frame lasts 1/60 second, about 0.0167. The default step of 0.02 might not fall due in
        // the one frame tested, but 0.01 does, exactly once.
        Time.PhysicsStep = 0.01f;
        var probe = Probe.Create(calls.Add);
        probe.StartRoutine(Script());
        test.World.Run(async () =>
        {
            await Task.Yield();
            calls.Add("task");
        });
        // Destruction waits for the end of the frame, so the probe still goes through all its
        // phases first.
        probe.Owner.Destroy();

        test.Step();

        Assert.Equal(["create", "enable", "start", "physics", "update", "routine", "task", "late", "end", "disable", "destroy"], calls);

        IEnumerator<Wait> Script()
        {
            yield return Wait.NextFrame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void TheEnginesOwnStepsTakeTheirTurnsBetweenTheHooks()
    {
        using var test = new TestWorld();
        List<string> calls = [];
        // Setting up may already trigger hooks and clips. Nothing is noted until the scene is
        // complete, which is why "create" and "enable" are missing from the expected list.
        bool recording = false;
        Time.PhysicsStep = 0.01f;
        // 600 a second makes 10 in the single frame, enough for Note to see that particles have
        // been emitted.
        var jet = new SceneObject("Jet").AddParticles("Spray", new ParticleSystem { Rate = 600 }).Playing();
        var probe = Probe.Create(Note);
        probe.StartRoutine(Script());
        test.World.Run(async () =>
        {
            await Task.Yield();
            Note("task");
        });
        Tween.To(Channel.Of(probe, "Probe", () => 0f, _ => Note("tween")), 1, 1);
        new SceneObject("Actor").Animate(Clip.Drive(1, _ => Note("animator")));
        var player = new SceneObject("Player").Add(new TimelinePlayer());
        player.Timeline.Track(0).Play(0, Clip.Drive(1, _ => Note("timeline")));
        player.Play();
        new SceneObject("Camera").Add<Camera>().Owner.Add<CameraBrain>();
        VirtualCamera.Create("Shot", Vector3.Back, Vector3.Zero).Owner.Add(new Witness(Note));
        recording = true;

        test.Step();

        Assert.Equal(
            ["start", "physics", "update", "routine", "task", "tween", "animator", "timeline", "late", "camera", "particles", "end"],
            calls);

        // Particles leave no call of their own: the first call to find some shows where they came in.
        void Note(string call)
        {
            if (!recording) return;
            if (jet.Count > 0 && !calls.Contains("particles")) calls.Add("particles");
            // Keeps the first call of each name, since the camera witness, for one, reports at
            // every stage.
            if (!calls.Contains(call)) calls.Add(call);
        }

        IEnumerator<Wait> Script()
        {
            yield return Wait.NextFrame;
            Note("routine");
            yield return Wait.EndOfFrame;
            Note("end");
        }
    }

    /// <summary>
    /// At the default step of 0.02, one second at scale 50 holds 50 / 0.02 = 2500 steps, about 42 a
    /// frame, and none may be dropped to catch up.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(50, 2500)]
    public void PhysicsStepsFollowGameTime(float scale, int stepsInASecond)
    {
        using var test = new TestWorld();
        List<string> calls = [];
        Probe.Create(calls.Add);
        Time.Scale = scale;

        test.Run(1);

        Assert.Equal(stepsInASecond, calls.Count(call => call == "physics"));
    }

    [Fact]
    public void AThrowingHookIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        using var test = new TestWorld();
        List<string> calls = [];
        // The conditional is there to throw from within an expression. Other hooks yield 0, which
        // is discarded.
        new SceneObject("Room").AddChild("Clock")
            .Add(new Probe(hook => _ = hook == "update" ? throw new InvalidOperationException("Ring") : 0));
        Probe.Create(calls.Add);

        test.Step();

        Assert.Contains("Room/Clock", Assert.Single(test.TakeProblems()).Text);
        Assert.Contains("update", calls);
    }

    [Fact]
    public async Task WorldsSideBySideShareNothingAndRepeatBySeed()
    {
        // The first meeting makes sure both worlds exist before either steps, the second that both
        // have finished before either reads its values. Sharing would therefore show up in the
        // results.
        using var bothRunning = new Barrier(2);
        var runs = await Task.WhenAll(Play(frames: 3), Play(frames: 7));

        // Counters start at 10 and gain one per update: 10 + 3 and 10 + 7.
        Assert.Equal([(13, 3L), (17, 7L)], runs.Select(run => (run.Counter, run.Frame)));
        Assert.Equal(runs[0].Roll, runs[1].Roll);

        Task<(int Counter, long Frame, float Roll)> Play(int frames) => Task.Factory.StartNew(() =>
        {
            using var test = new TestWorld();
            Probe.Create(hook => Counter.Value += hook == "update" ? 1 : 0);
            bothRunning.SignalAndWait();
            test.Step(frames);
            bothRunning.SignalAndWait();
            // LongRunning asks for a thread of its own for each world, since both block at the
            // barrier.
            return (Counter.Value, Time.Frame, Rng.Value);
        }, TaskCreationOptions.LongRunning);
    }

    [Fact]
    public void AStaticForgetsADestroyedComponent()
    {
        using var test = new TestWorld();
        Instance.Value = Probe.Create();
        Instance.Value.Owner.Destroy();
        // Destruction is deferred, so the reference holds until the frame has ended. After that it
        // reads as null although nobody cleared it.
        Assert.NotNull(Instance.Value);

        test.Step();

        Assert.Null(Instance.Value);
    }

    [Fact]
    public void PauseAndQuitReachTheComponents()
    {
        List<string> calls = [];
        // Quit, disable and destroy come from disposing the world, so the list is declared outside
        // the block and checked after it.
        using (new TestWorld())
        {
            Probe.Create(calls.Add).Owner.KeepAcrossLoads();
            Application.IsPaused = true;
            // Setting the same value again is no change and must not announce a second pause.
            Application.IsPaused = true;
            Application.IsPaused = false;
        }

        Assert.Equal(["create", "enable", "pause", "resume", "quit", "disable", "destroy"], calls);
    }

    [Fact]
    public void APlayersConsoleShowsOnlyProblemsWithoutTheirColours()
    {
        var output = new StringWriter { NewLine = "\n" };
        using var test = new TestWorld(new WorldOptions { LogSink = new ConsoleLog(output, verbose: false).Write });

        Log.Info("chatter");
        Log.Warning("<color=#FF0000>1 < 2</color>");

        // The colour tags are removed but the lone "<" survives, and the info line is left out.
        // The log itself keeps the text with its tags.
        Assert.Equal("warning: 1 < 2\n", output.ToString());
        Assert.StartsWith("<color", Log.Recent.Last().Text);
    }

    sealed class Witness(Action<string> note) : CameraExtension
    {
        public override void AfterStage(CameraStage stage, ref CameraState state) => note("camera");
    }
}
