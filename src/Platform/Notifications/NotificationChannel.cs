namespace Gigglewick.Platform;

public enum NotificationImportance { Low = 2, Normal = 3, High = 4 }

/// <summary>A kind of notification that the player can switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
