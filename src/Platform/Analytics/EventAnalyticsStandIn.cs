/*
 * Writes events to the journal and answers remote-configuration queries from a dictionary handed
 * over at construction.
 */
namespace Gigglewick.Platform;

sealed class EventAnalyticsStandIn(AnalyticsJournal journal, IReadOnlyDictionary<string, string> remoteConfig) : IEventAnalytics
{
    const string Backend = "events";

    public bool HasRemoteConfig => remoteConfig.Count > 0;

    // The values were read at launch, and a file needs no start-up.
    public void Initialize() { }

    /// <summary>
    /// The environment becomes the event's name, while the status, as its enum name, and the stage
    /// become parameters.
    /// </summary>
    public void SendProgression(EventStatus status, string environment, string stage) =>
        journal.Record(Backend, environment, [new("status", status.ToString()), new("stage", stage)]);

    public void SendCustom(string name, string? value) => journal.Record(Backend, name, value is null ? [] : [new("value", value)]);

    /// <summary>
    /// Runs the handler once, inside this call, even when there are no remote values.
    /// </summary>
    public void WatchRemoteConfig(Action onUpdated) => onUpdated();

    public string GetRemoteValue(string key, string fallback) => remoteConfig.GetValueOrDefault(key) ?? fallback;
}
