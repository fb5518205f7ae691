/*
 * Sends level, step, ad and A/B events to IEventAnalytics, mostly as an event name with
 * "key=value;" text. The static reports for ads and A/B groups go through WaitForInit, whose
 * routine runs on the kept instance, so they need the component to exist. The instance methods for
 * levels, steps and lifetime events send at once. Service is looked up anew at each send, and
 * without one the send does nothing.
 */
namespace Gigglewick.Game.Services;

/// <summary>The bridge to the event-analytics service.</summary>
public sealed partial class EventAnalyticsManager : Component
{
    const float InitSeconds = 2;

    static readonly PerWorld<EventAnalyticsManager?> kept = new();

    public static EventAnalyticsManager? Instance => kept.Value;

    static IEventAnalytics? Service => Host.Find<IEventAnalytics>();

    public static void LogRewardedVideos(string rv_event, int levelnNumber, string placement) =>
        WaitForInit(() => Send(rv_event, new() { ["Level_Number"] = levelnNumber, ["Placement"] = placement }));

    /// <summary>
    /// Wraps the bare value in the service's form before passing it on: group "2" is sent as
    /// "ab_value=2;".
    /// </summary>
    public static void LogABTestingCustom(string abType, string abValue) => LogABTesting(abType, $"ab_value={abValue};");

    /// <summary>
    /// Expects a value already in "key=value;" form and sends it unchanged. The service is looked
    /// up when the delayed action runs, not when this is called.
    /// </summary>
    public static void LogABTesting(string abType, string abValue) => WaitForInit(() =>
    {
        Service?.SendCustom(abType, abValue);
        LogUtil.Blue($"AB value choice made type BYTE BREW:{abType} and ab value: {abValue}");
        LogUtil.Blue("LogABTesting() data sent waited BYTE BREW");
    });

    /// <summary>The service's form of a set of values: "key=value;" for each.</summary>
    public static string ParseEventValues(IReadOnlyDictionary<string, object> values) =>
        string.Concat(values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value};")));

    /// <summary>Runs the action after the time that the service needs to start. Without a bridge it is dropped.</summary>
    public static void WaitForInit(Action OnComplete)
    {
        Instance?.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // A fixed pause, not a check: the action runs after two seconds whether or not the
            // service has finished starting.
            yield return Wait.Seconds(InitSeconds);
            OnComplete();
        }
    }

    /// <summary>Runs the action as soon as the SDK layer is ready, which may be inside this call.</summary>
    public static void WaitForMediationInit(Action OnComplete)
    {
        // As in WaitForInit, the action is dropped when there is no kept instance to run the
        // routine.
        Instance?.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!VemboSDK.Vembo.IsReady) yield return Wait.EndOfFrame;
            OnComplete();
        }
    }

    /// <summary>
    /// Goes through the service's progression call, while LevelStartedCustom sends a custom event
    /// under the different name "Level_Started". The two are separate events for the same moment.
    /// </summary>
    public void LevelStarted(int levelNumber) => Service?.SendProgression(EventStatus.Started, "Level_Start", $"{levelNumber}");

    public void LevelStartedCustom(int levelNumber) => SendLevel("Level_Started", "Level Started CUSTOM", levelNumber);

    public void LevelCompleted(int levelNumber) =>
        Service?.SendProgression(EventStatus.Completed, "Level_Complete", $"{levelNumber}");

    public void LevelCompletedCustom(int levelNumber) => SendLevel("Level_Completed", "Level Completed CUSTOM", levelNumber);

    public void LogStepStart(int levelNumber, int stepNumber) => SendStep(EventStatus.Step_Start, levelNumber, stepNumber);

    public void LogStepSucess(int levelNumber, int stepNumber) => SendStep(EventStatus.Step_Complete, levelNumber, stepNumber);

    public void LogStepFailed(int levelNumber, int stepNumber) => SendStep(EventStatus.Step_Failed, levelNumber, stepNumber);

    public void LogLifeTimeEvent(string lifeTimeEventName) => Service?.SendCustom(lifeTimeEventName);

    protected override void OnCreate()
    {
        // Destroys the whole object of a duplicate, so other components on that object go with it.
        if (!kept.TryKeep(this)) Owner.Destroy();
    }

    static void SendLevel(string name, string trace, int level)
    {
        string value = $"Level_Number={level};";
        Service?.SendCustom(name, value);
        LogUtil.Blue($"{trace} {value}");
    }

    /// <summary>
    /// The enum member's name is the event name, so renaming Step_Start in EventStatus would rename
    /// the event that is sent. Level 3, step 2 gives the text "Level_Number=3;Step_Number=2;".
    /// </summary>
    static void SendStep(EventStatus status, int level, int step) =>
        Send(status.ToString(), new() { ["Level_Number"] = level, ["Step_Number"] = step });

    static void Send(string name, Dictionary<string, object> values) => Service?.SendCustom(name, ParseEventValues(values));
}
