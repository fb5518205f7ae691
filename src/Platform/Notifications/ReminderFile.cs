using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gigglewick.Platform;

/// <summary>Keeps the scheduled notifications in <c>reminders.json</c>. Nothing delivers them.</summary>
/// <param name="dataFolder">Null to write no file.</param>
public sealed class ReminderFile(string? dataFolder) : Component, ILocalNotifications
{
    public const string FileName = "reminders.json";

    readonly HashSet<string> channels = [];
    readonly List<LocalNotification> scheduled = [];
    bool changed, warned;

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(LocalNotification notification, string channelId)
    {
        if (!channels.Contains(channelId)) return;
        scheduled.Add(notification);
        changed = true;
    }

    public void CancelAll()
    {
        scheduled.Clear();
        changed = true;
    }

    // A whole plan is posted in one frame, and is written once.
    protected override void OnLateUpdate()
    {
        if (changed && dataFolder is not null) Write(dataFolder);
        changed = false;
    }

    void Write(string folder)
    {
        string path = Path.Combine(folder, FileName);
        var entries = scheduled.Select(entry =>
            new { title = entry.Title, text = entry.Text, time = entry.FireTime.ToString("s", CultureInfo.InvariantCulture) });
        JsonSerializerOptions readable = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The plan before stays until the new one is whole, which a full disk may never let it be.
        string draft = path + ".new";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(draft, JsonSerializer.Serialize(entries, readable));
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (!warned) Log.Warning($"{path} cannot be written: {problem.Message}");
            warned = true;
            try
            {
                File.Delete(draft);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
        }
    }
}
