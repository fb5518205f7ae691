namespace Gigglewick.Game.Toolkit;

/// <summary>Puts an object on a reference's world position and rotation.</summary>
public sealed class ObjSnapToRefGo : Component
{
    public SceneObject? objToTransition, refGo;
    public Action? eventsBeforeSnap, eventsAfterSnap;

    /// <summary>Does nothing unless both objects are set when it is called.</summary>
    public void SnapHappen(float delay = 0)
    {
        if (objToTransition.IsAlive() && refGo.IsAlive()) this.After(delay, SnapBetweenEvents);
    }

    public void SnapTheGoHappen() => objToTransition!.Replace(refGo!);

    void SnapBetweenEvents()
    {
        Guard.Run(eventsBeforeSnap, this);
        SnapTheGoHappen();
        Guard.Run(eventsAfterSnap, this);
    }
}
