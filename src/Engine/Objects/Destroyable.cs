using System.Diagnostics.CodeAnalysis;

namespace Gigglewick.Engine;

/// <summary>What scene objects and components share: an end. Afterwards they can still be read, and no hook runs again.</summary>
public abstract class Destroyable
{
    private protected Destroyable() { }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => World.Current.Scheduler.MarkForDestruction(this);

    /// <summary>Destroys it inside the call. Destroying twice is harmless.</summary>
    public abstract void DestroyNow();
}

public static class DestroyableExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Destroyable? target) => target is { IsDestroyed: false };
}
