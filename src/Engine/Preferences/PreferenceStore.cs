namespace Gigglewick.Engine;

/// <summary>Ints, floats and strings by key, read from memory. By itself it keeps them nowhere else.</summary>
[SharedByClones]
public class PreferenceStore : IDisposable
{
    int togetherDepth;

    /// <summary>A key was given another value, or deleted (null).</summary>
    public event Action<string, object?>? Changed;

    public IReadOnlyDictionary<string, object> All => Values;

    /// <summary>False while some change has not reached where the values are kept, or they cannot be kept there.</summary>
    public virtual bool CanSave => true;

    private protected Dictionary<string, object> Values { get; } = [];

    /// <summary>The changes made before the result is disposed are kept all together or not at all.</summary>
    public IDisposable Together()
    {
        togetherDepth++;
        return new Batch(this);
    }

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

    /// <summary>Tries at once to keep what has not been kept yet.</summary>
    public virtual void Retry() { }

    public virtual void Dispose() { }

    private protected bool IsTogether => togetherDepth > 0;

    /// <summary>Makes the key's present value, or its absence, last; inside <see cref="Together"/>, once it ends.</summary>
    private protected virtual void Persist(string key) { }

    /// <summary>The outermost <see cref="Together"/> has ended.</summary>
    private protected virtual void PersistTogether() { }

    void Store<T>(string key, T value) where T : notnull, IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T stored && stored.Equals(value)) return;
        object boxed = Values[key] = value;
        Persist(key);
        Changed?.Invoke(key, boxed);
    }

    sealed class Batch(PreferenceStore store) : IDisposable
    {
        bool ended;

        public void Dispose()
        {
            if (ended) return;
            ended = true;
            if (--store.togetherDepth == 0) store.PersistTogether();
        }
    }
}
