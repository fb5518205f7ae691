/*
 * Casts a ray only in the frame of the press and keeps the collider it meets, so drags and the
 * release go to that one even after the pointer has left it; a miss keeps null and tells nobody.
 */
namespace Gigglewick.Engine.Physics;

/// <summary>Brings the pointer to each <see cref="IColliderPressListener"/>.</summary>
sealed class ColliderPresses() : FrameSystem(FramePhase.Pointer)
{
    Collider? pressed;

    public override void Step()
    {
        if (Input.PointerPressed)
        {
            pressed = Raycast.FromScreen(Input.PointerPosition)?.Collider;
            Tell(static listener => listener.OnColliderPress());
        }
        else if (Input.PointerHeld)
        {
            Tell(static listener => listener.OnColliderDrag());
        }
        else
        {
            Tell(static listener => listener.OnColliderRelease());
            // Later idle frames then send no second release.
            pressed = null;
        }
    }

    void Tell(Action<IColliderPressListener> message) =>
        pressed?.Tell(static (IColliderPressListener listener, Action<IColliderPressListener> send) => send(listener), message);
}
