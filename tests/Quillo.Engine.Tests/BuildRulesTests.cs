/*
 * Checks the repository's build settings in two ways: by reading the files as text, and by running
 * a real build that must fail. The text tests look up entries in BannedSymbols.txt and lines in
 * .editorconfig, both found from the repository root. The build test links the shared settings
 * into a temporary folder, adds two offending sources and looks for the expected errors in the
 * output of the dotnet command.
 */
namespace Quillo.Engine.Tests;

/// <summary>The build's own rules: what the banned-API list covers, and a reason for every rule it relaxes.</summary>
public sealed class BuildRulesTests
{
    /// <summary>
    /// Found once for the class; if the search fails, the static initialiser throws and the tests
    /// cannot run.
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
        // The lookup is by exact key, so each overload needs an entry of its own: the ban on
        // Random's constructor without arguments does not cover the one with a seed.
        Assert.True(entries.ContainsKey(symbol), $"{symbol} is not banned");
        Assert.False(string.IsNullOrWhiteSpace(entries[symbol]), $"{symbol} is banned without a reason");
    }

    [Fact]
    public void Every_relaxed_analyzer_rule_has_its_own_reason_above_it()
    {
        var lines = File.ReadAllLines(Path.Combine(Root, ".editorconfig"));
        // Only the line directly above counts, so two relaxed rules in a row cannot share one
        // comment: the second would find the first rule above it, not a '#'.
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
        // This compares whole lines, so extra spaces or a trailing comment would fail it, while
        // the check below looks for a piece of text anywhere in the file.
        Assert.Contains($"dotnet_diagnostic.{rule}.severity = error", File.ReadAllLines(Path.Combine(Root, ".editorconfig")));
        Assert.Contains("<EnforceCodeStyleInBuild>true</EnforceCodeStyleInBuild>", File.ReadAllText(Path.Combine(Root, "Directory.Build.props")));
    }

    [Fact]
    public void A_game_file_with_an_unused_using_or_a_banned_clock_fails_the_build_with_the_rules_id()
    {
        // A small game project of its own in a temporary folder, under the repository's build settings, code style
        // and banned list: the rules must hold in a real build, not only stand in the files.
        var folder = Directory.CreateTempSubdirectory("quillo-rules-");
        try
        {
            // MSBuild and the SDK look for these files from the project's folder upwards, so links
            // at the top of the temporary folder put the project under the repository's current
            // settings without copying them.
            foreach (var shared in new[] { "Directory.Build.props", "Directory.Packages.props", ".editorconfig", "BannedSymbols.txt", "global.json" })
            {
                File.CreateSymbolicLink(Path.Combine(folder.FullName, shared), Path.Combine(Root, shared));
            }
            var project = Directory.CreateDirectory(Path.Combine(folder.FullName, "src", "Probe")).FullName;
            // Names no target framework and no implicit usings; both must come from the linked
            // settings, and Clock.cs needs them to find DateTime without a using.
            File.WriteAllText(Path.Combine(project, "Probe.csproj"), "<Project Sdk=\"Microsoft.NET.Sdk\" />\n");
            File.WriteAllText(Path.Combine(project, "Unused.cs"),
                "using System.Text;\n\nnamespace Probe;\n\n/// <summary>A probe.</summary>\npublic static class Unused\n{\n    /// <summary>Two.</summary>\n    public static int Two() => 2;\n}\n");
            File.WriteAllText(Path.Combine(project, "Clock.cs"),
                "namespace Probe;\n\n/// <summary>A probe.</summary>\npublic static class Clock\n{\n    /// <summary>Now.</summary>\n    public static DateTime Read() => DateTime.Now;\n}\n");

            var (code, output) = Build(project);

            Assert.NotEqual(0, code);
            Assert.Contains("Unused.cs(1,1): error IDE0005", output, StringComparison.Ordinal);
            Assert.Contains("Clock.cs(7,38): error RS0030", output, StringComparison.Ordinal);
        }
        finally
        {
            // Deletes the links themselves, not the repository files they point to.
            folder.Delete(recursive: true);
        }
    }

    // No build server stays behind, and none of the test run's own MSBuild settings reach the child build; one node
    // and no vulnerability audit keep it off the network and light beside the tests running meanwhile.
    private static (int Code, string Output) Build(string project)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet")
        {
            WorkingDirectory = project,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "build", "--disable-build-servers", "-nodeReuse:false", "-m:1", "-p:NuGetAudit=false", "-v:q", "-clp:NoSummary" }) start.ArgumentList.Add(a);
        // The names are copied to a list first, because the loop removes entries from the
        // collection they come from.
        foreach (var name in start.Environment.Keys.Where(k => k.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase)).ToList())
        {
            start.Environment.Remove(name);
        }
        using var process = System.Diagnostics.Process.Start(start)!;
        // Standard error is drained in the background while standard output is read; reading one
        // after the other could hang once the child filled the pipe not being read.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Splits at the first semicolon only, so "T:A;slow; unsteady" gives the key "T:A" and the
    /// reason "slow; unsteady". An entry without a semicolon gets an empty reason, which the
    /// banned-list test reports, and a symbol listed twice makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> BannedEntries() =>
        File.ReadAllLines(Path.Combine(Root, "BannedSymbols.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(';', 2))
            .ToDictionary(parts => parts[0], parts => parts.Length > 1 ? parts[1] : "");

    /// <summary>
    /// Climbs from the test assembly's folder until a folder holds Quillo.slnx, so the tests do not
    /// depend on the working directory.
    /// </summary>
    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quillo.slnx"))) return dir.FullName;
        }
        throw new InvalidOperationException("The repository root was not found above the test assembly.");
    }
}
