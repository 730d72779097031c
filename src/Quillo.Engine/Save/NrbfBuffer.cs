/*
 * Collects the bytes of a stream in a rented array so they can be handed over in one write. Each
 * Put reserves its bytes through Room, which grows the array when needed and advances the length.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Quillo.Engine.Save;

/// <summary>A growing pooled buffer of little-endian values and length-prefixed strings, as the stream spells them.</summary>
internal sealed class NrbfBuffer : IDisposable
{
    private byte[] _buffer = ArrayPool<byte>.Shared.Rent(1 << 15);
    private int _length;

    public void WriteTo(Stream stream) => stream.Write(_buffer, 0, _length);

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = [];
    }

    /// <summary>
    /// Reserves the next bytes and counts them as written at once. Rented arrays are not cleared,
    /// so the caller must fill the whole span, and must do so before the next call, which may swap
    /// the array.
    /// </summary>
    private Span<byte> Room(int bytes)
    {
        if (_length + bytes > _buffer.Length)
        {
            // Doubling keeps copies rare; the other operand covers a single value larger than the
            // doubled size.
            var larger = ArrayPool<byte>.Shared.Rent(Math.Max(_buffer.Length * 2, _length + bytes));
            _buffer.AsSpan(0, _length).CopyTo(larger);
            ArrayPool<byte>.Shared.Return(_buffer);
            _buffer = larger;
        }
        var room = _buffer.AsSpan(_length, bytes);
        _length += bytes;
        return room;
    }

    public void Put(byte value) => Room(1)[0] = value;

    public void Put(bool value) => Put(value ? (byte)1 : (byte)0);

    public void Put(int value) => BinaryPrimitives.WriteInt32LittleEndian(Room(4), value);

    public void Put(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Room(8), value);

    // The format's length-prefixed string: its UTF-8 length in 7-bit groups, low first, then the bytes.
    public void Put(string value)
    {
        var bytes = Encoding.UTF8.GetByteCount(value);
        // Each byte but the last has its high bit set to say more follow: 300 is written as 0xAC,
        // 0x02, and an empty string as a single 0.
        for (var rest = (uint)bytes; ; rest >>= 7)
        {
            if (rest < 0x80)
            {
                Put((byte)rest);
                break;
            }
            Put((byte)(rest | 0x80));
        }
        Encoding.UTF8.GetBytes(value, Room(bytes));
    }
}
