using System.Globalization;

namespace Quillo.Desktop;

/// <summary>The command line of the desktop host.</summary>
public sealed record HostOptions
{
    public const string Usage =
        "usage: Quillo [--help] [--version] [--data-dir DIR] [--frames N] [--screenshot FILE] [--now YYYY-MM-DDTHH:MM:SS] [--seed N] [--deliver-reminder ID]";

    /// <summary>What --help prints: every option with its default, and the exit codes.</summary>
    public const string HelpText = Usage + """


        Plays Quillo in a window. Options:
          --data-dir DIR         where saves, preferences, reminders and the log go
                                 (default: $XDG_DATA_HOME/quillo, else ~/.local/share/quillo)
          --frames N             quit after N frames, saving as on closing the window (default: run until closed)
          --screenshot FILE      write a PNG of the last frame to FILE, in a folder that exists (default: none)
          --now YYYY-MM-DDTHH:MM:SS
                                 start the local clock at this time and run on from there (default: the system clock)
          --seed N               seed the game's randomness, to repeat the same rounds (default: a new seed each start)
          --deliver-reminder ID  show the scheduled reminder ID and exit, with no window: what a reminder's timer runs
                                 (default: none)
          --version              print the game's version and exit
          -h, --help             print this help and exit

        Exit codes:
          0   the game was closed or quit, or help or the version was printed
          1   the game could not start, the screenshot could not be written or a reminder could not be shown
          2   there is no display to open the window on
          64  the command line cannot be used
          73  the data folder cannot be made or written
          75  another game is running with the same data folder
        """;

    // A date alone is no time: it would quietly start the clock at midnight. The separators are quoted: the same
    // formats, but the first parse, on the way to the window, takes a few milliseconds less.
    private static readonly string[] TimeFormats = ["yyyy'-'MM'-'dd'T'HH':'mm':'ss", "yyyy'-'MM'-'dd'T'HH':'mm"];

    /// <summary>Print the help and run nothing.</summary>
    public bool Help { get; init; }

    /// <summary>Print the game's version and run nothing.</summary>
    public bool Version { get; init; }

    public string? DataDir { get; init; }

    /// <summary>Quit through the normal quit path after this many frames.</summary>
    public long? Frames { get; init; }

    public string? Screenshot { get; init; }

    /// <summary>Where the local clock starts; it runs on in real time from there.</summary>
    public DateTime? Now { get; init; }

    public int? Seed { get; init; }

    /// <summary>Show this reminder of the schedule and exit, with no window: what a user timer runs.</summary>
    public int? DeliverReminder { get; init; }

    /// <exception cref="UsageException">An unknown option, a missing value or a value that does not parse.</exception>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new UsageException($"{name} needs a value.");
            options = name switch
            {
                "--help" or "-h" => options with { Help = true },
                "--version" => options with { Version = true },
                "--data-dir" => options with { DataDir = NonEmpty(name, Value()) },
                "--frames" => options with { Frames = PositiveCount(name, Value()) },
                "--screenshot" => options with { Screenshot = InFolderThatExists(name, NonEmpty(name, Value())) },
                "--now" => options with { Now = LocalTime(name, Value()) },
                "--seed" => options with { Seed = WholeNumber(name, Value()) },
                "--deliver-reminder" => options with { DeliverReminder = WholeNumber(name, Value()) },
                _ => throw new UsageException($"Unknown option {name}."),
            };
        }
        return options;
    }

    private static string NonEmpty(string name, string value) =>
        value.Length > 0 ? value : throw new UsageException($"{name} needs a value.");

    // Only at the end of a run is the picture written: a folder missing then would cost the whole run, and making
    // it would put folders wherever a mistyped path points, as root too.
    private static string InFolderThatExists(string name, string value)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(value));
        return folder is null || Directory.Exists(folder)
            ? value
            : throw new UsageException($"{name} goes into the folder {folder}, which does not exist.");
    }

    private static long PositiveCount(string name, string value) =>
        long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new UsageException($"{name} takes a whole number of frames above 0, not \"{value}\".");

    private static int WholeNumber(string name, string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new UsageException($"{name} takes a whole number, not \"{value}\".");

    private static DateTime LocalTime(string name, string value) =>
        DateTime.TryParseExact(value, TimeFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var t)
            ? DateTime.SpecifyKind(t, DateTimeKind.Local)
            : throw new UsageException($"{name} takes a local time like 2026-03-10T12:00:00, not \"{value}\".");
}
