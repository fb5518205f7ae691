/*
 * Passes each report to several back ends: BrenkAnalytics and AnalyticsController through static
 * calls, and the progression and event managers mostly through an Instance that may be null.
 * Control also runs in a circle with LifetimeEvents: LogRv tells it of clicks and completions, and
 * it sends its milestones back through LogLifeTimeEvent. Console tracing goes through LocalLog and
 * one switch per world.
 */
namespace Gigglewick.Game.Services;

/// <summary>
/// The one door through which the game reports analytics. It fans each event out, and skips a back end that is missing.
/// </summary>
public static class AnalyticsAssistant
{
    static readonly PerWorld<bool> tracing = new();

    public static bool logToConsole { get => tracing.Value; set => tracing.Value = value; }

    public static void LogStepStart(int level, int step)
    {
        LocalLog($"{level}_{step}");
        // Only the level goes along, so steps 1 and 2 of level 5 both arrive here as mission 5.
        BrenkAnalytics.MissionStarted(missionID: level);
        AnalyticsController.LogStepStart(level, step);
        ProgressionAnalyticsManager.Instance?.LogStepStart(level, step);
        EventAnalyticsManager.Instance?.LogStepStart(level, step);
    }

    public static void LogStepSuccess(int level, int step)
    {
        LocalLog($"WIN {level}_{step}");
        AnalyticsController.LogStepSuccess(level, step);
        ProgressionAnalyticsManager.Instance?.LogStepSucess(level, step);
        EventAnalyticsManager.Instance?.LogStepSucess(level, step);
    }

    public static void LogStepFailed(int level, int step)
    {
        LocalLog($"FAIL {level}_{step}");
        BrenkAnalytics.MissionFailed(missionID: level);
        AnalyticsController.LogStepFailed(level, step);
        ProgressionAnalyticsManager.Instance?.LogStepFailed(level, step);
        EventAnalyticsManager.Instance?.LogStepFailed(level, step);
    }

    public static void LogLevelStarted(int level)
    {
        // Unlike the LocalLog line below, this one is written whatever logToConsole says.
        Log.Info("LEVEL START");
        BrenkAnalytics.MissionStarted(missionID: level);
        LocalLog($"{level}");
        AnalyticsController.LogLevelStarted(level);
        ProgressionAnalyticsManager.Instance?.LevelStarted(level);
        EventAnalyticsManager.Instance?.LevelStarted(level);
        EventAnalyticsManager.Instance?.LevelStartedCustom(level);
    }

    public static void LogLevelCompleted(int level)
    {
        LocalLog($"Completed======================= {level}");
        AnalyticsController.LogLevelCompleted(level);
        ProgressionAnalyticsManager.Instance?.LevelCompleted(level);
        EventAnalyticsManager.Instance?.LevelCompleted(level);
        EventAnalyticsManager.Instance?.LevelCompletedCustom(level);
    }

    /// <param name="level">Below 0 for the level in play.</param>
    public static void LogRv(RVState rvState, RVPlacement placement, int level = -1)
    {
        // The lifetime counters come first, so a click or completion that reaches a milestone
        // sends that event ahead of the video event itself. rv_start counts nothing.
        if (rvState == RVState.rv_complete) LifetimeEvents.Report_RVWatched();
        if (rvState == RVState.rv_click) LifetimeEvents.Report_RVClicked();
        // Any negative number is replaced, not just the default -1, while 0 is passed on as it is.
        if (level < 0) level = LevelManager.SelectedLevelNumber;

        // The member names become the reported text, so renaming an enum member changes what the
        // back ends receive.
        string stateName = rvState.ToString(), placementName = placement.ToString();
        LocalLog($"RVLog {stateName} lvl:{level}:placement:{placementName}");
        AnalyticsController.LogRewardedVideos(stateName, level, placementName);
        EventAnalyticsManager.LogRewardedVideos(stateName, level, placementName);
        ProgressionAnalyticsManager.LogRewardedVideos(stateName, level, placementName);
    }

    public static void LogLifeTimeEvent(string lifeTimeEventName)
    {
        AnalyticsController.LogLifeTimeEvent(lifeTimeEventName);
        // The null check is spelled out so that the red line for a back end appears only when it
        // was called. The last red line is written in any case, and none of them depends on
        // logToConsole.
        if (ProgressionAnalyticsManager.Instance is { } progression)
        {
            progression.LogLifeTimeEvent(lifeTimeEventName);
            LogUtil.Red($"{lifeTimeEventName} GA CALL EVENT");
        }
        if (EventAnalyticsManager.Instance is { } events)
        {
            events.LogLifeTimeEvent(lifeTimeEventName);
            LogUtil.Red($"{lifeTimeEventName} BYTE BREW CALL EVENT");
        }
        LogUtil.Red(lifeTimeEventName);
    }

    public static void LocalLog(string log)
    {
        // Callers build their text before the switch is looked at, so switching it off saves the
        // output but not the formatting.
        if (logToConsole) Log.Info($"<color=#FFFF00>{log}</color>");
    }
}
