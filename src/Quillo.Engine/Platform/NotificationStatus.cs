namespace Quillo.Engine.Platform;

public enum NotificationStatus
{
    /// <summary>No notification by that id is known: never scheduled, cancelled, or removed.</summary>
    Unknown,

    /// <summary>Due, not yet shown.</summary>
    Scheduled,

    /// <summary>Shown and still on display.</summary>
    Delivered,
}
