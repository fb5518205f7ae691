using System.Text.Json;

namespace Gigglewick.Platform;

/// <summary>Where the analytics stand-ins put their events: one file of JSON lines for each back end.</summary>
/// <param name="folder">Null to write no files.</param>
public sealed class AnalyticsJournal(string? folder)
{
    /// <summary>A file of this size is set aside, in place of the one set aside before it.</summary>
    public const int MaxFileBytes = 1 << 20;

    readonly HashSet<string> reportedFiles = [];

    public event Action<AnalyticsEvent>? Recorded;

    /// <summary>Never throws. A file that cannot be written gets one warning.</summary>
    public void Record(string backend, string name, IEnumerable<KeyValuePair<string, object>>? parameters = null)
    {
        var entry = new AnalyticsEvent(backend, name, new Dictionary<string, object>(parameters ?? []));
        if (folder is not null) Guard.Run(() => Append(folder, entry));
        Guard.Run(Recorded, entry);
    }

    void Append(string directory, AnalyticsEvent entry)
    {
        string path = Path.Combine(directory, $"{entry.Backend}.jsonl");
        string line = JsonSerializer.Serialize(
            new { time = Time.Calendar.GetUtcNow(), @event = entry.Event, @params = entry.Params });
        try
        {
            Directory.CreateDirectory(directory);
            if (new FileInfo(path) is { Exists: true, Length: >= MaxFileBytes } full)
                full.MoveTo(Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (reportedFiles.Add(path)) Log.Warning($"{path} cannot be written: {problem.Message}");
        }
    }
}
