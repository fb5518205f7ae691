namespace Gigglewick.Platform;

/// <summary>The publisher's settings for all its games.</summary>
public interface IGlobalConfig
{
    /// <summary>The settings by key. The task fails when they cannot be had just now.</summary>
    Task<IReadOnlyDictionary<string, object>> FetchAsync();
}
