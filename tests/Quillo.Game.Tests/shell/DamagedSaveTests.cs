using System.Buffers.Binary;
using Quillo.Engine.Save;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>Damaged and hostile save files: each is refused with a load error and the fallback, nothing escapes Load.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    // What one refused load may allocate, the good backup's load included: far below what a hostile file claims.
    private const long AllocationBound = 16 << 20;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game has started by the time
    /// the backup is written, and the SaveLoad property used there works.
    /// </summary>
    private readonly GridBoard _game = SavedGame.Start();
    private readonly byte[] _real = SaveFixture.Bytes(SaveFixture.DailyInProgress);

    // A good backup without history keeps the thousands of fallbacks quick.
    public DamagedSaveTests() => File.WriteAllBytes(SaveLoad.getDefaultBackupLocation(), SavedGame.Record(r =>
    {
        r.wordToGuessDailyHistory = null;
        r.dailyDateHistory = null;
        r.winDailyHistory = null;
        r.rowCompletedDailyHistory = null;
    }));

    public void Dispose() => _game.Dispose();

    private SaveLoad SaveLoad => _game.Scene.Controllers.SaveLoad;

    public static TheoryData<string, byte[]> Hostile() => new()
    {
        { "an empty file", [] },
        { "random bytes", RandomBytes(7, 20_000) },
        { "a text array claiming 100 million entries", ClaimingCells(100_000_000) },
        { "numbers where the board's texts belong", Swapped("gridLettersDaily", MemberKind.NumberArray, new int[100]) },
        { "a text where a number belongs", Swapped("dailyStreak", MemberKind.Text, "3") },
        { "another class", Written(new RecordLayout("SaveLoad+Other", SaveLoad.Layout.Members), Values()) },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_file_ends_in_a_load_error_and_the_backup_with_memory_bounded(string what, byte[] file)
    {
        // The counter belongs to this thread and never goes down on a collection, so it sees even
        // short-lived arrays. An array of 100 million references would take some 800 MB in a
        // 64-bit process, against a bound of 16 MiB.
        var before = GC.GetAllocatedBytesForCurrentThread();

        LoadPrimary(file);

        // Measured before the log is checked, so the strings built for that check are not counted.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationBound);
        AssertFellBack(what);
    }

    [Fact]
    public void Every_truncation_of_a_real_file_ends_in_a_load_error_and_the_backup()
    {
        File.WriteAllBytes(SaveLoad.getDefaultSaveLocation(), _real);
        for (var length = _real.Length - 1; length >= 0; length--)
        {
            // Cut in place: writing the file afresh for each length takes far longer than the loads.
            using (var file = new FileStream(SaveLoad.getDefaultSaveLocation(), FileMode.Open, FileAccess.Write)) file.SetLength(length);
            LoadPrimary(null);

            AssertFellBack($"cut at {length}");
            // The decoder's own reason, whatever record the cut falls in: the stream ends before the record does.
            var error = _game.Host.Log.Errors.First();
            Assert.True(error.StartsWith($"Load Error at '{SaveLoad.getDefaultSaveLocation()}':\nSystem.IO.EndOfStreamException: ", StringComparison.Ordinal),
                $"cut at {length}: {error.Split('\n')[1]}");
        }
    }

    // A mutation that loads must also play: start on its day, resume its daily game, type, enter and quit.
    [Fact]
    public void Seeded_mutations_of_a_real_file_either_load_and_play_or_end_in_a_load_error_with_memory_bounded()
    {
        var random = new Random(7001);
        var played = 0;
        for (var i = 0; i < 1500; i++)
        {
            var file = Mutate(_real, random);
            var before = GC.GetAllocatedBytesForCurrentThread();

            LoadPrimary(file);

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationBound);
            var log = SavedGame.LoadLog(_game);
            Assert.True(log[^1] is "Loaded" or "About to Load Backup Save From Error", $"case {i}: {string.Join(" | ", log)}");
            if (log[^1] != "Loaded") continue;
            using var game = SavedGame.StartOnFixtureDay(file);
            SavedGame.AssertPlays(game);
            played++;
        }
        Assert.InRange(played, 100, 1500);
    }

    // One load of the primary file as start-up makes it, with the log read afresh.
    private void LoadPrimary(byte[]? file)
    {
        if (file is not null) File.WriteAllBytes(SaveLoad.getDefaultSaveLocation(), file);
        _game.Host.Log.Lines.Clear();
        // An earlier fallback may have left the flag or the location on the backup; both must be
        // reset before Load, or it would not start at the primary file.
        SaveLoad.loadingBackupBool = false;
        SaveLoad.saveLocation = SaveLoad.getDefaultSaveLocation();
        SaveLoad.Load();
    }

    private void AssertFellBack(string what) =>
        Assert.True(SavedGame.LoadLog(_game).SequenceEqual(
        [
            $"Load Error at '{SaveLoad.getDefaultSaveLocation()}'", "Backup Save Loading", "Loaded", "Backup Save Loaded",
            "About to Load Backup Save From Error",
        ]), $"{what}: {string.Join(" | ", SavedGame.LoadLog(_game))}");

    private static object?[] Values()
    {
        var record = SaveFixture.Record(SaveFixture.DailyInProgress);
        // The values follow the order of SaveLoad.Members, and Swapped relies on one index fitting
        // both members and values.
        return [.. SaveLoad.Members.Select(m => m.Get(record))];
    }

    private static byte[] Written(RecordLayout layout, object?[] values)
    {
        using var stream = new MemoryStream();
        NrbfRecordWriter.Write(stream, layout, "Quillo.Game", values);
        return stream.ToArray();
    }

    private static byte[] Swapped(string member, MemberKind kind, object value)
    {
        // An unknown name gives -1, and the indexing below then throws, so a misspelt member
        // cannot pass unnoticed.
        var at = Array.FindIndex(SaveLoad.Members, m => m.Format.Name == member);
        // ToArray makes a copy, so changing a member's kind leaves the shared layout as it is.
        var members = SaveLoad.Layout.Members.ToArray();
        members[at] = members[at] with { Kind = kind };
        var values = Values();
        values[at] = value;
        return Written(new RecordLayout(SaveLoad.RecordClassName, members), values);
    }

    // The real record with a one-cell board, whose array then claims a length and covers it with one run of nulls.
    private static byte[] ClaimingCells(int length)
    {
        var values = Values();
        values[Array.FindIndex(SaveLoad.Members, m => m.Format.Name == "gridLettersDaily")] = new string?[1];
        var file = Written(SaveLoad.Layout, values);
        // The board is the first array: ArraySingleString, its id, length 1, one null.
        var at = file.AsSpan().IndexOf((byte[])[17, 4, 0, 0, 0, 1, 0, 0, 0, 10]);
        // IndexOf gives -1 when the pattern is missing, so a changed file layout stops here and no
        // wrong bytes are cut out.
        Assert.True(at > 0);
        var claim = new byte[10];
        claim[0] = 17;
        BinaryPrimitives.WriteInt32LittleEndian(claim.AsSpan(1), 4);
        BinaryPrimitives.WriteInt32LittleEndian(claim.AsSpan(5), length);
        // 14 opens a run of nulls whose 32-bit count follows, so a few bytes cover the whole
        // claimed length.
        claim[9] = 14;
        var count = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(count, length);
        // Fourteen bytes take the place of the ten that matched; everything around them is kept.
        return [.. file[..at], .. claim, .. count, .. file[(at + 10)..]];
    }

    private static byte[] Mutate(byte[] good, Random random)
    {
        var bytes = (byte[])good.Clone();
        // The upper bound is exclusive, so there are one to four edits, and they may hit the same
        // byte.
        for (var edits = random.Next(1, 5); edits > 0; edits--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        // About one file in four is also cut, to a length from 0 up to one byte short of the
        // whole.
        return random.Next(4) == 0 ? bytes[..random.Next(bytes.Length)] : bytes;
    }

    private static byte[] RandomBytes(int seed, int length)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
