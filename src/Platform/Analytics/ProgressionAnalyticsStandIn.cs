/*
 * Records the player's progression in the journal and answers tracking requests at once, inside
 * the call, as not determined.
 */
namespace Gigglewick.Platform;

sealed class ProgressionAnalyticsStandIn(AnalyticsJournal journal) : IProgressionAnalytics
{
    const string Backend = "progression";

    public bool HasSettings => true;

    // A file needs no start-up, and the desktop has no tracking prompt.
    public void Initialize() { }

    public void RequestTrackingAuthorization(ITrackingListener listener) => listener.OnNotDetermined();

    public void SendProgression(
        ProgressionStatus status, string name, string? detail, IReadOnlyDictionary<string, object>? fields, bool mergeFields)
    {
        // The status is stored by name, so Step_Start is written as that and not as 4. The keys in
        // fields must differ from those set here, since the journal copies the joined pairs into a
        // dictionary.
        Dictionary<string, object> all = new() { ["status"] = status.ToString() };
        if (detail is not null) all["detail"] = detail;
        journal.Record(Backend, name, fields is null ? all : all.Concat(fields));
    }

    public void SendNamed(string name) => journal.Record(Backend, name);
}
