namespace Gigglewick.Game.Services;

/// <summary>Keeps the game's wish for a cross-promotion, and follows it at most once a second.</summary>
public sealed class CrossPromoController : Component
{
    const float RestSeconds = 1;

    static readonly PerWorld<CrossPromoController?> kept = new();
    static readonly PerWorld<bool> gameThinksEnabled = new();
    static readonly PerWorld<bool> applied = new();

    public bool log;

    /// <summary>What the game wants.</summary>
    public static bool IsActive => gameThinksEnabled.Value;

    /// <summary>The wish as it was last followed.</summary>
    public static bool sdkThinksEnabled => applied.Value;

    static bool disabledExternally => AdController.instance?.bridgeState is null or BridgeState.IDLE;

    /// <summary>Switching it on is refused in the no-ads state.</summary>
    public static void Active(bool enable)
    {
        if (!(NoAds.IsOn && enable)) gameThinksEnabled.Value = enable;
    }

    protected override void OnCreate()
    {
        if (!kept.TryKeep(this)) Owner.DestroyNow();
    }

    protected override void OnStart() => StartRoutine(Reconcile());

    IEnumerator<Wait> Reconcile()
    {
        gameThinksEnabled.Value = applied.Value = false;
        while (true) yield return ReconcileOnce();
    }

    Wait ReconcileOnce()
    {
        if (!disabledExternally && IsActive != sdkThinksEnabled)
        {
            applied.Value = IsActive;
            LogUtil.Magenta(IsActive ? "Cross promo enabled" : "Cross promo disabled", log);
            return Wait.Seconds(RestSeconds);
        }
        if (!disabledExternally && sdkThinksEnabled) return Wait.NextFrame;
        LogUtil.Magenta("Cross promo disable enforced", log);
        return Wait.Seconds(RestSeconds);
    }
}
