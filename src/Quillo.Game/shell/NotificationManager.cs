using System.Runtime.CompilerServices;
using Quillo.Engine.Platform;
using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>
/// The reminders on the platform's local notifications: one channel, an on/off switch kept in the preference
/// "PushNotifications", and scheduling and cancelling.
/// </summary>
public static class NotificationManager
{
    // The given names of the channel, group and icon constants.
#pragma warning disable CA1707
    public const string l_defaultChannel = "default_channel";
    public const string l_group = "Quillo";
    public const string l_icon = "_default_profile";
#pragma warning restore CA1707

    private const string PreferenceKey = "PushNotifications";

    private static readonly NotificationChannel Channel =
        new(l_defaultChannel, "Default Channel", "Quillo Notifications", NotificationImportance.High);

    // The switch belongs to one run of the app; each world is one run, so every world starts with both flags false.
    private static readonly ConditionalWeakTable<World, RunState> States = new();

    /// <summary>Reminders on. Setting it stores the preference; turning them off cancels every notification.</summary>
    public static bool PushNotificationEnabled
    {
        get => State.pushNotificationEnabled;
        set
        {
            State.pushNotificationEnabled = value;
            Platform.Preferences.SetInt(PreferenceKey, value ? 1 : 0);
            if (!value) CancelAllNotifications();
        }
    }

    /// <summary>Registers the channel and reads the preference, the first time in a run only.</summary>
    public static void Init()
    {
        var state = State;
        if (state.initialized) return;
        Platform.Notifications.RegisterChannel(Channel);
        // A missing entry reads as on; anything but 1 as off.
        state.pushNotificationEnabled = Platform.Preferences.GetInt(PreferenceKey, 1) == 1;
        state.initialized = true;
    }

    /// <summary>Schedules a notification at a local time; the platform's id, or -1 with reminders off.</summary>
    public static int ScheduleNotification(DateTime deliveryTime, string title, string text)
    {
        if (!State.pushNotificationEnabled) return -1;
        return Platform.Notifications.Schedule(new LocalNotification(l_defaultChannel, deliveryTime, title, text, l_icon, l_group));
    }

    public static int ScheduleNotification(double seconds, string title, string text) =>
        ScheduleNotification(Platform.Clock.Now.AddSeconds(seconds), title, text);

    /// <summary>Replaces a notification that is still due with a new one.</summary>
    public static int UpdateNotification(int notificationID, DateTime deliveryTime, string title, string text)
    {
        if (Platform.Notifications.Status(notificationID) == NotificationStatus.Scheduled)
        {
            Platform.Notifications.Cancel(notificationID);
        }
        return ScheduleNotification(deliveryTime, title, text);
    }

    public static void RemoveDisplayedNotifications() => Platform.Notifications.RemoveShown();

    public static void CancelAllNotifications() => Platform.Notifications.CancelAll();

    private static World CurrentWorld =>
        World.Current ?? throw new InvalidOperationException("Notifications are used outside a running world.");

    private static Services Platform => CurrentWorld.Services;

    private static RunState State => States.GetValue(CurrentWorld, _ => new RunState());

    private sealed class RunState
    {
        public bool initialized;
        public bool pushNotificationEnabled;
    }
}
