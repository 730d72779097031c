/*
 * Collects bytes through chained calls, each of which appends to one list and returns the same
 * instance, until ToArray copies them out.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quillo.Engine.Tests.Save;

/// <summary>Spells out an expected stream, record by record, as the format lays it out.</summary>
public sealed class StreamBytes
{
    private readonly List<byte> _bytes = [];

    public StreamBytes Byte(params byte[] values)
    {
        _bytes.AddRange(values);
        return this;
    }

    /// <summary>
    /// Each value takes four bytes, lowest first: -2 becomes FE FF FF FF.
    /// </summary>
    public StreamBytes Int(params int[] values)
    {
        Span<byte> le = stackalloc byte[4];
        foreach (var v in values)
        {
            BinaryPrimitives.WriteInt32LittleEndian(le, v);
            _bytes.AddRange(le);
        }
        return this;
    }

    public StreamBytes Word(ulong value)
    {
        Span<byte> le = stackalloc byte[8];
        BinaryPrimitives.WriteUInt64LittleEndian(le, value);
        _bytes.AddRange(le);
        return this;
    }

    /// <summary>A text as the format's length-prefixed UTF-8 string.</summary>
    public StreamBytes Text(string value)
    {
        var utf8 = Encoding.UTF8.GetBytes(value);
        // The prefix counts bytes, not characters, so "é" has length 2.
        var length = utf8.Length;
        while (length >= 0x80)
        {
            // Writes the length seven bits at a time, lowest first, with the high bit set while
            // more follow. A length of 300 gives 0xAC, then 300 >> 7 = 2 as the last byte.
            _bytes.Add((byte)(length | 0x80));
            length >>= 7;
        }
        _bytes.Add((byte)length);
        _bytes.AddRange(utf8);
        return this;
    }

    public byte[] ToArray() => [.. _bytes];
}
