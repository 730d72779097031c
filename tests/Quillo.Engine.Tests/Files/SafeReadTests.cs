/*
 * Checks what SafeRead.ReadAll returns for regular files and links to them, and which exception it
 * throws for files that are missing, too large or not regular. The second argument is the cap in
 * bytes, and a file of exactly that size still passes.
 */
using Quillo.Engine.Files;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Files;

public sealed class SafeReadTests : IDisposable
{
    private readonly TempAppData _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PathOf(string name) => Path.Combine(_folder.DataFolder, name);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5000)]
    [InlineData(10_000)]
    public void A_regular_file_up_to_the_cap_comes_back_whole(int length)
    {
        // The cast keeps the low byte, so 37 * 7 = 259 is stored as 3; varied content shows up a
        // chunk that is lost or out of place.
        var bytes = Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(PathOf("f"), bytes);
        File.CreateSymbolicLink(PathOf("link"), PathOf("f"));

        Assert.Equal(bytes, SafeRead.ReadAll(PathOf("f"), 10_000));
        Assert.Equal(bytes, SafeRead.ReadAll(PathOf("link"), 10_000));
    }

    /// <summary>
    /// Files under /proc report a length of 0 though they have content, so a reader that trusted
    /// the length would return nothing.
    /// </summary>
    [Fact]
    public void A_file_that_reports_no_size_is_still_read_to_its_end() =>
        Assert.NotEmpty(SafeRead.ReadAll("/proc/self/status", 1 << 20));

    [Fact]
    public void A_file_over_the_cap_is_damaged()
    {
        File.WriteAllBytes(PathOf("f"), new byte[10_001]);

        var e = Assert.Throws<DamagedFileException>(() => SafeRead.ReadAll(PathOf("f"), 10_000));
        Assert.Equal($"'{PathOf("f")}' holds more than 10000 bytes", e.Message);
    }

    [Fact]
    public void A_missing_file_is_not_found()
    {
        Assert.Throws<FileNotFoundException>(() => SafeRead.ReadAll(PathOf("none"), 100));
        // Assert.Throws wants the exact type, so a missing parent folder must not surface as
        // DirectoryNotFoundException.
        Assert.Throws<FileNotFoundException>(() => SafeRead.ReadAll(PathOf("none/deeper"), 100));
    }

    // Before, a FIFO blocked the open for ever and /dev/zero filled the memory: the read is bounded here so a fault
    // fails the test instead of hanging the run.
    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public async Task Anything_but_a_regular_file_is_damaged_at_once(string kind)
    {
        HostileFile.Make(kind, PathOf("f"));
        var read = Task.Run(() => SafeRead.ReadAll(PathOf("f"), 1 << 24));

        // WhenAny returns whichever task ends first; getting the delay back means that the read
        // hung.
        Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(30))));
        var e = await Assert.ThrowsAsync<DamagedFileException>(() => read);
        Assert.Matches($"^'{PathOf("f")}' is (a FIFO|a folder|a device), not a regular file$", e.Message);
    }
}
