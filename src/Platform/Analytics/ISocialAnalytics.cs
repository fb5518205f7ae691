namespace Gigglewick.Platform;

/// <summary>The social network's app events. Send none before it is initialised.</summary>
public interface ISocialAnalytics
{
    bool IsInitialized { get; }

    void Initialize();

    void SendAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
