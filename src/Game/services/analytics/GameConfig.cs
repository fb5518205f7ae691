using System.Collections.Frozen;

namespace Gigglewick.Game.Services;

/// <summary>The saved settings of the ad and attribution side, made once in the boot scene.</summary>
public sealed class GameConfig : Component
{
    static readonly PerWorld<GameConfig?> kept = new();
    static readonly PerWorld<Settings> settings = new(() => new());

    public static GameConfig? instance => kept.Value;

    /// <summary>How many interstitial requests have completed.</summary>
    public static HardData<int> adWatchCountHD => settings.Value.AdWatchCount;

    public static HardData<bool> hasDoneConsentRelatedTasksHD => settings.Value.ConsentTasksDone;

    public static OneTimeEventConfig levelCompletionAttributionOneTimeHD => settings.Value.LevelFlags;

    public static OneTimeEventConfig adWatchNTimesCompletedAttributionHD => settings.Value.AdCountFlags;

    /// <summary>The attribution service's event token for each level milestone. None has been issued, so they are empty.</summary>
    public static FrozenDictionary<int, string> levelCompletedAttributionEvents => BlankTokens(levelCompletionAttributionOneTimeHD);

    /// <summary>The same for each ad-count milestone.</summary>
    public static FrozenDictionary<int, string> adWatchAttributionEvents => BlankTokens(adWatchNTimesCompletedAttributionHD);

    public static void InitSystem() => _ = settings.Value;

    protected override void OnCreate()
    {
        if (kept.TryKeep(this)) InitSystem();
        else if (instance?.Owner != Owner) DestroyNow();
    }

    static FrozenDictionary<int, string> BlankTokens(OneTimeEventConfig milestones) =>
        milestones.AllNumbers.ToFrozenDictionary(number => number, _ => "");

    sealed class Settings
    {
        public readonly HardData<int> AdWatchCount = new("INTERSTITIAL_AD_SHOW_COUNT", 0);
        public readonly HardData<bool> ConsentTasksDone = new("CONSENT_TASK_DONE_FLAG", false);

        public readonly OneTimeEventConfig LevelFlags = new(
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100], "LEVEL_COMPLETED_ONE_TIME_EVENT_FIRED_");

        public readonly OneTimeEventConfig AdCountFlags = new([10, 20], "ads_watched_HD_");
    }
}
