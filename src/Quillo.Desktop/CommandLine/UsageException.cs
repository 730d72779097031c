namespace Quillo.Desktop;

/// <summary>A command line the host cannot run with; the message is shown to the user as it stands.</summary>
public sealed class UsageException : Exception
{
    public UsageException() { }

    public UsageException(string message) : base(message) { }

    public UsageException(string message, Exception inner) : base(message, inner) { }
}
