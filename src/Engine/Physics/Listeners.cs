namespace Gigglewick.Engine.Physics;

/// <summary>
/// For a component on a collider's object, or its body's. Both sides are told when a trigger and another collider begin and cease
/// to overlap, provided that one of them has a body. A collider that is switched off or destroyed leaves.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>The first touch of another collider: where, and the way out of that collider.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>
/// For a component on a collider's object, or its body's. Both sides are told when a free body strikes something solid.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>
/// For a component on a collider's object, or its body's: the pointer went down on it, as the main camera shows it.
/// </summary>
public interface IColliderPressListener
{
    void OnColliderPress() { }

    /// <summary>Every later frame of that press, wherever the pointer is.</summary>
    void OnColliderDrag() { }

    void OnColliderRelease() { }
}

static class Listeners
{
    public static void Tell<TListener, T>(SceneObject target, Action<TListener, T> message, T argument) where TListener : class
    {
        for (int i = 0; i < target.Components.Count && target.IsActiveInHierarchy; i++)
        {
            if (target.Components[i] is not TListener listener) continue;
            Guard.Run(static call => call.message(call.listener, call.argument), (message, listener, argument), listener);
        }
    }
}
