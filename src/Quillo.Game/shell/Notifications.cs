using System.Diagnostics.CodeAnalysis;
using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Decides when the daily reminder is due and what it says.</summary>
public sealed class Notifications : Component
{
    private const string Title = "Quillo";
    private const string Text = "You have a daily puzzle available";
    private const int ReminderHour = 9;

    // The reminder comes this long after the game day starts at 04:00: 09:00 on that calendar day.
    private static readonly TimeSpan AfterDayStart = TimeSpan.FromHours(5);

    public Main main = null!;
    public Gridlo gridlo = null!;

    /// <summary>Set in the scene; true turns reminders off, and every start applies it.</summary>
    public bool notificationsOffBool;

    /// <summary>Schedules the daily reminder, unless the day's daily game is done and it is still before 09:00.</summary>
    public void NewPushNotificationScheduled()
    {
        // The tick brings the game day up to date (a roll-over clears the finished flag) and the next 04:00 with it.
        main.TimeCheck();
        if (gridlo.gameOverBoolDaily && World.Services.Clock.Now.Hour < ReminderHour) return;
        NotificationManager.ScheduleNotification(main.nextDailyPuzzleDate + AfterDayStart, Title, Text);
    }

    public void Initialize()
    {
        NotificationManager.Init();
        NotificationManager.PushNotificationEnabled = !notificationsOffBool;
    }

    [SuppressMessage("Performance", "CA1822", Justification = "An operation of the component, called on it like the others.")]
    public void CancelNotifications() => NotificationManager.CancelAllNotifications();
}
