/*
 * Turns a layout and its values into a complete NRBF stream, built in memory first. Write checks
 * the value count, then WriteStream emits the header, library and class description, followed by
 * the member values. Arrays are only referred to among those values and are queued, to be written
 * once the last member is out. Texts and arrays draw their ids from one shared counter, and the
 * text table spans members and array elements alike, so the order of calls decides the ids.
 */
namespace Quillo.Engine.Save;

/// <summary>
/// Writes one record as the only object of an MS-NRBF stream: header, library, the class with its member
/// names and types, the member values, the arrays they refer to, message end. A text met again is written
/// as a reference to its first occurrence.
/// </summary>
public sealed class NrbfRecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    // Binary types and primitive types of the member type table.
    private const byte BinaryPrimitive = 0;
    private const byte BinaryString = 1;
    private const byte BinaryStringArray = 6;
    private const byte BinaryPrimitiveArray = 7;
    private const byte PrimitiveBoolean = 1;
    private const byte PrimitiveInt32 = 8;
    private const byte PrimitiveDateTime = 13;

    private readonly NrbfBuffer _out;
    /// <summary>
    /// Id of each text already written, compared ordinally so that only identical texts share a
    /// record.
    /// </summary>
    private readonly Dictionary<string, int> _textIds;
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so texts and arrays count up from 3. An id
    /// must be unique in the stream, as references find their object by it.
    /// </summary>
    private int _nextId = LibraryId + 1;

    private NrbfRecordWriter(NrbfBuffer output, int texts)
    {
        _out = output;
        _textIds = new(texts, StringComparer.Ordinal);
    }

    /// <summary>Writes the record whose member values, in layout order, are given.</summary>
    /// <param name="values">Boxed int, bool and DateTime; string?; string?[], int[], bool[] and DateTime[] or null.</param>
    public static void Write(Stream stream, RecordLayout layout, string libraryName, IReadOnlyList<object?> values)
    {
        if (values.Count != layout.Members.Count)
        {
            throw new ArgumentException($"{layout.Members.Count} values expected, {values.Count} given", nameof(values));
        }
        // The stream is built in memory and handed over in one write.
        using var output = new NrbfBuffer();
        // An upper bound for sizing the text table: repeats and null elements are counted too,
        // though they add no entry.
        var texts = values.Sum(v => v switch { string => 1, string?[] a => a.Length, _ => 0 });
        new NrbfRecordWriter(output, texts).WriteStream(layout, libraryName, values);
        // Reached only when every value passed its check; a value of the wrong type throws earlier
        // and leaves the target stream untouched.
        output.WriteTo(stream);
    }

    private void WriteStream(RecordLayout layout, string libraryName, IReadOnlyList<object?> values)
    {
        Record(NrbfRecordType.SerializedStreamHeader);
        // Root id, header id, then major and minor format version, in the order the header record
        // lays down.
        _out.Put(RootId);
        _out.Put(-1);
        _out.Put(1);
        _out.Put(0);

        Record(NrbfRecordType.BinaryLibrary);
        _out.Put(LibraryId);
        _out.Put(libraryName);

        Record(NrbfRecordType.ClassWithMembersAndTypes);
        _out.Put(RootId);
        _out.Put(layout.ClassName);
        _out.Put(layout.Members.Count);
        foreach (var m in layout.Members) _out.Put(m.Name);
        foreach (var m in layout.Members) _out.Put(BinaryType(m.Kind));
        // This table has entries only for kinds with a primitive type. Text and TextArray
        // contribute no byte, and a reader knows to skip them from the binary types just written.
        foreach (var m in layout.Members)
        {
            if (PrimitiveType(m.Kind) is { } primitive) _out.Put(primitive);
        }
        _out.Put(LibraryId);

        // Arrays are referred to from the member values and follow them, in member order.
        var arrays = new List<(int Id, Array Value)>();
        for (var i = 0; i < layout.Members.Count; i++)
        {
            var m = layout.Members[i];
            var value = values[i];
            switch (m.Kind)
            {
                case MemberKind.Number: _out.Put(Expect<int>(m, value)); break;
                case MemberKind.Boolean: _out.Put(Expect<bool>(m, value)); break;
                case MemberKind.DateTime: _out.Put(DateTimeWord(Expect<DateTime>(m, value))); break;
                // A text's record stands inline among the member values, unlike an array, which
                // leaves only a reference here.
                case MemberKind.Text: Text(ExpectOrNull<string>(m, value)); break;
                default:
                    if (value is null)
                    {
                        Record(NrbfRecordType.ObjectNull);
                        break;
                    }
                    // The id is taken now and the array record repeats it later. If the first
                    // array takes 3, a new text in the next member takes 4, although its record
                    // comes earlier in the stream.
                    var id = _nextId++;
                    Reference(id);
                    // The type is checked before queuing, so WriteArray meets only the four array
                    // types it handles.
                    arrays.Add((id, ExpectArray(m, value)));
                    break;
            }
        }
        foreach (var (id, array) in arrays) WriteArray(id, array);

        Record(NrbfRecordType.MessageEnd);
    }

    private void WriteArray(int id, Array array)
    {
        // Text elements are records of their own, with ids, references and null runs; primitive
        // elements follow as bare values after one type byte.
        if (array is string?[] texts)
        {
            Record(NrbfRecordType.ArraySingleString);
            _out.Put(id);
            _out.Put(texts.Length);
            TextElements(texts);
            return;
        }
        Record(NrbfRecordType.ArraySinglePrimitive);
        _out.Put(id);
        _out.Put(array.Length);
        switch (array)
        {
            case int[] ints:
                _out.Put(PrimitiveInt32);
                foreach (var v in ints) _out.Put(v);
                break;
            case bool[] flags:
                _out.Put(PrimitiveBoolean);
                foreach (var v in flags) _out.Put(v);
                break;
            case DateTime[] dates:
                _out.Put(PrimitiveDateTime);
                foreach (var v in dates) _out.Put(DateTimeWord(v));
                break;
        }
    }

    // Nulls come in runs: one, up to 255 with a one-byte count, or more with a four-byte count.
    private void TextElements(string?[] texts)
    {
        var i = 0;
        while (i < texts.Length)
        {
            if (texts[i] is { } text)
            {
                Text(text);
                i++;
                continue;
            }
            // Counts the nulls from here on, so that a run shares one record: three nulls become a
            // single record with count 3, and 256 need the four-byte form because a byte stops at
            // 255.
            var run = 1;
            while (i + run < texts.Length && texts[i + run] is null) run++;
            if (run == 1)
            {
                Record(NrbfRecordType.ObjectNull);
            }
            else if (run < 256)
            {
                Record(NrbfRecordType.ObjectNullMultiple256);
                _out.Put((byte)run);
            }
            else
            {
                Record(NrbfRecordType.ObjectNullMultiple);
                _out.Put(run);
            }
            i += run;
        }
    }

    /// <summary>
    /// Writes a text in full the first time and as a reference afterwards. If "a" was given id 4 as
    /// a member value, a later "a" in an array is written as a reference to 4.
    /// </summary>
    private void Text(string? text)
    {
        if (text is null)
        {
            Record(NrbfRecordType.ObjectNull);
            return;
        }
        if (_textIds.TryGetValue(text, out var earlier))
        {
            Reference(earlier);
            return;
        }
        var id = _nextId++;
        // Registered under the same id its record carries, which is what makes later references
        // resolve.
        _textIds.Add(text, id);
        Record(NrbfRecordType.BinaryObjectString);
        _out.Put(id);
        _out.Put(text);
    }

    private void Reference(int id)
    {
        Record(NrbfRecordType.MemberReference);
        _out.Put(id);
    }

    /// <summary>
    /// Each record opens with its type byte, so this comes before the fields of that record.
    /// </summary>
    private void Record(NrbfRecordType type) => _out.Put((byte)type);

    // Ticks on the value's own clock with the kind in the top two bits; ToBinary would turn local values into UTC.
    private static ulong DateTimeWord(DateTime value) => (ulong)value.Ticks | ((ulong)value.Kind << 62);

    private static byte BinaryType(MemberKind kind) => kind switch
    {
        MemberKind.Number or MemberKind.Boolean or MemberKind.DateTime => BinaryPrimitive,
        MemberKind.Text => BinaryString,
        MemberKind.TextArray => BinaryStringArray,
        _ => BinaryPrimitiveArray,
    };

    /// <summary>
    /// For an array kind this is the type of its elements, so Number and NumberArray both give the
    /// Int32 code. Null means the kind has no entry in the table.
    /// </summary>
    private static byte? PrimitiveType(MemberKind kind) => kind switch
    {
        MemberKind.Number or MemberKind.NumberArray => PrimitiveInt32,
        MemberKind.Boolean or MemberKind.BooleanArray => PrimitiveBoolean,
        MemberKind.DateTime or MemberKind.DateTimeArray => PrimitiveDateTime,
        _ => null,
    };

    /// <summary>
    /// Null never matches the type pattern, so a missing number, flag or date is an error here, and
    /// a boxed long is refused for a Number rather than converted.
    /// </summary>
    private static T Expect<T>(RecordMember member, object? value) =>
        value is T typed ? typed : throw WrongValue(member, value);

    /// <summary>
    /// Lets null through, for members where the stream can say so with a null record.
    /// </summary>
    private static T? ExpectOrNull<T>(RecordMember member, object? value) where T : class =>
        value is null or T ? (T?)value : throw WrongValue(member, value);

    /// <summary>
    /// Expects a non-null value; the caller has already written null arrays as a null record.
    /// </summary>
    private static Array ExpectArray(RecordMember member, object value) => member.Kind switch
    {
        MemberKind.TextArray => Expect<string?[]>(member, value),
        MemberKind.NumberArray => Expect<int[]>(member, value),
        MemberKind.BooleanArray => Expect<bool[]>(member, value),
        _ => Expect<DateTime[]>(member, value),
    };

    private static ArgumentException WrongValue(RecordMember member, object? value) =>
        new($"{member.Name} holds {member.Kind}, not {value?.GetType().Name ?? "null"}");
}
