namespace Gigglewick.Game.Foundation;

/// <summary>
/// Runs periodic actions and then delayed ones each frame, and outlives scene loads from its creation.
/// The game and the SDK layer each keep one behind the static operations of their <c>Centralizer</c>.
/// </summary>
public abstract class ActionUpdater : Component
{
    public const int Refused = -1;

    // The same allowance as a routine's timed wait, so that rounding never costs a frame.
    const double Tolerance = 0.0001;

    readonly List<UpdateableAction> updateableActions = [];
    readonly List<DelayedAct> delayedActions = [];
    int actCount;

    protected static TUpdater Create<TUpdater>() where TUpdater : ActionUpdater, new() =>
        new SceneObject("Centralization Manager").Add<TUpdater>();

    /// <param name="updater">Asked for only once the arguments have been accepted.</param>
    protected static int AddPeriodic(Func<ActionUpdater> updater, Component? mono, Action? act, float timeGap, float initialGap)
    {
        if (!mono.IsAlive() || act is null)
        {
            Log.Error(mono.IsAlive()
                ? "Tried to add null action on unified update manager!"
                : "Tried to add null mono behaviour on unified update manager!");
            return Refused;
        }

        var target = updater();
        double lastTime = initialGap > 0 ? Time.PreciseNow - timeGap + initialGap : Time.PreciseNow;
        if (initialGap <= 0) act();
        target.updateableActions.Add(new(target.actCount, mono, act, timeGap) { lastTime = lastTime });
        return target.actCount++;
    }

    /// <inheritdoc cref="AddPeriodic"/>
    protected static void AddDelayed(
        Func<ActionUpdater> updater, Action? act, float delay, bool useRealTime, bool needsMono = false, Component? mono = null)
    {
        if (act is null) Log.Error("Tried to add null action on delayed act manager!");
        else updater().delayedActions.Add(new(act, Clock(useRealTime) + delay, useRealTime, needsMono, mono));
    }

    // Entries are only marked here and swept after the pass, so an action may remove any action while the pass runs.
    protected bool RemovePeriodic(int key)
    {
        if (updateableActions.Find(entry => entry.key == key) is not { ended: false } found) return false;
        found.ended = true;
        return true;
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnUpdate()
    {
        Update_UpdatableActions();
        Update_DelayedActions();
    }

    static double Clock(bool useRealTime) => useRealTime ? Time.PreciseReal : Time.PreciseNow;

    static bool HasCome(double time, bool useRealTime = false) => Clock(useRealTime) >= time - Tolerance;

    void Update_UpdatableActions()
    {
        for (int i = 0, count = updateableActions.Count; i < count; i++) updateableActions[i].RunIfDue();
        updateableActions.RemoveAll(static entry => entry.ended);
    }

    void Update_DelayedActions()
    {
        int count = delayedActions.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = delayedActions[i];
            if (entry.needsMono && !entry.monoRef.IsAlive()) continue;
            if (HasCome(entry.time, entry.useRealTime)) entry.Run();
            else delayedActions[kept++] = entry;
        }
        delayedActions.RemoveRange(kept, count - kept);
    }

    sealed class UpdateableAction(int key, Component mono, Action act, float timeGap)
    {
        public readonly int key = key;
        public double lastTime;
        public bool ended;

        public void RunIfDue()
        {
            ended |= mono.IsDestroyed;
            if (ended || !mono.IsRunning || !HasCome(lastTime + timeGap)) return;
            lastTime = Time.PreciseNow;
            try
            {
                act();
            }
            catch (Exception exception)
            {
                Log.Error(exception.Message);
                ended = true;
            }
        }
    }

    readonly record struct DelayedAct(Action act, double time, bool useRealTime, bool needsMono, Component? monoRef)
    {
        public void Run()
        {
            try
            {
                act();
            }
            catch (Exception exception)
            {
                Log.Error(exception.ToString());
            }
        }
    }
}
