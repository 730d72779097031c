/*
 * Ranks how prominent a NotificationChannel is, from lowest to highest.
 */
namespace Quillo.Engine.Platform;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}
