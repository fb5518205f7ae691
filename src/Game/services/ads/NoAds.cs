namespace Gigglewick.Game.Services;

/// <summary>The no-ads state: while it is on there are no interstitials and no banner. Rewarded videos stay on offer.</summary>
public static class NoAds
{
    static readonly PerWorld<bool> on = new();

    public static bool IsOn { get => on.Value; set => on.Value = value; }
}
