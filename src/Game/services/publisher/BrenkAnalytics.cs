/*
 * Turns typed calls about missions, errors and ads into named events with a dictionary of
 * parameters. Each event method lists its arguments as pairs of key and value, and Send merges
 * them with the caller's extra data and passes the result to the analytics service through
 * BrenkCore.
 */
using EventData = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Gigglewick.Game.Services;

public enum ErrorEventType { Undefined, Debug, Info, Warning, Error, Critical }

/// <summary>
/// The publisher's analytics. Events wait until the suite is initialised, and null arguments are left out of them.
/// </summary>
public static class BrenkAnalytics
{
    public static void MissionStarted(
        string? missionType = null, string? missionName = null, int missionID = 0, int? missionAttempt = null,
        EventData? additionalData = null, bool? isGamePlay = null) =>
        Send("MissionStarted", additionalData, Mission(missionType, missionName, missionID, missionAttempt, isGamePlay));

    public static void MissionFailed(
        string? missionType = null, string? missionName = null, int missionID = 0, int? missionAttempt = null,
        EventData? additionalData = null, string? failReason = null, bool? isGamePlay = null) =>
        Send("MissionFailed", additionalData,
            [.. Mission(missionType, missionName, missionID, missionAttempt, isGamePlay), ("failReason", failReason)]);

    public static void ErrorEvent(ErrorEventType type, string message, EventData? additionalData = null) =>
        Send("ErrorEvent", additionalData, ("type", type.ToString()), ("message", message));

    public static void InterstitialShow(string placement, string network, int? level = null, EventData? additionalData = null) =>
        Send("InterstitialShow", additionalData, ("placement", placement), ("network", network), ("level", level));

    public static void RewardVideoShow(string placement, string network, int? level = null, EventData? additionalData = null) =>
        Send("RewardVideoShow", additionalData, ("placement", placement), ("network", network), ("level", level));

    /// <summary>
    /// BrenkAds calls this after the mediation has answered, so a refusal there is sent with
    /// success false, while a request stopped earlier, by missing settings for instance, sends
    /// nothing.
    /// </summary>
    internal static void AdTry(string format, string? placement, bool success) =>
        Send("AdTry", null, ("format", format), ("placement", placement), ("success", success));

    /// <summary>
    /// The id is not nullable, so it is sent even when the caller gives none, as 0.
    /// </summary>
    static (string, object?)[] Mission(string? type, string? name, int id, int? attempt, bool? isGamePlay) =>
        [("missionType", type), ("missionName", name), ("missionID", id), ("missionAttempt", attempt), ("isGamePlay", isGamePlay)];

    static void Send(string name, EventData? additionalData, params (string Key, object? Value)[] arguments)
    {
        // A new dictionary, so the caller's own is not changed, and entries the caller adds later
        // do not slip into an event that is still waiting.
        var parameters = additionalData?.ToDictionary() ?? [];
        foreach (var (key, value) in arguments)
        {
            // An argument wins over extra data with the same key, but a null one leaves it alone:
            // with "level" 1 in the extra data, a level of 3 sends 3 and a null level sends 1.
            if (value is not null) parameters[key] = value;
        }
        // The service is looked up when the event goes out, not when it is raised; if there is
        // none then, the event is dropped.
        BrenkCore.WhenInitialized(() => Host.Find<IPublisherAnalytics>()?.Send(name, parameters));
    }
}
