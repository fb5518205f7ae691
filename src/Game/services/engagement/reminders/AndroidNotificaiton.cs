namespace com.qz.mobile.notification.Android;

/// <summary>Posts every notification on one channel of the local notification service.</summary>
public sealed class AndroidNotificaiton : IGameNotification
{
    public const string DEFAULT_CHANNEL_ID = "default_channel";
    public const string DEFAULT_CHANNEL_NAME = "Default Channel";

    const int TestDelaySeconds = 120;

    public NotificationChannel DefaultAndroidNotificationChannel { get; } =
        new(DEFAULT_CHANNEL_ID, DEFAULT_CHANNEL_NAME, "Reminder Notification", NotificationImportance.High);

    static ILocalNotifications? Service => Host.Find<ILocalNotifications>();

    /// <summary>Cancels everything that an earlier launch scheduled.</summary>
    public void Initialize()
    {
        Service?.CancelAll();
        Service?.RegisterChannel(DefaultAndroidNotificationChannel);
    }

    public void SendNotification(string title, string body, DateTime notificationTime, string smallIcon, string largeIcon) =>
        EnqueuNotification(new(title, body, notificationTime, smallIcon, largeIcon, BigText: true));

    /// <summary>For the debug panel: the span is only logged, and the notification fires after two minutes.</summary>
    public void SendNotification(string title, string body, TimeSpan timeSpan, string smallIcon, string largeIcon)
    {
        var now = Time.Calendar.GetLocalNow().DateTime;
        Log.Info($"{now + timeSpan} total Time");
        SendNotification(title, body, now.AddSeconds(TestDelaySeconds), smallIcon, largeIcon);
    }

    public void EnqueuNotification(LocalNotification notification) => Service?.Schedule(notification, DEFAULT_CHANNEL_ID);
}
