namespace Gigglewick.Game.Toolkit;

/// <summary>Runs a callback on the first free timer of its list, or else on a new copy of a template.</summary>
public sealed class DelayedEventVadrinSpawner : Component
{
    static readonly PerWorld<DelayedEventVadrinSpawner> latest = new();

    public required DelayedEventVadrin delayedEvent;
    public List<DelayedEventVadrin> delayedEventsList = [];

    public static DelayedEventVadrinSpawner instance => latest.Value;

    public void DelayedEventInitiate(Action eventToDelay, float delay) =>
        (delayedEventsList.Find(timer => !timer.IsBusy) ?? Spawn()).StartDelayedEvent(eventToDelay, delay);

    protected override void OnCreate() => latest.Value = this;

    DelayedEventVadrin Spawn()
    {
        var copy = delayedEvent.Owner.Clone(Owner);
        (copy.Position, copy.Rotation) = (Owner.Position, Quaternion.Identity);
        // A template that has been used as a timer must not pass its callbacks on.
        copy.Find<TransitionFromToRuntime>()?.ResetTransition();
        return copy.Get<DelayedEventVadrin>();
    }
}
