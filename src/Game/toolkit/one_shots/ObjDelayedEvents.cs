/*
 * Runs whatever callbacks events holds when the delay ends, if any.
 */
namespace Gigglewick.Game.Toolkit;

public sealed class ObjDelayedEvents : Component
{
    public Action? events;

    public void EventTriggerHappen(float delay = 0) => this.After(delay, () => events?.Invoke());
}
