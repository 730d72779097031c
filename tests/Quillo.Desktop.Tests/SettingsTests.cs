/*
 * Checks how `SettingsLoader.Load` combines the game's own appsettings.json, a player's
 * settings.json and environment variables under a prefix. A test first plants the player's file or
 * sets variables, then calls `Load`, and looks at both the settings returned and the lines caught
 * by the log. The temporary folder, log and prefix belong to one test instance, and `Dispose`
 * removes the folder and the variables.
 */
using Quillo.Game;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Distinctive texts, so a search of the log for them shows whether a key's value leaked into a
    /// message.
    /// </summary>
    private const string DictionaryKey = "d1c7-secret-key";
    private const string AttributionKey = "a7tr1but10nK3yOf22Char";

    private readonly string _folder = Directory.CreateTempSubdirectory("quillo-settings-").FullName;
    private readonly CapturingLog _log = new();

    // Each test owns its own prefix, so the variables it sets cannot reach another test.
    private readonly string _prefix = $"QUILLO_TEST_{Guid.NewGuid():N}_";

    public void Dispose()
    {
        // Environment variables belong to the process and would outlive the test; setting null
        // removes one, and does nothing if it was never set. A test that sets another name must
        // add it here.
        foreach (var name in new[] { "DictionaryServiceKey", "AttributionDeveloperKey", "PackageId" })
        {
            Environment.SetEnvironmentVariable(_prefix + name, null);
        }
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Read from the test's output folder and shared by the tests, so none may write to it.
    /// </summary>
    private string GameFile => Path.Combine(AppContext.BaseDirectory, "appsettings.json");

    /// <summary>
    /// Neither this file nor its "quillo" folder exists until a test makes them, so a test that
    /// skips that step loads with no player's file.
    /// </summary>
    private string PlayerFile => Path.Combine(_folder, "quillo", "settings.json");

    private GameSettings Load() => SettingsLoader.Load(GameFile, PlayerFile, _prefix, _log);

    private void WritePlayerFile(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PlayerFile)!);
        File.WriteAllText(PlayerFile, json);
    }

    [Fact]
    public void The_committed_file_holds_what_is_not_secret_and_each_missing_key_is_logged_once_by_name()
    {
        var settings = Load();

        Assert.Equal("https://api.wordnik.com", settings.DictionaryServiceBaseAddress);
        Assert.Equal("https://www.wordnik.com", settings.DictionaryWebsiteBaseAddress);
        Assert.False(string.IsNullOrEmpty(settings.StoreAppId));
        Assert.False(string.IsNullOrEmpty(settings.PackageId));
        Assert.Null(settings.DictionaryServiceKey);
        Assert.Null(settings.AttributionDeveloperKey);
        // One warning for each missing key and no third, so an absent player's file is not itself
        // worth a warning.
        Assert.Equal(2, _log.Warnings.Count());
        Assert.Single(_log.Warnings, w => w.StartsWith("Setting DictionaryServiceKey is not set", StringComparison.Ordinal));
        Assert.Single(_log.Warnings, w => w.StartsWith("Setting AttributionDeveloperKey is not set", StringComparison.Ordinal));
    }

    [Fact]
    public void Keys_come_from_the_players_file_and_the_environment_wins_over_it_and_neither_is_logged()
    {
        // The dictionary key is set in both places with different values, which shows which source
        // wins; the attribution key is only in the file, which shows the file is still read.
        WritePlayerFile($$"""{ "DictionaryServiceKey": "from-file", "AttributionDeveloperKey": "{{AttributionKey}}" }""");
        Environment.SetEnvironmentVariable(_prefix + "DictionaryServiceKey", DictionaryKey);

        var settings = Load();

        Assert.Equal(DictionaryKey, settings.DictionaryServiceKey);
        Assert.Equal(AttributionKey, settings.AttributionDeveloperKey);
        Assert.Equal("https://api.wordnik.com", settings.DictionaryServiceBaseAddress);
        // No line at all: both keys are set, so there is no missing-key warning either.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_players_file_that_is_not_json_is_left_out_with_one_line_that_quotes_none_of_it()
    {
        // The object is never closed, so parsing fails after the key's text, which an error
        // message could then quote.
        WritePlayerFile($$"""{ "DictionaryServiceKey": "{{DictionaryKey}}", """);
        Environment.SetEnvironmentVariable(_prefix + "AttributionDeveloperKey", AttributionKey);

        var settings = Load();

        Assert.Equal(AttributionKey, settings.AttributionDeveloperKey);
        Assert.Equal("https://www.wordnik.com", settings.DictionaryWebsiteBaseAddress);
        Assert.Contains($"Settings file {PlayerFile} is left out: it is not valid JSON", _log.Warnings);
        // Searches every captured line, not just the warnings.
        Assert.DoesNotContain(_log.Lines, l => l.Message.Contains(DictionaryKey, StringComparison.Ordinal)
            || l.Message.Contains(AttributionKey, StringComparison.Ordinal));
    }

    // Before, a FIFO here blocked the start for ever and a link to /dev/zero filled the memory: bounded, so such a
    // fault fails the test instead of hanging the run.
    [Theory]
    [MemberData(nameof(SideFile.NotItsFile), MemberType = typeof(SideFile))]
    public async Task What_is_not_a_players_settings_file_is_left_out_with_one_line_and_the_rest_still_counts(string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PlayerFile)!);
        // The text handed over is valid JSON with a key in it, so the null key asserted below
        // shows that nothing was taken from it.
        SideFile.Plant(kind, PlayerFile, $$"""{ "DictionaryServiceKey": "{{DictionaryKey}}" }""");
        Environment.SetEnvironmentVariable(_prefix + "AttributionDeveloperKey", AttributionKey);

        // Runs on another thread because a blocked open would hold up the test itself. If the 30
        // second delay finishes first, `WhenAny` returns that task and `Assert.Same` fails.
        var load = Task.Run(Load);
        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(30))));
        // Already finished here; awaiting it yields the result or rethrows what `Load` threw.
        var settings = await load;

        Assert.Null(settings.DictionaryServiceKey);
        Assert.Equal(AttributionKey, settings.AttributionDeveloperKey);
        Assert.Equal("https://api.wordnik.com", settings.DictionaryServiceBaseAddress);
        Assert.Single(_log.Warnings, w => w.StartsWith($"Settings file {PlayerFile} is left out: '{PlayerFile}' ", StringComparison.Ordinal));
        Assert.Single(_log.Warnings, w => w.StartsWith("Setting DictionaryServiceKey is not set", StringComparison.Ordinal));
        // One line for the file left out and one for the dictionary key it would have held; the
        // attribution key comes from the environment and adds none.
        Assert.Equal(2, _log.Warnings.Count());
    }
}
