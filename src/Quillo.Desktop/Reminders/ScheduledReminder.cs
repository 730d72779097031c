namespace Quillo.Desktop.Reminders;

/// <summary>One reminder of the schedule file, with where it stands: due, handed to a user timer, or shown.</summary>
public sealed record ScheduledReminder(int Id, DateTime FireTime, string Title, string Text, string Icon, string Group, string Channel)
{
    /// <summary>The user timer that shows it after the game has quit, once one was started.</summary>
    public string? Timer { get; init; }

    /// <summary>It fell due and was shown, or could not be shown and is not tried again.</summary>
    public bool Shown { get; init; }

    /// <summary>The notification service's id for it while it is on display.</summary>
    public uint? ShownAs { get; init; }
}
