/*
 * Checks that SafeMove.Aside moves whatever stands at a path, replaces an earlier file at the
 * target, and reports what it cannot move. Each test works in its own temporary data folder, which
 * Dispose removes.
 */
using Quillo.Engine.Files;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Files;

public sealed class SafeMoveTests : IDisposable
{
    private readonly TempAppData _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PathOf(string name) => Path.Combine(_folder.DataFolder, name);

    private string[] Names() => [.. Directory.GetFileSystemEntries(_folder.DataFolder).Select(f => Path.GetFileName(f)).Order()];

    // The runtime's own move takes files only, and follows a link to a folder to find none.
    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public void Whatever_the_name_holds_moves_as_it_stands_in_place_of_what_was_kept_before(string kind)
    {
        HostileFile.Make(kind, PathOf("f"));
        File.WriteAllText(PathOf("f.old"), "kept before");

        SafeMove.Aside(PathOf("f"), PathOf("f.old"));

        var moved = new FileInfo(PathOf("f.old"));
        // Looks in the folder's listing, because File.Exists is false for a folder or a link to
        // one and would pass even if the entry had stayed.
        Assert.DoesNotContain("f", Names());
        // Never read: a FIFO would block the test.
        Assert.True(moved.LinkTarget is not null || Directory.Exists(moved.FullName) || moved.Length == 0, kind);
    }

    [Fact]
    public void Nothing_to_move_is_not_found_and_a_full_folder_in_the_way_is_an_error_that_keeps_it()
    {
        Assert.Throws<FileNotFoundException>(() => SafeMove.Aside(PathOf("none"), PathOf("other")));

        Directory.CreateDirectory(PathOf("a"));
        Directory.CreateDirectory(PathOf("b"));
        File.WriteAllText(PathOf("b/inside"), "");
        // An empty folder must not replace one with content; the file inside is what proves that
        // the target survived.
        Assert.ThrowsAny<IOException>(() => SafeMove.Aside(PathOf("a"), PathOf("b")));
        Assert.True(File.Exists(PathOf("b/inside")));
    }
}
