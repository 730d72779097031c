using Quillo.Engine.Files.Implementations;

namespace Quillo.Engine.Files;

/// <summary>
/// Reads a file of the data folder, which is outside input: only a regular file, opened without blocking, and never
/// more of it than the cap, so a FIFO cannot hang the start and a link to an endless device cannot fill the memory.
/// </summary>
public static class SafeRead
{
    /// <summary>
    /// The most read of a small side file (preferences, the reminder schedule, the player's settings): far past what
    /// the game writes or a player types, so a larger file is not one of them.
    /// </summary>
    public const int SideFileMaxBytes = 1 << 20;

    /// <summary>The whole file.</summary>
    /// <exception cref="FileNotFoundException">There is nothing at the path.</exception>
    /// <exception cref="DamagedFileException">Not a regular file, or more than <paramref name="maxBytes"/> bytes.</exception>
    /// <exception cref="IOException">Any other failure to read it.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        using var file = Posix.OpenForReading(path);
        var (type, size) = Posix.TypeAndSize(file, path);
        if (type != Posix.RegularFile) throw new DamagedFileException($"'{path}' is {Describe(type)}, not a regular file");
        if (size > (ulong)maxBytes) throw TooLarge(path, maxBytes);
        // The size is a first guess only: the file may grow while it is read, and some regular files report none.
        var bytes = new byte[(int)size + 1];
        var read = 0;
        while (true)
        {
            if (read == bytes.Length)
            {
                if (read > maxBytes) throw TooLarge(path, maxBytes);
                Array.Resize(ref bytes, (int)Math.Min((long)maxBytes + 1, Math.Max(4096L, 2L * read)));
            }
            var got = RandomAccess.Read(file, bytes.AsSpan(read), read);
            if (got == 0) break;
            read += got;
        }
        if (read > maxBytes) throw TooLarge(path, maxBytes);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    private static DamagedFileException TooLarge(string path, int maxBytes) =>
        new($"'{path}' holds more than {maxBytes} bytes");

    private static string Describe(int type) => type switch
    {
        Posix.Directory => "a folder",
        Posix.Fifo => "a FIFO",
        Posix.CharacterDevice or Posix.BlockDevice => "a device",
        Posix.Socket => "a socket",
        _ => "of an unknown kind",
    };
}
