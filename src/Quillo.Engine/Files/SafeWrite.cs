namespace Quillo.Engine.Files;

/// <summary>
/// The one way the game writes a file: whole, to a temporary file beside it that is created afresh, flushed to disk
/// and renamed over the old one. A write that fails or is cut short leaves the old file byte for byte and no
/// temporary file behind; nothing planted at the temporary name is followed.
/// </summary>
public static class SafeWrite
{
    public const string TemporarySuffix = ".tmp";

    /// <exception cref="IOException">The file could not be written (a full disk, a folder in the way...).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Writes what <paramref name="write"/> puts into the stream as the file's new content.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var temporary = path + TemporarySuffix;
        // A stale temporary file, or a link planted in its place: removing a link leaves its target alone.
        File.Delete(temporary);
        try
        {
            // An exclusive create fails on any name that exists, a link included, so it never writes through one.
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Discard(temporary);
            throw;
        }
    }

    // The failure that brought us here is the one to report; a temporary file that will not go is the lesser fault.
    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
