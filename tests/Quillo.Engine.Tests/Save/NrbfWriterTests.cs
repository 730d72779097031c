/*
 * Checks NrbfRecordWriter against byte sequences put together with StreamBytes, and by reading its
 * output back. The first test fixes a whole SmallRecord; the others use a layout with one member,
 * or change one value of SmallRecord, to look at a single rule. Values are matched to the layout
 * by position, so an index into the values picks a member.
 */
using Quillo.Engine.Save;

namespace Quillo.Engine.Tests.Save;

public sealed class NrbfWriterTests
{
    [Fact]
    public void A_small_record_is_written_record_by_record_as_the_format_lays_it_out()
    {
        // Spelled out by hand rather than taken from the writer, so a change in any byte shows up.
        // A date is one 64-bit word, its ticks below and its kind in the top two bits: 2 for the
        // local evening, 1 for the UTC noon.
        var expected = new StreamBytes()
            .Byte(0).Int(1, -1, 1, 0)
            .Byte(12).Int(2).Text(SmallRecord.Library)
            .Byte(5).Int(1).Text(SmallRecord.ClassName).Int(11)
            .Text("count").Text("done").Text("when").Text("word").Text("again").Text("none").Text("note")
            .Text("cells").Text("numbers").Text("flags").Text("dates")
            .Byte(0, 0, 0, 1, 1, 1, 1, 6, 7, 7, 7)
            .Byte(8, 1, 13, 8, 1, 13)
            .Int(2)
            .Int(-7)
            .Byte(1)
            .Word((ulong)SmallRecord.LocalEvening.Ticks | (2UL << 62))
            .Byte(6).Int(3).Text("AB")
            .Byte(9).Int(3)
            .Byte(10)
            .Byte(6).Int(4).Text("é")
            .Byte(9).Int(5)
            .Byte(9).Int(6)
            .Byte(9).Int(7)
            .Byte(9).Int(8)
            .Byte(17).Int(5, 5).Byte(6).Int(9).Text("C").Byte(13, 2).Byte(9).Int(3).Byte(6).Int(10).Text("")
            .Byte(15).Int(6, 2).Byte(8).Int(1, -2)
            .Byte(15).Int(7, 2).Byte(1).Byte(1, 0)
            .Byte(15).Int(8, 2).Byte(13).Word((ulong)SmallRecord.UtcNoon.Ticks | (1UL << 62)).Word(0)
            .Byte(11)
            .ToArray();

        Assert.Equal(expected, SmallRecord.Write());
    }

    /// <summary>
    /// The form changes with the run: a single null, up to 255 with a one-byte count, and from 256
    /// a four-byte count, low byte first, so 1000 (0x3E8) is E8 03 00 00.
    /// </summary>
    [Theory]
    [InlineData(1, new byte[] { 10 })]
    [InlineData(2, new byte[] { 13, 2 })]
    [InlineData(255, new byte[] { 13, 255 })]
    [InlineData(256, new byte[] { 14, 0, 1, 0, 0 })]
    [InlineData(1000, new byte[] { 14, 0xE8, 3, 0, 0 })]
    public void A_run_of_nulls_in_a_text_array_is_one_record_sized_to_the_run(int run, byte[] nulls)
    {
        var layout = new RecordLayout("R", [new("cells", MemberKind.TextArray)]);
        using var stream = new MemoryStream();

        NrbfRecordWriter.Write(stream, layout, "L", [new string?[run]]);

        var bytes = stream.ToArray();
        // Counts back from the end: 1 for the closing byte, the null record, and 9 for the array's
        // head, a byte and two 4-byte integers.
        var arrayStart = bytes.Length - 1 - nulls.Length - 9;
        Assert.Equal(new StreamBytes().Byte(17).Int(3, run).Byte(nulls).Byte(11).ToArray(), bytes[arrayStart..]);
    }

    // "é" is two bytes of UTF-8: the prefix counts bytes, not characters.
    [Theory]
    [InlineData(127, 0, new byte[] { 0x7F })]
    [InlineData(0, 64, new byte[] { 0x80, 0x01 })]
    [InlineData(1, 8191, new byte[] { 0xFF, 0x7F })]
    [InlineData(0, 8192, new byte[] { 0x80, 0x80, 0x01 })]
    public void A_text_at_a_length_prefix_boundary_is_prefixed_by_its_byte_count_in_seven_bit_groups_and_reads_back(
        int ascii, int twoByte, byte[] prefix)
    {
        // 64 two-byte letters make 128 bytes: the low seven bits are 0 and the high bit marks more
        // to come, giving 0x80, then 0x01. 1 + 2 × 8191 = 16383 is the largest count that fits two
        // prefix bytes.
        var text = new string('A', ascii) + new string('é', twoByte);
        var layout = new RecordLayout("R", [new("word", MemberKind.Text)]);
        using var stream = new MemoryStream();

        NrbfRecordWriter.Write(stream, layout, "L", [text]);

        var bytes = stream.ToArray();
        var utf8 = System.Text.Encoding.UTF8.GetBytes(text);
        var value = bytes[^(1 + 5 + prefix.Length + utf8.Length)..];
        Assert.Equal(new StreamBytes().Byte(6).Int(3).Byte(prefix).Byte(utf8).Byte(11).ToArray(), value);
        Assert.Equal(text, Assert.Single(NrbfRecordReader.Read(new MemoryStream(bytes), layout)));
    }

    [Fact]
    public void A_null_array_is_written_as_a_null_and_read_back_as_null()
    {
        var values = SmallRecord.Values();
        values[8] = null;

        var back = SmallRecord.Read(SmallRecord.Write(values));

        Assert.Null(back[8]);
        Assert.Equal(values[7], back[7]);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_refused()
    {
        var values = SmallRecord.Values();
        // Index 8 is the numbers member, which takes integers, so an array of texts does not fit.
        values[8] = new[] { "1" };
        using var stream = new MemoryStream();

        Assert.Throws<ArgumentException>(() => NrbfRecordWriter.Write(stream, SmallRecord.Layout, "L", values));
    }
}
