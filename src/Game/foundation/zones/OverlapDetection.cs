using Gigglewick.Engine.Physics;

namespace Gigglewick.Game.Foundation;

/// <summary>Keeps the colliders that are inside its object's trigger, once for each time that they entered.</summary>
public sealed class OverlapDetection : Component, ITriggerListener
{
    public readonly List<Collider> items = [];

    public bool IsOverLapping => items.Count > 0;

    public void OnTriggerEnter(Collider other) => items.Add(other);

    public void OnTriggerExit(Collider other) => items.Remove(other);

    protected override void OnCreate() => Owner.GetOrAdd<Rigidbody>().IsKinematic = true;
}
