namespace Gigglewick.Tests.Support;

/// <summary>A world for one test. Disposing it fails the test if anything was thrown that the test did not take.</summary>
public sealed class TestWorld : IDisposable
{
    readonly List<LogEntry> problems = [];

    public TestWorld(WorldOptions? options = null)
    {
        World = new World(options);
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error) problems.Add(entry);
        };
    }

    public TestWorld(ContentCatalog content) : this(new WorldOptions { Content = content }) { }

    public World World { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step();
    }

    /// <summary>Steps for this much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <returns>The real seconds that it took.</returns>
    public float RunUntil(Func<bool> condition, float limit = 60)
    {
        float start = Time.Real;
        while (!condition())
        {
            Assert.True(Time.Real - start < limit, $"Still waiting after {limit} s. {string.Join('\n', problems)}");
            World.Step();
        }
        return Time.Real - start;
    }

    /// <summary>The errors and exceptions logged since the last call.</summary>
    public List<LogEntry> TakeProblems()
    {
        List<LogEntry> taken = [.. problems];
        problems.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        if (problems.Find(entry => entry.Level == LogLevel.Exception) is { } thrown) Assert.Fail($"{thrown.Text}\n{thrown.Exception}");
    }
}
