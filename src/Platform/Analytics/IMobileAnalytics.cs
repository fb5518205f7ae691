namespace Gigglewick.Platform;

/// <summary>The back end that hears of ad revenue.</summary>
public interface IMobileAnalytics
{
    void Send(string name, IReadOnlyDictionary<string, object> parameters);
}
