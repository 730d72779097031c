using System.Diagnostics;

namespace Quillo.Testing;

/// <summary>Runs a system program to set up a test, with an argument list.</summary>
public static class Command
{
    /// <summary>Null when it succeeded, else what it wrote to its error stream.</summary>
    public static string? Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"{program} failed: {error.Trim()}";
    }
}
