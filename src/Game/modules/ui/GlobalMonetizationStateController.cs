namespace Gigglewick.Game.Modules;

/// <summary>A game's two boosters, coin earning and water power, and whether each is on. The first one outlives scene loads.</summary>
public sealed class GlobalMonetizationStateController : Component
{
    static readonly PerWorld<GlobalMonetizationStateController?> instance = new();

    public UIMonetizationController? earningBooster, waterPowerBooster;

    public static GlobalMonetizationStateController Instance => instance.Value!;

    public void StartMonetization()
    {
        earningBooster?.StartMonetizationController();
        waterPowerBooster?.StartMonetizationController();
    }

    public void StopMonetization()
    {
        earningBooster?.StopMonetizationController();
        waterPowerBooster?.StopMonetizationController();
    }

    public bool IsCoinEarnBoostEnabled() => earningBooster?.IsMonetizationActive() ?? false;

    public bool IsWaterBoostEnabled() => waterPowerBooster?.IsMonetizationActive() ?? false;

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this)) Owner.Destroy();
    }
}
