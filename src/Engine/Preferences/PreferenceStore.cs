namespace Gigglewick.Engine;

/// <summary>Ints, floats and strings by key, read from memory. By itself it keeps them nowhere else.</summary>
[SharedByClones]
public class PreferenceStore : IDisposable
{
    /// <summary>A key was given another value, or deleted (null).</summary>
    public event Action<string, object?>? Changed;

    public IReadOnlyDictionary<string, object> All => Values;

    private protected Dictionary<string, object> Values { get; } = [];

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Delete(string key)
    {
        if (!Values.Remove(key)) return;
        Persist(key);
        Changed?.Invoke(key, null);
    }

    public void DeleteAll() => Values.Keys.ToList().ForEach(Delete);

    public virtual void Dispose() { }

    /// <summary>Makes the key's present value, or its absence, last.</summary>
    private protected virtual void Persist(string key) { }

    void Store<T>(string key, T value) where T : notnull, IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T stored && stored.Equals(value)) return;
        object boxed = Values[key] = value;
        Persist(key);
        Changed?.Invoke(key, boxed);
    }
}
