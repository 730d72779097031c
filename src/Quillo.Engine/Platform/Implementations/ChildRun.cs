namespace Quillo.Engine.Platform;

/// <summary>How a child program ended: its exit code and output, or why it did not run to its end.</summary>
public sealed record ChildRun(int ExitCode, string Output, string Errors, string? Failure)
{
    public static ChildRun Failed(string reason) => new(-1, "", "", reason);

    public bool Succeeded => Failure is null && ExitCode == 0;
}
