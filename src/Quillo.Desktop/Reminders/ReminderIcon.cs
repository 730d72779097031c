using Quillo.Engine.Platform;
using Quillo.Game;

namespace Quillo.Desktop.Reminders;

/// <summary>
/// The reminders' small icon, "_default_profile": the window icon written as a PNG into the data folder, where the
/// game and the one-shot delivery both hand its path to the notification service.
/// </summary>
public static class ReminderIcon
{
    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, NotificationManager.l_icon + ".png");

    /// <summary>Writes the icon file; a failure is logged, and reminders then go out with the icon's name only.</summary>
    public static void Write(string dataFolder, ILog log)
    {
        var path = PathIn(dataFolder);
        if (!WindowIcon.Export(path)) log.Warning($"Reminder icon could not be written to {LogText.Escape(path)}");
    }

    /// <summary>What the notification service is given for an icon: the file when the folder holds it, else the name.</summary>
    public static string For(string icon, string dataFolder)
    {
        var path = Path.Combine(dataFolder, icon + ".png");
        return File.Exists(path) ? path : icon;
    }
}
