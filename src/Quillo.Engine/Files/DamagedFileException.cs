namespace Quillo.Engine.Files;

/// <summary>
/// A file the game reads that is not what it should be: not a regular file (a FIFO, a device, a folder, or a link to
/// one), or larger than any such file the game writes. Callers treat it as any other unreadable file.
/// </summary>
public sealed class DamagedFileException : IOException
{
    public DamagedFileException() { }

    public DamagedFileException(string message) : base(message) { }

    public DamagedFileException(string message, Exception inner) : base(message, inner) { }
}
