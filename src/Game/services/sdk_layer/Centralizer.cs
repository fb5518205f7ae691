/*
 * Offers static calls for periodic and delayed actions and hands them to the inherited updater
 * logic, on one instance for each world that the getter creates when there is none.
 */
namespace VemboSDK;

/// <summary>The SDK layer's own updater: the rules of <see cref="ZELT.Centralizer"/>, on an object that any use creates.</summary>
public sealed class Centralizer : ActionUpdater
{
    static readonly PerWorld<Centralizer?> current = new();

    public static Centralizer Instance
    {
        get => current.Value ??= Create<Centralizer>();
        set => current.Value = value;
    }

    /// <summary>
    /// Instance goes in as a function, so the getter runs only when the base asks for it.
    /// </summary>
    public static int Add_Update(Component? mono, Action? act, float timeGap, float initialGap) =>
        AddPeriodic(() => Instance, mono, act, timeGap, initialGap);

    public static bool Remove_Update(int key) => Instance.RemovePeriodic(key);

    public static void Add_DelayedAct(Action? act, float delay, bool useRealTime) =>
        AddDelayed(() => Instance, act, delay, useRealTime);

    /// <summary>
    /// Setting needsMono keeps a null component distinct from a call that involves none, as in
    /// Add_DelayedAct.
    /// </summary>
    public static void Add_DelayedMonoAct(Component? mono, Action? act, float delay, bool useRealTime) =>
        AddDelayed(() => Instance, act, delay, useRealTime, needsMono: true, mono);
}
