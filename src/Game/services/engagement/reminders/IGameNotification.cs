namespace com.qz.mobile.notification;

/// <summary>One platform's way of posting local notifications. Times are local.</summary>
public interface IGameNotification
{
    void Initialize();

    void SendNotification(string title, string body, DateTime notificationTime, string smallIcon, string largeIcon);

    void SendNotification(string title, string body, TimeSpan timeSpan, string smallIcon, string largeIcon);
}
