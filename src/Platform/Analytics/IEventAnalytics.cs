namespace Gigglewick.Platform;

public enum EventStatus { Started, Completed, Step_Failed, Step_Start, Step_Complete }

/// <summary>The event-analytics service, which also serves remote configuration.</summary>
public interface IEventAnalytics
{
    /// <summary>Whether any remote value has been set.</summary>
    bool HasRemoteConfig { get; }

    void Initialize();

    void SendProgression(EventStatus status, string environment, string stage);

    void SendCustom(string name, string? value = null);

    /// <summary>The handler runs whenever remote configuration arrives, and at once if it already has.</summary>
    void WatchRemoteConfig(Action onUpdated);

    string GetRemoteValue(string key, string fallback);
}
