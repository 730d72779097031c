/*
 * Reads the repository's own configuration files as text and checks what they say, without running
 * the build or its analyzers. FindRoot locates the repository from the folder of the test
 * assembly, and the tests open BannedSymbols.txt, .editorconfig and Directory.Build.props from
 * there.
 */
namespace Quillo.Engine.Tests;

/// <summary>The build's own rules: what the banned-API list covers, and a reason for every rule it relaxes.</summary>
public sealed class BuildRulesTests
{
    /// <summary>
    /// Found once for the class; if the search throws, the type cannot initialise and its tests
    /// fail together.
    /// </summary>
    private static readonly string Root = FindRoot();

    [Theory]
    [InlineData("P:System.Random.Shared")]
    [InlineData("M:System.Random.#ctor")]
    [InlineData("M:System.Random.#ctor(System.Int32)")]
    [InlineData("P:System.DateTime.Now")]
    [InlineData("P:System.DateTime.Today")]
    [InlineData("P:System.DateTime.UtcNow")]
    [InlineData("P:System.DateTimeOffset.Now")]
    [InlineData("P:System.DateTimeOffset.UtcNow")]
    [InlineData("P:System.TimeProvider.System")]
    [InlineData("M:System.Threading.Tasks.Task.Delay(System.Int32)")]
    [InlineData("M:System.Threading.Tasks.Task.Delay(System.TimeSpan)")]
    [InlineData("T:System.Diagnostics.Stopwatch")]
    [InlineData("P:System.Environment.TickCount")]
    [InlineData("P:System.Environment.TickCount64")]
    [InlineData("M:System.Threading.Thread.Sleep(System.Int32)")]
    public void The_banned_list_covers_the_clocks_randoms_and_waits_of_the_machine(string symbol)
    {
        var entries = BannedEntries();
        // The key is checked before it is looked up, so a missing symbol fails with this message
        // and not with a KeyNotFoundException.
        Assert.True(entries.ContainsKey(symbol), $"{symbol} is not banned");
        Assert.False(string.IsNullOrWhiteSpace(entries[symbol]), $"{symbol} is banned without a reason");
    }

    [Fact]
    public void Every_relaxed_analyzer_rule_has_its_own_reason_above_it()
    {
        var lines = File.ReadAllLines(Path.Combine(Root, ".editorconfig"));
        // A rule set to none or suggestion needs a # line directly above it. Two relaxed rules in
        // a row cannot share one comment, since the second has a rule above it.
        var unexplained = lines
            .Select((line, index) => (line, index))
            .Where(l => l.line.StartsWith("dotnet_diagnostic.", StringComparison.Ordinal)
                && (l.line.EndsWith("= none", StringComparison.Ordinal) || l.line.EndsWith("= suggestion", StringComparison.Ordinal))
                && !lines[l.index - 1].StartsWith('#'))
            .Select(l => l.line)
            .ToList();
        Assert.Empty(unexplained);
    }

    [Theory]
    [InlineData("IDE0005")]
    [InlineData("IDE0051")]
    [InlineData("IDE0052")]
    public void Unused_usings_and_private_members_fail_the_build(string rule)
    {
        // This compares whole lines, so extra spaces or a trailing comment would fail it; the
        // check below only looks for the text somewhere in the file.
        Assert.Contains($"dotnet_diagnostic.{rule}.severity = error", File.ReadAllLines(Path.Combine(Root, ".editorconfig")));
        Assert.Contains("<EnforceCodeStyleInBuild>true</EnforceCodeStyleInBuild>", File.ReadAllText(Path.Combine(Root, "Directory.Build.props")));
    }

    /// <summary>
    /// Splitting stops at the first semicolon, so a reason may hold more: "T:X;use A; not B" gives
    /// the key T:X and the reason "use A; not B". An entry without a semicolon gets an empty
    /// reason, and a symbol listed twice makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> BannedEntries() =>
        File.ReadAllLines(Path.Combine(Root, "BannedSymbols.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(';', 2))
            .ToDictionary(parts => parts[0], parts => parts.Length > 1 ? parts[1] : "");

    private static string FindRoot()
    {
        // Climbs from the build output towards the drive's root, where Parent is null and the loop
        // ends; the nearest folder holding Quillo.slnx wins.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quillo.slnx"))) return dir.FullName;
        }
        throw new InvalidOperationException("The repository root was not found above the test assembly.");
    }
}
