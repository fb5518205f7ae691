namespace _pranknotification;

/// <summary>Spare reminder texts that a designer keeps as data. The launch plan uses <see cref="ReminderTexts"/> instead.</summary>
public sealed record NotificationScriptable(IReadOnlyList<NotificationStruct> notificationList);

public sealed record NotificationStruct(string id, string title, string body, NotificationType notificationType);

public enum NotificationType { NONE, SIX_HOUR, DAY_1, DAY_3, DAY_5, DAY_7, RANDOM }
