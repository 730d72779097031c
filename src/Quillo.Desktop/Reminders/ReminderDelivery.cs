using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Quillo.Engine.Platform;

namespace Quillo.Desktop.Reminders;

/// <summary>
/// The one-shot delivery a user timer starts after the game has quit: shows one reminder of the schedule file and
/// exits, opening no window. Its lines go to standard output, which the service manager keeps in its journal.
/// </summary>
public static class ReminderDelivery
{
    public static int Run(string dataFolder, int id, INotificationService service, ILog log)
    {
        var file = new ReminderFile(dataFolder, log);
        var book = file.Read();
        var reminder = book.Reminders.FirstOrDefault(r => r.Id == id);
        if (reminder is null || reminder.Shown)
        {
            // Cancelled, or the game showed it itself: nothing is left to do.
            log.Info($"Reminder {id} is no longer due");
            return ExitCodes.Ok;
        }
        var shown = service.TryShow(reminder, out var shownAs);
        var done = reminder with { Shown = true, ShownAs = shown ? shownAs : null, Timer = null };
        file.Write(book with { Reminders = [.. book.Reminders.Select(r => r.Id == id ? done : r)] });
        if (shown) log.Info($"Reminder {id} shown");
        return shown ? ExitCodes.Ok : ExitCodes.Failure;
    }

    /// <summary>The command that starts this game again: its executable, or the runtime host and its assembly.</summary>
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "The assembly's path is asked for only when the runtime host runs it from its file.")]
    public static IReadOnlyList<string> CommandOfThisGame()
    {
        var process = Environment.ProcessPath ?? "Quillo.Desktop";
        return Path.GetFileNameWithoutExtension(process) == "dotnet"
            ? [process, Assembly.GetEntryAssembly()!.Location]
            : [process];
    }
}
