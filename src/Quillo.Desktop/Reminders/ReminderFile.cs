using System.Text.Json;
using Quillo.Engine.Files;
using Quillo.Engine.Platform;

namespace Quillo.Desktop.Reminders;

/// <summary>
/// The reminder schedule in the data folder, read by the game and by the one-shot delivery a user timer starts.
/// Written whole to a temporary file and renamed over the old one, so a reader never sees half a schedule.
/// </summary>
public sealed class ReminderFile(string folder, ILog log)
{
    public const string FileName = "reminders.json";

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    public string Folder { get; } = folder;

    /// <summary>The schedule; empty when there is no file, and when it is damaged (said once in the log).</summary>
    public ReminderBook Read()
    {
        try
        {
            var book = JsonSerializer.Deserialize(SafeRead.ReadAll(Path, SafeRead.SideFileMaxBytes), ReminderJson.Default.ReminderBook);
            if (book?.Reminders is null || book.Reminders.Any(IsIncomplete)) throw new JsonException("incomplete reminders");
            // Wall-clock times without a zone, as the game's clock gives them.
            return book with
            {
                Reminders = [.. book.Reminders.Select(r => r with { FireTime = DateTime.SpecifyKind(r.FireTime, DateTimeKind.Local) })],
            };
        }
        catch (FileNotFoundException)
        {
            return ReminderBook.Empty;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Reminder schedule {LogText.Escape(Path)} cannot be read ({e.GetType().Name}); starting with none");
            return ReminderBook.Empty;
        }
    }

    // The reader leaves out nothing it cannot find: a reminder without one of its texts comes back with a null.
    private static bool IsIncomplete(ScheduledReminder? r) =>
        r is null || r.Title is null || r.Text is null || r.Icon is null || r.Group is null || r.Channel is null;

    public void Write(ReminderBook book)
    {
        var stored = book with
        {
            Reminders = [.. book.Reminders.Select(r => r with { FireTime = DateTime.SpecifyKind(r.FireTime, DateTimeKind.Unspecified) })],
        };
        try
        {
            SafeWrite.Write(Path, JsonSerializer.SerializeToUtf8Bytes(stored, ReminderJson.Default.ReminderBook));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Reminder schedule {LogText.Escape(Path)} cannot be written: {LogText.Escape(e.Message)}");
        }
    }
}
