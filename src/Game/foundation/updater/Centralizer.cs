namespace ZELT;

/// <summary>The game's shared updater: runs a callback later, or again and again, for callers with no routine of their own.</summary>
public sealed class Centralizer : ActionUpdater
{
    static readonly PerWorld<Centralizer?> manager = new();

    /// <summary>Null until the first action is added.</summary>
    public static Centralizer? instance => manager.Value;

    /// <summary>
    /// Runs the action every <paramref name="timeGap"/> of game time while its owner is enabled, until the owner is destroyed
    /// or the action throws. Without an initial gap, the first run is inside this call.
    /// </summary>
    /// <returns>The key for <see cref="Remove_Update"/>, or <see cref="ActionUpdater.Refused"/>.</returns>
    public static int Add_Update(Component? mono, Action? act, float timeGap, float initialGap) =>
        AddPeriodic(Init, mono, act, timeGap, initialGap);

    public static bool Remove_Update(int key) => instance?.RemovePeriodic(key) ?? false;

    /// <summary>Runs the action once, even if the scene that asked is gone by then.</summary>
    public static void Add_DelayedAct(Action? act, float delay, bool useRealTime) => AddDelayed(Init, act, delay, useRealTime);

    /// <summary>Runs the action once, unless its owner is destroyed first. A disabled owner does not stop it.</summary>
    public static void Add_DelayedMonoAct(Component? mono, Action? act, float delay, bool useRealTime) =>
        AddDelayed(Init, act, delay, useRealTime, needsMono: true, mono);

    static Centralizer Init() => manager.Value ??= Create<Centralizer>();
}
