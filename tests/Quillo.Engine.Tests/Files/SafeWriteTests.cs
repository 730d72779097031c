/*
 * Checks that SafeWrite.Write either replaces a file completely or leaves the old one as it was,
 * and that the temporary file, the target's name with ".tmp" added, is gone in both cases. The
 * failures come from a link at the temporary name, a callback that throws, a folder at the target
 * and a full disk.
 */
using Quillo.Engine.Files;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Files;

public sealed class SafeWriteTests : IDisposable
{
    private readonly TempAppData _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PathOf(string name) => Path.Combine(_folder.DataFolder, name);

    [Fact]
    public void The_new_content_replaces_the_old_and_nothing_else_is_left_in_the_folder()
    {
        File.WriteAllText(PathOf("f"), "old content, longer than the new");
        File.WriteAllText(PathOf("f.tmp"), "a stale temporary file of a run cut short");

        // The two overloads, one taking the bytes and one a callback that writes to a stream, must
        // leave the same result; only the first meets a stale temporary file here.
        SafeWrite.Write(PathOf("f"), "new"u8.ToArray());
        SafeWrite.Write(PathOf("g"), stream => stream.Write("streamed"u8));

        Assert.Equal("new", File.ReadAllText(PathOf("f")));
        Assert.Equal("streamed", File.ReadAllText(PathOf("g")));
        Assert.Equal(["f", "g"], Directory.GetFileSystemEntries(_folder.DataFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_link_planted_at_the_temporary_name_is_not_followed()
    {
        // Lies in a folder of its own outside the data folder, so a write that followed the link
        // would change a file elsewhere.
        var victim = Path.Combine(Directory.CreateTempSubdirectory("quillo-victim-").FullName, "victim");
        File.WriteAllText(victim, "not the game's");
        File.CreateSymbolicLink(PathOf("f.tmp"), victim);
        try
        {
            SafeWrite.Write(PathOf("f"), "game"u8.ToArray());

            Assert.Equal("not the game's", File.ReadAllText(victim));
            Assert.Equal("game", File.ReadAllText(PathOf("f")));
            Assert.False(File.Exists(PathOf("f.tmp")));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(victim)!, recursive: true);
        }
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_removes_its_temporary_file_and_throws()
    {
        File.WriteAllText(PathOf("f"), "old");

        // Half the content is written before the throw, so a writer working straight on the target
        // would already have damaged it. The callback's own exception must reach the caller
        // unwrapped.
        Assert.Throws<InvalidOperationException>(() => SafeWrite.Write(PathOf("f"), stream =>
        {
            stream.Write("half"u8);
            throw new InvalidOperationException("cut short");
        }));

        Assert.Equal("old", File.ReadAllText(PathOf("f")));
        Assert.False(File.Exists(PathOf("f.tmp")));
    }

    [Fact]
    public void A_folder_in_the_way_of_the_file_fails_the_write_and_leaves_no_temporary_file()
    {
        Directory.CreateDirectory(PathOf("f"));

        Assert.ThrowsAny<IOException>(() => SafeWrite.Write(PathOf("f"), "new"u8.ToArray()));
        Assert.False(File.Exists(PathOf("f.tmp")));
    }

    [SmallDiskFact]
    public void On_a_full_disk_the_old_file_stays_byte_for_byte_and_the_temporary_file_goes()
    {
        using var disk = new SmallDisk(200);
        var path = Path.Combine(disk.Folder, "f");
        var old = Enumerable.Range(0, 3000).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(path, old);
        // The old file must be in place before the disk is filled; after that the 64 KiB write
        // finds no room.
        disk.Fill();

        var e = Assert.ThrowsAny<IOException>(() => SafeWrite.Write(path, new byte[64 * 1024]));

        Assert.Contains("No space left on device", e.Message, StringComparison.Ordinal);
        Assert.Equal(old, File.ReadAllBytes(path));
        Assert.False(File.Exists(path + ".tmp"));
    }
}
