namespace Gigglewick.Engine;

/// <summary>Data written as code, which <see cref="Assets"/> loads by key. Registered by being in the content's assembly.</summary>
public abstract class AssetDefinition
{
    public virtual string Key => GetType().Name;

    /// <summary>Called at most once in a world.</summary>
    public abstract object Create();
}
