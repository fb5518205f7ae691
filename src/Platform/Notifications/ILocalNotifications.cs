namespace Gigglewick.Platform;

/// <summary>Notifications that the device shows at a set time, whether or not the game is running.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>A notification for a channel that was not registered is dropped.</summary>
    void Schedule(LocalNotification notification, string channelId);

    void CancelAll();
}
