namespace Quillo.Desktop;

/// <summary>The data folder cannot be used for this run; the message is the one line shown, with its exit code.</summary>
public sealed class DataFolderRefusedException : Exception
{
    public DataFolderRefusedException() { }

    public DataFolderRefusedException(string message) : base(message) { }

    public DataFolderRefusedException(string message, Exception inner) : base(message, inner) { }

    public DataFolderRefusedException(string message, int exitCode) : base(message) => ExitCode = exitCode;

    public int ExitCode { get; } = ExitCodes.Failure;
}
