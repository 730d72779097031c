/*
 * Starts the env program through ChildProgram and reads from its output which variables a child
 * receives. Both ways of starting one, Run and TryLaunch, must pass the same test.
 */
using Quillo.Engine.Platform;

namespace Quillo.Engine.Tests.Platform;

/// <summary>What a program the game starts sees of the game's environment.</summary>
public sealed class ChildProgramTests : IDisposable
{
    /// <summary>
    /// Makes the variable names unique to this instance, so they cannot clash with ones already set
    /// in the test process.
    /// </summary>
    private readonly string _tag = Guid.NewGuid().ToString("N");
    private readonly List<string> _set = [];

    public void Dispose()
    {
        foreach (var name in _set) Environment.SetEnvironmentVariable(name, null);
    }

    /// <summary>
    /// Sets the variable in the test process itself, returns the name with the tag filled in, and
    /// records it for Dispose to clear.
    /// </summary>
    private string Set(string name)
    {
        name = name.Replace("{tag}", _tag, StringComparison.Ordinal);
        Environment.SetEnvironmentVariable(name, "secret-" + _tag);
        _set.Add(name);
        return name;
    }

    private static string EnvironmentOfAChild(string way)
    {
        if (way == "run") return ChildProgram.Run("env", [], TimeSpan.FromSeconds(10)).Output;
        // The result arrives in a callback, so the method waits for the signal before it returns
        // the output.
        using var ended = new ManualResetEventSlim();
        var output = "";
        Assert.True(ChildProgram.TryLaunch("env", [], run =>
        {
            output = run.Output;
            ended.Set();
        }, out _));
        Assert.True(ended.Wait(TimeSpan.FromSeconds(10)), "env did not end");
        return output;
    }

    [Theory]
    [InlineData("run")]
    [InlineData("launch")]
    public void A_child_program_starts_without_the_games_settings_and_keys_in_its_environment(string way)
    {
        string[] secrets = [Set("QUILLO_TEST_{tag}_DictionaryServiceKey"), Set("quillo_test_{tag}_attributiondeveloperkey")];
        // Near misses that must be passed on: the first lacks the underscore straight after
        // QUILLO, the second has QUILLO_ at its end instead of its start.
        string[] others = [Set("QUILLOTEST_{tag}"), Set("TEST_{tag}_QUILLO_")];

        var names = EnvironmentOfAChild(way).Split('\n').Select(line => line.Split('=')[0]).ToHashSet();

        Assert.All(secrets, name => Assert.DoesNotContain(name, names));
        Assert.All(others, name => Assert.Contains(name, names));
        Assert.Contains("PATH", names);
    }
}
