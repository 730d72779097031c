using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Quillo.Engine.Files;
using Quillo.Engine.Platform;
using Quillo.Game;

namespace Quillo.Desktop;

/// <summary>
/// Reads the settings: appsettings.json beside the game (nothing secret), then the player's own settings.json in
/// $XDG_CONFIG_HOME/quillo, then QUILLO_* environment variables; a later source wins. The keys are committed
/// nowhere, so a player or a build supplies them from the last two.
/// </summary>
public static class SettingsLoader
{
    public const string EnvironmentPrefix = ChildProgram.SettingsPrefix;
    public const string PlayerFileName = "settings.json";

    private static readonly string[] Names =
    [
        nameof(GameSettings.StoreAppId),
        nameof(GameSettings.PackageId),
        nameof(GameSettings.DictionaryServiceBaseAddress),
        nameof(GameSettings.DictionaryServiceKey),
        nameof(GameSettings.DictionaryWebsiteBaseAddress),
        nameof(GameSettings.AttributionDeveloperKey),
    ];

    /// <summary>The settings of this machine; a missing one is logged once by its name, never a value.</summary>
    public static GameSettings Load(ILog log) =>
        Load(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), PlayerFile(), EnvironmentPrefix, log);

    public static GameSettings Load(string gameFile, string playerFile, string environmentPrefix, ILog log)
    {
        var config = Build(gameFile, playerFile, environmentPrefix, log);
        string? Value(string name)
        {
            var value = config[name];
            if (!string.IsNullOrWhiteSpace(value)) return value;
            log.Warning(string.Format(CultureInfo.InvariantCulture,
                "Setting {0} is not set (in {1} or {2}{0}); what it feeds runs without it", name, LogText.Escape(playerFile), environmentPrefix));
            return null;
        }
        return new GameSettings
        {
            StoreAppId = Value(Names[0]),
            PackageId = Value(Names[1]),
            DictionaryServiceBaseAddress = Value(Names[2]),
            DictionaryServiceKey = Value(Names[3]),
            DictionaryWebsiteBaseAddress = Value(Names[4]),
            AttributionDeveloperKey = Value(Names[5]),
        };
    }

    /// <summary>$XDG_CONFIG_HOME/quillo/settings.json, or ~/.config/quillo/settings.json.</summary>
    public static string PlayerFile()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config")
            : xdg;
        return Path.Combine(root, "quillo", PlayerFileName);
    }

    private static IConfigurationRoot Build(string gameFile, string playerFile, string environmentPrefix, ILog log)
    {
        var builder = new ConfigurationBuilder();
        foreach (var file in new[] { gameFile, playerFile })
        {
            if (Parsed(file, log) is { } parsed) builder.AddConfiguration(parsed);
        }
        return builder.AddEnvironmentVariables(environmentPrefix).Build();
    }

    // A file that is missing is no fault; one that cannot be read or does not parse is left out, named with its
    // reason, and the others still count.
    private static IConfigurationRoot? Parsed(string file, ILog log)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonStream(new MemoryStream(SafeRead.ReadAll(file, SafeRead.SideFileMaxBytes))).Build();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file {LogText.Escape(file)} is left out: {LogText.Escape(FirstLine(e))}");
            return null;
        }
    }

    // The parser's message can quote the file's text, which may hold a key: say only where it failed.
    private static string FirstLine(Exception e) => e is JsonException or FormatException
        ? "it is not valid JSON"
        : e.Message;
}
