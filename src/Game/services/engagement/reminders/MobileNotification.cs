/*
 * Gives the game one place to schedule notifications and passes each request to its
 * AndroidNotificaiton. OnGameStart creates the scene object and has to run before anything uses
 * Instance, which is null until then.
 */
using com.qz.mobile.notification.Android;

namespace com.qz.mobile.notification;

/// <summary>The game's door to local notifications.</summary>
public sealed class MobileNotification : Component
{
    public const string SmallIcon = "small_icon";
    public const string LargeIcon = "large_icon";

    static readonly PerWorld<MobileNotification?> kept = new();

    readonly AndroidNotificaiton androidNotification = new();

    public static MobileNotification? Instance => kept.Value;

    /// <summary>Creates the instance, which cancels the plan of the previous launch.</summary>
    public static void OnGameStart()
    {
        // A repeated call must stop here, since initialising again would cancel reminders already
        // scheduled in this launch.
        if (Instance is not null) return;
        var facade = new SceneObject("MobileNotification").Add<MobileNotification>();
        kept.TryKeep(facade);
        // Cancels and registers the channel before anyone can schedule, as each notification is
        // posted on that channel.
        facade.androidNotification.Initialize();
    }

    public void SendNotification(
        string title, string body, DateTime time, string smallIcon = SmallIcon, string largeIcon = LargeIcon) =>
        androidNotification.SendNotification(title, body, time, smallIcon, largeIcon);

    public void SendNotification(
        string title, string body, TimeSpan span, string smallIcon = SmallIcon, string largeIcon = LargeIcon) =>
        androidNotification.SendNotification(title, body, span, smallIcon, largeIcon);
}
