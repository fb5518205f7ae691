/*
 * Fetches the settings once for each world and hands them out by key. BrenkCore runs Fetch as a
 * routine, which completes a shared task, and GetSetting awaits that task, so callers may ask
 * before the fetch has finished.
 */
namespace Gigglewick.Game.Services;

/// <summary>The publisher's global configuration, fetched once a launch.</summary>
public static class GlobalConfigHandler
{
    static readonly PerWorld<TaskCompletionSource<IReadOnlyDictionary<string, object>>> fetched = new(() => new());

    /// <summary>Waits for the fetch, however long that takes, and fails when the key is absent.</summary>
    public static async Task<T> GetSetting<T>(string key)
    {
        var settings = await fetched.Value.Task;
        // A value stored under another type makes the cast throw InvalidCastException, so callers
        // have two failures to expect.
        return settings.TryGetValue(key, out object? setting)
            ? (T)setting
            : throw new KeyNotFoundException($"[Global Config] Setting not found: {key}");
    }

    internal static IEnumerator<Wait> Fetch()
    {
        if (Host.Find<IGlobalConfig>() is not { } server) yield break;
        // Only a successful fetch ends the loop; a failed one leaves the waiting callers pending
        // and tries again after a pause.
        for (int attempts = 1; ; attempts++)
        {
            var fetch = server.FetchAsync();
            yield return Wait.For(fetch);
            if (fetch.IsCompletedSuccessfully)
            {
                fetched.Value.TrySetResult(fetch.Result);
                yield break;
            }
            Log.Warning($"[Global Config] Fetch failed: {fetch.Exception?.GetBaseException().Message}");
            yield return Wait.RealSeconds(Backoff.Seconds(attempts));
        }
    }
}
