/*
 * Tests NrbfRecordReader with streams that SmallRecord writes, both intact and damaged. The first
 * tests read good streams back, including one with a patched date and one with its members
 * rearranged. The rest feed it wrong, cut, random or mutated bytes and check that it fails with an
 * exception, or in the mutation test may also succeed, without allocating in proportion to a
 * length the stream merely claims. The helpers at the end build the bad streams; several depend on
 * the exact byte layout that the writer produces.
 */
using System.Buffers.Binary;
using Quillo.Engine.Save;

namespace Quillo.Engine.Tests.Save;

public sealed class NrbfReaderTests
{
    // What reading one hostile stream may allocate: a few times the stream, nowhere near what it claims.
    private const long AllocationBound = 4 << 20;

    [Fact]
    public void A_written_record_reads_back_with_every_member_equal_and_every_date_of_its_own_kind()
    {
        var back = SmallRecord.Read(SmallRecord.Write());

        Assert.Equal(Comparable(SmallRecord.Values()), Comparable(back));
    }

    [Fact]
    public void A_local_time_written_with_kind_3_reads_as_local_with_the_same_ticks()
    {
        var stream = SmallRecord.Write();
        // A date is stored as its ticks with the kind in the top two bits, 2 for local. Rebuilding
        // that word here lets the test find the date in the stream without a fixed offset.
        var word = (ulong)SmallRecord.LocalEvening.Ticks | (2UL << 62);
        var at = IndexOf(stream, word);
        // OR-ing 3 over the existing 2 sets both kind bits and leaves the ticks as they are.
        BinaryPrimitives.WriteUInt64LittleEndian(stream.AsSpan(at), word | (3UL << 62));

        var when = (DateTime)SmallRecord.Read(stream)[2]!;

        Assert.Equal((SmallRecord.LocalEvening.Ticks, DateTimeKind.Local), (when.Ticks, when.Kind));
    }

    [Fact]
    public void Members_are_matched_by_name_a_missing_optional_one_reads_as_null_and_an_unknown_one_is_skipped()
    {
        // Reversing the order makes a reader that goes by position fail, and the extra member sits
        // in the stream without a place in the reader's layout.
        var members = SmallRecord.Layout.Members.Where(m => m.Name != "note").Reverse()
            .Append(new RecordMember("extra", MemberKind.Number)).ToArray();
        var values = SmallRecord.Values();
        // The values must follow the rearranged members, so each is looked up by name. The extra
        // member has no index in SmallRecord and gets its own number.
        var written = members.Select(m => m.Name == "extra" ? 99 : values[IndexOf(m.Name)]).ToArray();

        // The altered layout goes to the writer alone; Read falls back to the standard one.
        var back = SmallRecord.Read(SmallRecord.Write(written, new RecordLayout(SmallRecord.ClassName, members)));

        values[IndexOf("note")] = null;
        Assert.Equal(Comparable(values), Comparable(back));
    }

    public static TheoryData<string, byte[]> Refused() => new()
    {
        { "another class", SmallRecord.Write(layout: new RecordLayout("Game+Other", SmallRecord.Layout.Members)) },
        { "a required member missing", SmallRecord.Write([.. SmallRecord.Values().Skip(1)],
            new RecordLayout(SmallRecord.ClassName, [.. SmallRecord.Layout.Members.Skip(1)])) },
        { "numbers where texts belong", Swapped("cells", MemberKind.NumberArray, new[] { 1, 2 }) },
        { "a text where a number belongs", Swapped("count", MemberKind.Text, "7") },
        { "a text array claiming 100 million entries", ClaimingTexts(100_000_000, complete: true) },
        { "a cut text array claiming 100 million entries", ClaimingTexts(100_000_000, complete: false) },
        { "an empty file", [] },
        { "random bytes", RandomBytes(1) },
        { "random bytes after a good header", [.. SmallRecord.Write()[..17], .. RandomBytes(2)] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_stream_that_is_not_the_record_is_refused_with_memory_bounded(string what, byte[] stream)
    {
        // The counter covers the current thread, so the read has to stay synchronous on this
        // thread for the bound to mean anything. A reader that trusted the claim of 100 million
        // entries would need 800 MB for 8-byte references alone, against a bound of 4 MiB.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var failure = Record.Exception(() => SmallRecord.Read(stream));

        Assert.True(failure is not null, what);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationBound);
    }

    [Fact]
    public void Every_truncation_of_a_record_is_refused()
    {
        var stream = SmallRecord.Write();

        // Lengths run from 0 to one byte short of the whole, so a stream lacking just its closing
        // record must be refused too.
        for (var length = 0; length < stream.Length; length++)
        {
            Assert.NotNull(Record.Exception(() => SmallRecord.Read(stream[..length])));
        }
    }

    [Fact]
    public void Seeded_mutations_of_a_record_either_read_or_fail_plainly_with_memory_bounded()
    {
        var good = SmallRecord.Write();
        // A fixed seed makes a reported case number repeatable. The generator is shared by the
        // whole loop, so case i depends on the cases before it.
        var random = new Random(20261227);
        for (var i = 0; i < 3000; i++)
        {
            var stream = Mutate(good, random);
            var before = GC.GetAllocatedBytesForCurrentThread();

            var failure = Record.Exception(() => SmallRecord.Read(stream));

            // Reading without an error is allowed, since an edit may hit a plain value. The three
            // exceptions named here would mean that bad input got past the reader's own checks.
            Assert.False(failure is OutOfMemoryException or NullReferenceException or IndexOutOfRangeException, $"case {i}: {failure}");
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationBound);
        }
    }

    private static byte[] Mutate(byte[] good, Random random)
    {
        // Edits go to a copy, so the good stream can be reused. Each case gets one to three of
        // them: overwrite a byte, flip one bit, remove a byte or insert one; the last two shift
        // what follows.
        var bytes = good.ToList();
        for (var edits = random.Next(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(4))
            {
                case 0: bytes[at] = (byte)random.Next(256); break;
                case 1: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 2: bytes.RemoveAt(at); break;
                default: bytes.Insert(at, (byte)random.Next(256)); break;
            }
        }
        return [.. bytes];
    }

    // The record with one member written as another kind than the reader expects.
    private static byte[] Swapped(string name, MemberKind kind, object value)
    {
        // The kind is changed in the layout as well as the value, because the writer refuses a
        // value that doesn't fit its layout.
        var members = SmallRecord.Layout.Members.Select(m => m.Name == name ? m with { Kind = kind } : m).ToArray();
        var values = SmallRecord.Values();
        values[IndexOf(name)] = value;
        return SmallRecord.Write(values, new RecordLayout(SmallRecord.ClassName, members));
    }

    // A one-member record whose text array claims a length, with one null run covering it, or cut off after the claim.
    private static byte[] ClaimingTexts(int length, bool complete)
    {
        var layout = new RecordLayout(SmallRecord.ClassName, [new("cells", MemberKind.TextArray)]);
        var header = SmallRecord.Write([new string?[1]], layout);
        // Counts back from the end: one byte for the closing record, one for the single null, and
        // nine for the array's head, a tag and two 4-byte integers. What remains is everything
        // before the array.
        var arrayStart = header.Length - 1 - 1 - 9;
        var claim = new StreamBytes().Byte(header[..arrayStart]).Byte(17).Int(3, length);
        return complete ? claim.Byte(14).Int(length).Byte(11).ToArray() : claim.ToArray();
    }

    private static byte[] RandomBytes(int seed)
    {
        var bytes = new byte[4096];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private static int IndexOf(string member) => SmallRecord.Layout.Members.ToList().FindIndex(m => m.Name == member);

    /// <summary>
    /// Returns the offset of the word's first little-endian occurrence, or -1 if there is none.
    /// </summary>
    private static int IndexOf(byte[] stream, ulong word)
    {
        var pattern = new byte[8];
        BinaryPrimitives.WriteUInt64LittleEndian(pattern, word);
        return stream.AsSpan().IndexOf(pattern);
    }

    // Dates compare by ticks alone; the kind is half of what is kept.
    private static object?[] Comparable(object?[] values) =>
        [.. values.Select(v => v switch
        {
            DateTime d => (object)(d.Ticks, d.Kind),
            DateTime[] ds => ds.Select(d => (d.Ticks, d.Kind)).ToArray(),
            _ => v,
        })];
}
