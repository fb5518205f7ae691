/*
 * Builds progression and named events for IProgressionAnalytics and sends them at once, with no
 * wait for the service to start. The component does not start the service by itself: a caller uses
 * InitGAActual, or InitIOSAuthorization, which starts it from the listener callbacks. Level and
 * step starts and completions go out as progression events, while failed steps, ads and A/B groups
 * become colon-separated names through SendTraced. Without a service nothing is sent, but the
 * trace lines are still logged.
 */
namespace Gigglewick.Game.Services;

/// <summary>The bridge to the progression analytics service, which the level manager initialises.</summary>
public sealed class ProgressionAnalyticsManager : Component, ITrackingListener
{
    static readonly PerWorld<ProgressionAnalyticsManager?> kept = new();

    public static ProgressionAnalyticsManager? Instance => kept.Value;

    static IProgressionAnalytics? Service => Host.Find<IProgressionAnalytics>();

    /// <summary>
    /// The colon before the placement is written only when there is one. Event "rv_done" at level 4
    /// gives "rv_done:shop:LEVEL_4" with placement "shop", and "rv_done:LEVEL_4" with a null or
    /// empty one.
    /// </summary>
    public static void LogRewardedVideos(string? rv_event, int levelnNumber, string? placement) =>
        SendTraced($"{rv_event}{(string.IsNullOrEmpty(placement) ? "" : ":")}{placement}:LEVEL_{levelnNumber}");

    /// <summary>
    /// The prefix appears in the log only; group "2" of level_bucket is sent as "level_bucket:2".
    /// </summary>
    public static void LogABTesting(string abType, string abValue) => SendTraced($"{abType}:{abValue}", tracePrefix: "AB: ");

    public void LevelStarted(int levelNumber) => Service?.SendProgression(ProgressionStatus.Start, "Level_Start", $"{levelNumber}");

    public void LevelCompleted(int levelNumber) =>
        Service?.SendProgression(ProgressionStatus.Complete, "Level_Complete", $"{levelNumber}");

    public void LogStepStart(int levelNumber, int stepNumber) =>
        SendStep(ProgressionStatus.Step_Start, "Step_Start", levelNumber, stepNumber);

    public void LogStepSucess(int levelNumber, int stepNumber) =>
        SendStep(ProgressionStatus.Step_Complete, "Step_Success", levelNumber, stepNumber);

    /// <summary>
    /// Unlike the other two step reports, a failure is a named event with level and step inside the
    /// name, such as "Step_Failed:Level_4:Step_2", and has no fields.
    /// </summary>
    public void LogStepFailed(int levelNumber, int stepNumber) => SendTraced($"Step_Failed:Level_{levelNumber}:Step_{stepNumber}");

    public void LogLifeTimeEvent(string lifeTimeEventName) => Service?.SendNamed(lifeTimeEventName);

    public void InitGAActual()
    {
        Service?.Initialize();
        TraceStart();
    }

    /// <summary>Asks for tracking authorization first. The service starts whatever the answer.</summary>
    public void InitIOSAuthorization()
    {
        Service?.RequestTrackingAuthorization(this);
        // Logged once the request is made, without waiting for the answer that calls Initialize.
        TraceStart();
    }

    void ITrackingListener.OnNotDetermined() => Service?.Initialize();

    void ITrackingListener.OnRestricted() => Service?.Initialize();

    void ITrackingListener.OnDenied() => Service?.Initialize();

    void ITrackingListener.OnAuthorized() => Service?.Initialize();

    protected override void OnCreate()
    {
        // A duplicate takes its whole object with it. The static reports do not depend on the kept
        // instance.
        if (!kept.TryKeep(this)) Owner.Destroy();
    }

    static void TraceStart() => Log.Info($"<color='magenta'>GA INITIALIZED +</color>{Environment.OSVersion.Platform}");

    static void SendStep(ProgressionStatus status, string name, int level, int step) =>
        Service?.SendProgression(
            status, name, fields: new Dictionary<string, object> { ["Level_Number"] = level, ["Step_Number"] = step });

    static void SendTraced(string name, string tracePrefix = "")
    {
        LogUtil.Yellow(tracePrefix + name);
        Service?.SendNamed(name);
    }
}
