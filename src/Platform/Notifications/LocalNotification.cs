namespace Gigglewick.Platform;

/// <param name="FireTime">In local time.</param>
/// <param name="BigText">Shows a long text whole instead of cutting it to one line.</param>
public sealed record LocalNotification(
    string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, bool BigText);
