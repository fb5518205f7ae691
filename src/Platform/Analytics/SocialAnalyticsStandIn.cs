/*
 * Records app events in the journal, with the optional sum as one more parameter.
 */
namespace Gigglewick.Platform;

sealed class SocialAnalyticsStandIn(AnalyticsJournal journal) : ISocialAnalytics
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void SendAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        // Works on a copy, so adding the sum leaves the caller's dictionary unchanged.
        var all = parameters?.ToDictionary() ?? [];
        if (valueToSum is { } value) all["valueToSum"] = value;
        journal.Record("social", name, all);
    }
}
