namespace Gigglewick.Engine;

/// <summary>Code that runs around the first scene's load. Registered by being in a catalogued assembly.</summary>
public abstract class LaunchHook
{
    public virtual void BeforeFirstScene() { }

    /// <summary>After the first scene's create and enable hooks, before its start hooks.</summary>
    public virtual void AfterFirstScene() { }
}
