namespace Gigglewick.Game.Core;

/// <summary>Data assets that are loaded ahead by key, so that screens can read them at once.</summary>
public sealed class KeyedAssetManager
{
    static readonly PerWorld<KeyedAssetManager> _instance = new(() => new());

    readonly Dictionary<string, object> _assetDic = [];

    public static KeyedAssetManager Instance => _instance.Value;

    /// <summary>A routine that loads the keys not yet cached. Unknown keys, and those that fail to load, are left out.</summary>
    public IEnumerator<Wait> PreloadAssets(IEnumerable<string> keys, Action? onCompletedAction = null)
    {
        var loads = keys.Distinct().Where(key => !_assetDic.ContainsKey(key) && Assets.Exists(key))
            .ToDictionary(key => key, Assets.LoadAsync);
        if (loads.Count > 0) yield return Wait.Until(() => loads.Values.All(load => load.IsCompleted));
        foreach (var (key, load) in loads)
        {
            if (load.Exception is { } failure) Log.Exception(failure.GetBaseException(), $"Asset \"{key}\"");
            else _assetDic[key] = load.Result;
        }
        onCompletedAction?.Invoke();
    }

    /// <returns>Null when the asset is of another type.</returns>
    /// <exception cref="KeyNotFoundException">The key was never loaded.</exception>
    public T? GetAssetFromDic<T>(string key) where T : class => _assetDic.TryGetValue(key, out var asset)
        ? asset as T
        : throw new KeyNotFoundException($"[{nameof(KeyedAssetManager)}] Trying to get unfetched asset: {key}");

    /// <summary>A preloaded asset. In a scene that was opened without the boot, it is loaded now.</summary>
    public T GetOrLoad<T>(string key) => (T)(_assetDic.TryGetValue(key, out var asset) ? asset : _assetDic[key] = Assets.Load(key));

    public async Task<T?> LoadAssetAsync<T>(string key, Action<T?>? onCompletedAction = null) where T : class
    {
        if (!_assetDic.ContainsKey(key)) _assetDic[key] = await Assets.LoadAsync(key);
        var asset = GetAssetFromDic<T>(key);
        onCompletedAction?.Invoke(asset);
        return asset;
    }

    public SceneLoad LoadSceneAsync(string key) => Scenes.LoadAsync(key);
}
