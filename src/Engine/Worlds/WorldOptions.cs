namespace Gigglewick.Engine;

/// <summary>What a world is given from outside. The defaults keep it in memory and make it repeat exactly.</summary>
public sealed record WorldOptions
{
    public ContentCatalog Content { get; init; } = new();

    /// <summary>A relaunch is a second world on the same store.</summary>
    public PreferenceStore Preferences { get; init; } = new();

    /// <summary>Searched in order for resources. The default lies beside the program, whatever the working directory.</summary>
    public IReadOnlyList<string> ResourceFolders { get; init; } = [Path.Combine(AppContext.BaseDirectory, "assets", "Resources")];

    /// <summary>Where the game may write files; null when it should write none.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The date and time of day. When null, the calendar starts at <see cref="StartDate"/> and follows the frames.</summary>
    public TimeProvider? Calendar { get; init; }

    public DateTimeOffset StartDate { get; init; } = new(2026, 1, 5, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Hears every log entry from the world's first moment.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
