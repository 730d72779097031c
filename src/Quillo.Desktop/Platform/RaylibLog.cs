using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillo.Engine.Platform;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// raylib's own log: its warnings and errors as it prints them, but not its file-access lines, since the game
/// reports a file it could not read or write in its own words.
/// </summary>
public static unsafe class RaylibLog
{
    private const string FileAccess = "FILEIO:";

    /// <summary>Set before anything calls raylib, the start-up worker included.</summary>
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    /// <summary>The line raylib's message becomes, or null when it is left out.</summary>
    public static string? Line(TraceLogLevel level, string message) =>
        message.StartsWith(FileAccess, StringComparison.Ordinal) ? null : $"{Label(level)}: {message}";

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        if (Line((TraceLogLevel)level, Logging.GetLogMessage((nint)text, (nint)args)) is { } line) LogSink.StandardOutput.Write(line);
    }

    private static string Label(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Fatal => "FATAL",
        TraceLogLevel.Error => "ERROR",
        TraceLogLevel.Warning => "WARNING",
        TraceLogLevel.Info => "INFO",
        _ => "DEBUG",
    };
}
