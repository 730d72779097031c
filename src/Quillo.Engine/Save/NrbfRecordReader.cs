using System.Formats.Nrbf;

namespace Quillo.Engine.Save;

/// <summary>
/// Reads the one record of an MS-NRBF stream, checked against its layout: the class name, each member's
/// kind, and each array's length before the array is built. Members are found by name; a member marked
/// optional may be missing; a member the layout does not know is skipped. The library name is not checked.
/// </summary>
public static class NrbfRecordReader
{
    /// <summary>No save this game writes comes near it; a stream claiming more costs no memory.</summary>
    public const int MaxArrayLength = 1 << 16;

    /// <summary>The member values in layout order, boxed as the writer takes them; null for a missing optional member.</summary>
    /// <exception cref="SaveFormatException">The stream holds another object.</exception>
    /// <remarks>A stream that is not a complete object graph throws what the decoder throws.</remarks>
    public static object?[] Read(Stream stream, RecordLayout layout)
    {
        var root = NrbfDecoder.Decode(stream, leaveOpen: true);
        if (root is not ClassRecord record)
        {
            throw new SaveFormatException($"the root object is a {root.RecordType} record, not {layout.ClassName}");
        }
        if (record.TypeName.FullName != layout.ClassName)
        {
            throw new SaveFormatException($"the root object is {record.TypeName.FullName}, not {layout.ClassName}");
        }

        var values = new object?[layout.Members.Count];
        for (var i = 0; i < values.Length; i++)
        {
            var member = layout.Members[i];
            if (!record.HasMember(member.Name))
            {
                if (member.Optional) continue;
                throw new SaveFormatException($"{layout.ClassName} lacks the member {member.Name}");
            }
            values[i] = Value(member, record.GetRawValue(member.Name));
        }
        return values;
    }

    private static object? Value(RecordMember member, object? raw) => member.Kind switch
    {
        MemberKind.Number => raw is int ? raw : throw Mismatch(member, raw),
        MemberKind.Boolean => raw is bool ? raw : throw Mismatch(member, raw),
        MemberKind.DateTime => raw is DateTime ? raw : throw Mismatch(member, raw),
        MemberKind.Text => raw is null or string ? raw : throw Mismatch(member, raw),
        MemberKind.TextArray => Elements<string?>(member, raw),
        MemberKind.NumberArray => Elements<int>(member, raw),
        MemberKind.BooleanArray => Elements<bool>(member, raw),
        _ => Elements<DateTime>(member, raw),
    };

    private static T?[]? Elements<T>(RecordMember member, object? raw)
    {
        if (raw is null) return null;
        if (raw is not SZArrayRecord<T> array) throw Mismatch(member, raw);
        if (array.Length > MaxArrayLength)
        {
            throw new SaveFormatException($"{member.Name} claims {array.Length} entries, more than {MaxArrayLength}");
        }
        return array.GetArray();
    }

    private static SaveFormatException Mismatch(RecordMember member, object? raw)
    {
        var found = raw switch
        {
            null => "null",
            SerializationRecord r => $"a {r.RecordType} record of {r.TypeName.FullName}",
            _ => raw.GetType().Name,
        };
        return new SaveFormatException($"{member.Name} should hold {member.Kind} but holds {found}");
    }
}
