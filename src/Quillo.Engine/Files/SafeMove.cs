using Quillo.Engine.Files.Implementations;

namespace Quillo.Engine.Files;

/// <summary>Moves aside whatever a name in the data folder holds: a file, a folder, a link or a FIFO, as it stands.</summary>
public static class SafeMove
{
    /// <summary>
    /// Renames <paramref name="from"/> to <paramref name="to"/>, in place of what was kept there before: a file, a
    /// link, a FIFO or an empty folder. A link is moved, never followed.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is nothing at <paramref name="from"/>.</exception>
    /// <exception cref="IOException">It cannot be moved (a folder at <paramref name="to"/> that is not empty, say).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Aside(string from, string to)
    {
        // A folder can replace only an empty folder; whatever else was kept before goes first, the newer one counts.
        if (new FileInfo(to).LinkTarget is not null || !Directory.Exists(to)) File.Delete(to);
        Posix.Rename(from, to);
    }
}
