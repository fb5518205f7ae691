/*
 * Reports level, step, ad, lifetime and A/B events to ISocialAnalytics through static methods, so
 * callers need no reference to the component. Each method shapes its parameters and ends in Send,
 * which looks up the service and runs the wait as a routine on the kept instance. Level and step
 * reports pass through SendTraced first, which adds the log lines. A report made while there is no
 * service or no kept instance goes nowhere, so the component has to be created before the first
 * report.
 */
using System.Runtime.CompilerServices;

namespace Skelmir.Analytics;

/// <summary>The bridge to the social network's app events. Each report waits a frame, and then until that service is up.</summary>
public sealed class AnalyticsController : Component
{
    static readonly PerWorld<AnalyticsController?> kept = new();

    public bool willUseLog;

    public static AnalyticsController? instance => kept.Value;

    public static bool WillUseLog => instance is { willUseLog: true };

    public static void LogLevelStarted(int levelNum) => SendTraced("Level_Start", new() { ["fb_level"] = levelNum });

    public static void LogStepStart(int levelNum, int step) => SendTraced("step_start", Step(levelNum, step));

    public static void LogStepSuccess(int levelNum, int step) => SendTraced("step_completed", Step(levelNum, step));

    public static void LogStepFailed(int levelNum, int step) => SendTraced("step_failed", Step(levelNum, step));

    public static void LogLevelCompleted(int levelNum) => SendTraced("Level_Achieved", new() { ["fb_level"] = levelNum });

    public static void LogLifeTimeEvent(string tag) => Send(tag, valueToSum: 0, parameters: null);

    public static void LogRewardedVideos(string rv_event, int levelnNumber, string placement) =>
        Send(rv_event, valueToSum: null, new() { ["level"] = $"{levelnNumber}", ["placement"] = placement });

    public static void LogABTesting(string abType, string? abValue)
    {
        LogUtil.Blue("LogABTesting() call", WillUseLog);
        Send(abType, valueToSum: null, new() { ["AB value"] = abValue ?? "" },
            $"AB value choice made type:{abType} and ab value: {abValue}", "LogABTesting() data sent waited");
    }

    protected override void OnCreate()
    {
        // A second bridge on another object removes only itself and leaves its object alive. One
        // that shares the kept bridge's object stays, but is not the instance.
        if (!kept.TryKeep(this) && instance?.Owner != Owner) Destroy();
    }

    static Dictionary<string, object> Step(int level, int step) => new() { ["fb_level"] = level, ["step"] = step };

    /// <summary>
    /// The compiler fills in operation with the calling method's name, so LogStepStart traces
    /// "LogStepStart() call". Callers leave it out, and a helper put in between would put its own
    /// name in the log.
    /// </summary>
    static void SendTraced(string name, Dictionary<string, object> parameters, [CallerMemberName] string operation = "")
    {
        LogUtil.Blue($"{operation}() call", WillUseLog);
        Send(name, valueToSum: 0, parameters, $"{operation}() data sent waited");
    }

    static void Send(string name, float? valueToSum, Dictionary<string, object>? parameters, params string[] tracesAfter)
    {
        if (Host.Find<ISocialAnalytics>() is { } service) instance?.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // The service found at the call is the one used after the wait. If it never
            // initialises, the routine keeps waiting and neither the event nor its traces go out.
            yield return Wait.Until(() => service.IsInitialized);
            service.SendAppEvent(name, valueToSum, parameters);
            foreach (string trace in tracesAfter) LogUtil.Blue(trace, WillUseLog);
        }
    }
}
