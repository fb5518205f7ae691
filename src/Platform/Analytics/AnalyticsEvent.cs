namespace Gigglewick.Platform;

/// <param name="Backend">"publisher", "social", "progression", "events" or "mobile".</param>
public sealed record AnalyticsEvent(string Backend, string Event, IReadOnlyDictionary<string, object> Params);
