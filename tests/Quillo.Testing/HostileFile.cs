namespace Quillo.Testing;

/// <summary>What can stand in the data folder where the game expects one of its regular files.</summary>
public static class HostileFile
{
    /// <summary>The kinds, by name, for test tables.</summary>
    public static readonly TheoryData<string> Kinds =
        ["fifo", "folder", "device", "link to a fifo", "link to a folder", "link to /dev/zero", "link to /dev/null"];

    /// <summary>Puts a thing of the named kind at <paramref name="path"/>; a link's target lies beside it.</summary>
    public static void Make(string kind, string path)
    {
        var beside = path + ".target";
        switch (kind)
        {
            case "fifo": Run("mkfifo", path); break;
            case "folder": Directory.CreateDirectory(path); break;
            // The same device as /dev/null, made in place as the tests run as root; a link to it where they do not.
            case "device": if (Command.Run("mknod", path, "c", "1", "3") is not null) File.CreateSymbolicLink(path, "/dev/null"); break;
            case "link to a fifo": Run("mkfifo", beside); File.CreateSymbolicLink(path, beside); break;
            case "link to a folder": Directory.CreateDirectory(beside); File.CreateSymbolicLink(path, beside); break;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "link to /dev/null": File.CreateSymbolicLink(path, "/dev/null"); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such kind");
        }
    }

    private static void Run(string program, params string[] args)
    {
        if (Command.Run(program, args) is { } error) throw new InvalidOperationException(error);
    }
}
