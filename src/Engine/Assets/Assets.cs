namespace Gigglewick.Engine;

/// <summary>Loads an <see cref="AssetDefinition"/> by key. A key gives the same object for the whole life of a world.</summary>
public static class Assets
{
    static readonly PerWorld<Dictionary<string, object>> loaded = new(() => []);

    public static bool Exists(string key) => World.Current.Options.Content.FindAsset(key) is not null;

    /// <exception cref="KeyNotFoundException">No asset has the key.</exception>
    public static object Load(string key)
    {
        if (loaded.Value.TryGetValue(key, out var asset)) return asset;
        var create = World.Current.Options.Content.FindAsset(key)
            ?? throw new KeyNotFoundException($"There is no asset with the key \"{key}\".");
        return loaded.Value[key] = create();
    }

    /// <summary>Completes on one of the world's next frames, or fails as <see cref="Load"/> does.</summary>
    public static async Task<object> LoadAsync(string key)
    {
        await Task.Yield();
        return Load(key);
    }
}
