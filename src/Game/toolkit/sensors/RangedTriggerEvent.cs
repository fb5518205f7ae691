/*
 * Measures the distance from its owner to the target in each frame until a firing sets triggered;
 * clearing that flag arms it again.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Fires once, when a target comes within range.</summary>
public sealed class RangedTriggerEvent : Component
{
    public SceneObject? targetObj;
    public float range = 0.5f;
    public bool triggered;
    public Action? eventtotrigger;

    protected override void OnUpdate()
    {
        // A distance equal to range still counts as within.
        if (triggered || !targetObj.IsAlive() || Vector3.Distance(Owner.Position, targetObj.Position) > range) return;
        Guard.Run(eventtotrigger, this);
        triggered = true;
    }
}
