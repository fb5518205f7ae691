namespace Gigglewick.Playtest;

/// <summary>One entry of the kit, staged in a world of its own.</summary>
/// <param name="Stage">Builds it with its camera, and returns the moments to show, in seconds.</param>
public sealed record Exhibit(string Name, Func<IEnumerable<float>> Stage)
{
    /// <summary>Something that is shown in one frame.</summary>
    public static Exhibit Still(string name, Action stage) => new(name, () =>
    {
        stage();
        return [0];
    });

    /// <param name="shoot">Is handed a caption whenever the world stands at one of the moments.</param>
    /// <exception cref="PlaytestException">It logged an error.</exception>
    public void Film(SKSizeI frame, Action<string> shoot)
    {
        using var world = new World(PlayOptions.RealGame);
        LogEntry? problem = null;
        Log.Written += entry => problem ??= entry.Level >= LogLevel.Error ? entry : null;
        Screen.Resize(frame.Width, frame.Height);
        foreach (var (index, moment) in SceneObject.Build(Stage).Index())
        {
            do world.Step();
            while (Time.Now < moment);
            shoot(index == 0 ? Name : $"{Time.Now:0.00} s");
        }
        if (problem is not null) throw new PlaytestException($"{Name}: {problem.Text}");
    }
}
