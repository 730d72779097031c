namespace Quillo.Desktop.Reminders;

/// <summary>The user's service manager, which starts the game's one-shot delivery when a reminder falls due.</summary>
public interface IUserTimers
{
    /// <summary>Starts a timer for the reminder; its name, or null when no service manager answers.</summary>
    string? Start(ScheduledReminder reminder);

    /// <summary>Stops the timers, all at once; a name this game did not make is left alone.</summary>
    void Stop(IReadOnlyList<string> timers);
}
