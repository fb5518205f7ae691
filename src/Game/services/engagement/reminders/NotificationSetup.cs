/*
 * Works out the reminder times once the SDK layer is ready and hands them to MobileNotification.
 * PlanLadder and then PlanWeekly call SetDelayedNotification, which adds the delay and passes the
 * time to Schedule. Schedule moves it out of the night and stores it in lastUpdatedTime, from
 * which the next reminder counts, so the order of the calls decides the dates.
 * MobileNotification.OnGameStart has to come first, or the times are computed but nothing is
 * posted.
 */
using _pranknotification;
using com.qz.mobile.notification;

namespace Gigglewick.Game.Services;

/// <summary>Plans this launch's reminders: a ladder of five, then one each Wednesday evening for a year, none at night.</summary>
public sealed class NotificationSetup : Component
{
    const int HoursPerDay = 24;
    const int HoursPerWeek = 7 * HoursPerDay;
    /// <summary>
    /// Counts the repeats after the first Wednesday, so 53 weekly reminders are planned, and 58
    /// with the ladder.
    /// </summary>
    const int WeeklyRepeats = 52;
    const int WeeklySlotHour = 18;
    const int QuietFromHour = 1;
    const int QuietUntilHour = 7;

    public NotificationScriptable? data;

    /// <summary>
    /// Null until Initialize has run with data present; GetNotification then returns null.
    /// </summary>
    ILookup<NotificationType, NotificationStruct>? spareTexts;
    DateTime lastUpdatedTime;

    static DateTime Now => Time.Calendar.GetLocalNow().DateTime;

    public static DateTime GetOneAm() => Next(QuietFromHour);

    public static DateTime GetSevenAm() => Next(QuietUntilHour);

    /// <summary>Whether the time of day lies in the closed range, which may run over midnight.</summary>
    public static bool IsBetween(DateTime now, TimeSpan start, TimeSpan end) =>
        start <= end ? now.TimeOfDay >= start && now.TimeOfDay <= end : now.TimeOfDay >= start || now.TimeOfDay <= end;

    /// <summary>Sorts the texts of <see cref="data"/> by slot, for <see cref="GetNotification"/>.</summary>
    public void Initialize() => spareTexts = data?.notificationList
        .Where(entry => entry.notificationType is not (NotificationType.NONE or NotificationType.RANDOM))
        .ToLookup(entry => entry.notificationType);

    /// <summary>One of a slot's spare texts at random; null when it has none.</summary>
    public NotificationStruct? GetNotification(NotificationType type) =>
        spareTexts?[type].ToList() is [_, ..] choices ? Rng.Pick(choices) : null;

    public void SetDelayedNotification(int delayHour, DateTime currentSelectTime, string message) =>
        Schedule(currentSelectTime.AddHours(delayHour), ReminderTexts.Title, message);

    public void SetDelayedNotification(int delayHour, DateTime currentSelectTime, NotificationStruct notification)
    {
        var due = currentSelectTime.AddHours(delayHour);
        Schedule(due, notification.title, notification.body);
        // Logged after Schedule, so the last time shown includes any shift out of the night, while
        // due does not.
        Log.Info($"Reminder \"{notification.id}\": from {currentSelectTime}, due {due}, set for {lastUpdatedTime}");
    }

    /// <summary>
    /// Also obeys the night rule and moves lastUpdatedTime, so a later reminder that counts from
    /// that field starts here.
    /// </summary>
    public void SetDelayedNotification_TEST(int delayMinutes, DateTime time) =>
        Schedule(time.AddMinutes(delayMinutes), ReminderTexts.Title, ReminderTexts.GetSixHourNotification());

    protected override void OnStart() => StartRoutine(PlanWhenReady());

    /// <summary>
    /// The next time the clock shows this hour, with the exact hour still counting as today. At
    /// 03:00, hour 1 gives tomorrow and hour 7 gives today.
    /// </summary>
    static DateTime Next(int hour)
    {
        var today = Now.Date.AddHours(hour);
        return Now <= today ? today : today.AddDays(1);
    }

    IEnumerator<Wait> PlanWhenReady()
    {
        while (!VemboSDK.Vembo.IsReady) yield return Wait.NextFrame;
        Log.Info("True is vembo Ready !!!! Send Local notification");
        PlanLadder();
        PlanWeekly();
    }

    // Each rung counts from the one before it, not from the launch.
    void PlanLadder()
    {
        // Launched on Monday at 20:00, the first rung falls on Tuesday at 02:00 and is moved to
        // 08:00. The others follow at 08:00 on Wednesday, Saturday, Thursday and the Thursday
        // after, 17 days after the launch day.
        SetDelayedNotification(6, Now, ReminderTexts.GetSixHourNotification());
        SetDelayedNotification(HoursPerDay, lastUpdatedTime, ReminderTexts.GetDAYONENotification());
        SetDelayedNotification(3 * HoursPerDay, lastUpdatedTime, ReminderTexts.GetDAYTHREENotification());
        SetDelayedNotification(5 * HoursPerDay, lastUpdatedTime, ReminderTexts.GetDAYFIVENotification());
        SetDelayedNotification(HoursPerWeek, lastUpdatedTime, ReminderTexts.GetDAYSEVENNotification());
    }

    void PlanWeekly()
    {
        // Starts the day after the last rung, so a ladder that ends on a Wednesday gets its first
        // weekly reminder a week later and not on the same day.
        var day = lastUpdatedTime.Date.AddDays(1);
        while (day.DayOfWeek != DayOfWeek.Wednesday) day = day.AddDays(1);
        // The delay of one hour is added to the slot hour 18, so the weekly reminders fire at
        // 19:00. That is outside the quiet hours, and adding whole weeks keeps both day and hour.
        SetDelayedNotification(1, day.AddHours(WeeklySlotHour), ReminderTexts.GetRandomNotification());
        for (int week = 0; week < WeeklyRepeats; week++)
            SetDelayedNotification(HoursPerWeek, lastUpdatedTime, ReminderTexts.GetRandomNotification());
    }

    /// <summary>
    /// Steps in whole hours and keeps the minutes: 06:30 becomes 07:30. Both ends of the range
    /// count as night, so 01:00 and 07:00 both move to 08:00, while 00:30 stays.
    /// </summary>
    void Schedule(DateTime time, string title, string body)
    {
        while (IsBetween(time, GetOneAm().TimeOfDay, GetSevenAm().TimeOfDay)) time = time.AddHours(1);
        // Stored even when there is no MobileNotification instance, so the rest of the plan still
        // counts from the right time.
        lastUpdatedTime = time;
        MobileNotification.Instance?.SendNotification(title, body, time);
    }
}
