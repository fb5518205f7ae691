namespace Gigglewick.Engine;

/// <summary>A scene as code. It is registered by being in the content's assembly, and instantiated anew for each load.</summary>
public abstract class SceneDefinition
{
    /// <summary>What it is loaded by: the class's name unless overridden.</summary>
    public virtual string Name => GetType().Name;

    public virtual int? BuildIndex => null;

    /// <summary>
    /// Makes the scene's objects. No hook runs until it has returned, and the previous scene is still open,
    /// so hand components to each other directly instead of reading their static instances.
    /// </summary>
    public abstract void Build();
}
