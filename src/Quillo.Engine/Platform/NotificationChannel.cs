namespace Quillo.Engine.Platform;

/// <summary>
/// A channel notifications are sent on. What is not here (badge, lights, vibration, do-not-disturb bypass) is off,
/// and the lock screen shows the notification as private.
/// </summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
