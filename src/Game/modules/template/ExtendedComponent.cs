namespace Gigglewick.Game.Modules;

/// <summary>A component whose per-frame work is handed to it as callbacks, and switched on and off by code.</summary>
public class ExtendedComponent : Component
{
    public delegate void OnUpdateEventHandler();

    public delegate void OnRoutineExecutionEvent();

    public delegate bool OnRoutineExecutionEventWithReturningBool();

    public delegate float OnRoutineExecutionEventWithReturningFloat();

    /// <summary>Runs once a frame, in the order added, while the component is enabled.</summary>
    public OnUpdateEventHandler? OnUpdateEvent;

    public void EnableComponent() => Enabled = true;

    public void DisableComponent() => Enabled = false;

    /// <summary>Starts disabled: nothing runs until <see cref="EnableComponent"/>.</summary>
    protected override void OnCreate() => Enabled = false;

    protected override void OnUpdate() => OnUpdateEvent?.Invoke();

    /// <summary>One callback that a cycle schedules, with what runs before and after it.</summary>
    public sealed class RoutineEvent
    {
        public OnRoutineExecutionEvent? OnRoutineEvent, OnRoutineEventStart, OnRoutineEventEnd;
        public float delayOnStartingRoutineEvent, delayOnEndingRoutineEvent;

        public RoutineEvent(OnRoutineExecutionEvent OnRoutineEvent) => this.OnRoutineEvent = OnRoutineEvent;

        public RoutineEvent(OnRoutineExecutionEvent OnRoutineEvent, float delayOnStartingRoutineEvent, OnRoutineExecutionEvent? OnRoutineEventStart)
            : this(OnRoutineEvent) => (this.delayOnStartingRoutineEvent, this.OnRoutineEventStart) = (delayOnStartingRoutineEvent, OnRoutineEventStart);

        public RoutineEvent(
            OnRoutineExecutionEvent OnRoutineEvent,
            float delayOnStartingRoutineEvent,
            OnRoutineExecutionEvent? OnRoutineEventStart,
            float delayOnEndingRoutineEvent,
            OnRoutineExecutionEvent? OnRoutineEventEnd)
            : this(OnRoutineEvent, delayOnStartingRoutineEvent, OnRoutineEventStart) =>
            (this.delayOnEndingRoutineEvent, this.OnRoutineEventEnd) = (delayOnEndingRoutineEvent, OnRoutineEventEnd);
    }

    /// <summary>Paces a list of scheduled callbacks, a frame apiece.</summary>
    public sealed class UpdateCycleUsingRoutine
    {
        public bool isForceQuit;

        /// <summary>Waits one frame for each entry, and then ends. It calls none of them yet.</summary>
        public IEnumerator<Wait> RoutineForThisUpdateCycle(List<RoutineEvent> events, bool isUnscaledDelay)
        {
            foreach (var _ in events) yield return Wait.NextFrame;
        }
    }
}
