namespace Gigglewick.Engine;

/// <summary>
/// A hierarchy that scripts make by name with <see cref="Resources.Instantiate"/>. Registered by being in the content's
/// assembly.
/// </summary>
public abstract class Template
{
    public virtual string Name => GetType().Name;

    /// <summary>Makes the hierarchy and returns its root. No hook runs until it has returned.</summary>
    public abstract SceneObject Build();
}
