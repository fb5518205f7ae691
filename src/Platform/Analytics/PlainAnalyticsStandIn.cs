namespace Gigglewick.Platform;

/// <summary>A back end whose events are just a name and parameters.</summary>
sealed class PlainAnalyticsStandIn(AnalyticsJournal journal, string backend) : IPublisherAnalytics, IMobileAnalytics
{
    public void Send(string name, IReadOnlyDictionary<string, object> parameters) => journal.Record(backend, name, parameters);
}
