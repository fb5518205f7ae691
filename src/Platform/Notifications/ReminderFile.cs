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
        // The plan before stays until the new one is whole, which a full disk may never let it be.
        string draft = path + ".new";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(draft, Plan(scheduled));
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

    /// <summary>
    /// The plan as the file holds it: an indented array of title, text and local time. Written field by field, since the
    /// first plan is written in the first frame, where working out how to serialise a type would hold up the launch.
    /// </summary>
    static byte[] Plan(List<LocalNotification> notifications)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartArray();
            foreach (var entry in notifications)
            {
                json.WriteStartObject();
                json.WriteString("title", entry.Title);
                json.WriteString("text", entry.Text);
                json.WriteString("time", entry.FireTime.ToString("s", CultureInfo.InvariantCulture));
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return bytes.ToArray();
    }
}
