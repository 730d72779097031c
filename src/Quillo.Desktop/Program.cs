using Quillo.Desktop;
using Quillo.Desktop.Reminders;
using Quillo.Engine.Platform;

try
{
    var options = HostOptions.Parse(args);
    if (options.Help)
    {
        LogSink.StandardOutput.Write(HostOptions.HelpText);
        return ExitCodes.Ok;
    }
    if (options.Version)
    {
        LogSink.StandardOutput.Write("Quillo " + new AssemblyAppInfo(typeof(HostOptions).Assembly).Version);
        return ExitCodes.Ok;
    }
    if (options.DeliverReminder is { } reminder)
    {
        // Started by a user timer after the game has quit: no display, no window, no claim on the folder.
        using var log = new FileLog(null);
        var folder = AppDataFolder.Resolve(options.DataDir);
        return ReminderDelivery.Run(folder, reminder, new FreedesktopNotifications(log, folder), log);
    }
    XConnection? probe = null;
    var problem = DisplayCheck.Problem(Environment.GetEnvironmentVariable, () => (probe = XConnection.TryOpen()) is not null);
    // The probe stays connected while the game runs: closing it just before raylib connects slows raylib's own connection.
    using (probe)
    {
        if (problem is not null)
        {
            LogSink.StandardError.Write(problem);
            return ExitCodes.NoDisplay;
        }
        // Before the window opens: a folder the game cannot keep its files in, or one another game is using, ends here.
        var dataFolder = AppDataFolder.Resolve(options.DataDir);
        using var claim = DataFolderLock.Take(dataFolder);
        return new GameWindow(options with { DataDir = dataFolder }).Run();
    }
}
catch (UsageException e)
{
    LogSink.StandardError.Write($"Quillo: {LogText.Escape(e.Message)} {HostOptions.Usage}");
    return ExitCodes.Usage;
}
catch (DataFolderRefusedException e)
{
    LogSink.StandardError.Write(LogText.Escape(e.Message));
    return e.ExitCode;
}
