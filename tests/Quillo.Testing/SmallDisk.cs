namespace Quillo.Testing;

/// <summary>
/// A real small file system (tmpfs) mounted on a fresh folder, so a write can meet a full disk; unmounted at the end.
/// Mounting needs root; where it is not permitted the tests that need it are skipped, saying why.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<string?> WhyNot = new(Probe);

    private readonly bool _ownFolder;

    public SmallDisk(int kibibytes) : this(kibibytes, Directory.CreateTempSubdirectory("quillo-disk-").FullName, ownFolder: true)
    {
    }

    /// <summary>Mounts the disk on an empty folder the caller owns, a game's data folder say.</summary>
    public SmallDisk(int kibibytes, string folder) : this(kibibytes, folder, ownFolder: false)
    {
    }

    private SmallDisk(int kibibytes, string folder, bool ownFolder)
    {
        Folder = folder;
        _ownFolder = ownFolder;
        if (Command.Run("mount", "-t", "tmpfs", "-o", $"size={kibibytes}k", "tmpfs", Folder) is { } error)
        {
            if (ownFolder) Directory.Delete(Folder);
            throw new InvalidOperationException(error);
        }
    }

    public string Folder { get; }

    /// <summary>Null where a small disk can be mounted, else the reason it cannot.</summary>
    public static string? CannotMount => WhyNot.Value;

    /// <summary>Writes files into the folder until the disk takes no more.</summary>
    public void Fill()
    {
        var chunk = new byte[4096];
        using var filler = new FileStream(Path.Combine(Folder, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, 0);
        try
        {
            while (true) filler.Write(chunk);
        }
        catch (IOException)
        {
        }
        // The last few bytes of a block: a small file still fits otherwise.
        try
        {
            while (true) filler.Write(chunk, 0, 1);
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        Command.Run("umount", Folder);
        if (_ownFolder) Directory.Delete(Folder);
    }

    private static string? Probe()
    {
        try
        {
            using var disk = new SmallDisk(64);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"a small tmpfs cannot be mounted here ({e.Message}); run the tests as root to cover a full disk";
        }
    }
}
