/*
 * Keeps saved counters for days, ads, videos and levels, and sends named events through
 * AnalyticsAssistant. The counters load on first use, whether by Init or by a report. Day and
 * level counts climb one step at a time to their target, so a jump still passes each milestone on
 * the way, while ad and video counts rise by one per report.
 */
namespace Gigglewick.Game.Services;

/// <summary>Counters over the whole life of an installation. They only rise, so each milestone is sent once.</summary>
public static class LifetimeEvents
{
    static readonly PerWorld<Counters?> counters = new();

    static Counters Saved => counters.Value ??= new();

    static DateTime Now => Time.Calendar.GetLocalNow().DateTime;

    /// <summary>Loads the counters. The first call of an installation fixes its first start.</summary>
    public static void Init() => _ = Saved;

    public static void Report_GameStart()
    {
        var days = Saved.counter_retDays;
        var elapsed = Now - Saved.counter_firstGameStart.value;
        // A clock set back before the first start gives a negative span, which the DateTime
        // constructor below would reject with an exception.
        if (elapsed < TimeSpan.Zero) return;

        // Day 1 is the first 24 hours. The count starts over each month, long after the last milestone.
        int retentionDay = new DateTime(elapsed.Ticks).Day;
        // With 1 saved and a first start 3.5 days ago, retentionDay is 4, so the loop counts 2, 3,
        // 4 and sends d3_retained on the way.
        while (days.value < retentionDay)
        {
            if (++days.value is 3 or 7) Send($"d{days.value}_retained");
        }
    }

    public static void Report_NewLevelReached(int levelReached)
    {
        var cleared = Saved.counter_lvlCleared;
        // Reaching level 11 means that 10 are cleared, which sends level_achieved_10. A repeated
        // or lower level does not enter the loop.
        while (cleared.value < levelReached - 1)
        {
            if (++cleared.value is 10 or 20) Send($"level_achieved_{cleared.value}");
            else if (cleared.value == BuildSceneInfo.Instance?.levelCount) Send("completed_all_levels");
        }
    }

    public static void Report_InterstialShown()
    {
        int count = ++Saved.counter_interstitialShown.value;
        Send("watch_interstitial");
        Log.Warning($"watch_interstitial Called {count}");
        if (count is 10 or 25) Send($"watch_inter_{count}");
    }

    public static void Report_RVClicked() => CountVideo(Saved.counter_rvClick, "click_reward");

    public static void Report_RVWatched() => CountVideo(Saved.counter_rvWatched, "watch_rewarded");

    static void CountVideo(HardData<int> counter, string milestone)
    {
        // The count rises before the test, so the fifth click itself sends click_reward_5 and the
        // sixth sends nothing.
        if (++counter.value is 5 or 15) Send($"{milestone}_{counter.value}");
    }

    static void Send(string milestone) => AnalyticsAssistant.LogLifeTimeEvent(milestone);

    sealed class Counters
    {
        public readonly HardData<DateTime> counter_firstGameStart = new("LTE_FIRST_START_DATETIME", Now);
        public readonly HardData<int> counter_retDays = new("LTE_RETENTION_DAYS", 0);
        public readonly HardData<int> counter_interstitialShown = new("LTE_INTERSTITIAL_SHOWN_COUNT", 0);
        public readonly HardData<int> counter_rvClick = new("LTE_RV_CLICKED_COUNT", 0);
        public readonly HardData<int> counter_rvWatched = new("LTE_RV_WATCHED_COUNT", 0);
        public readonly HardData<int> counter_lvlCleared = new("LTE_LVL_REACHED_MAX", 0);
    }
}
