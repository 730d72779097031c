using Quillo.Engine.Save;

namespace Quillo.Game;

/// <summary>A value of the save record: a number, a flag, a date-time or a text.</summary>
/// <param name="field">The record's field.</param>
/// <param name="mirror">The live field it mirrors; none for a member kept in the file only.</param>
/// <param name="bound">Brings a loaded value within the count of entries copied (the history's fill count).</param>
/// <param name="rule">What a value must be to load; any value loads without one.</param>
public sealed class SaveField<T>(RecordMember format, SaveCopy copy, FieldRef<SaveLoad.PlayerData, T> field,
    FieldRef<SaveLoad, T>? mirror, Func<T, int, T>? bound = null, SaveRule<T>? rule = null) : SaveMember(format, copy)
{
    public override object? Get(SaveLoad.PlayerData record) => field(record);

    // Only an optional text can come back missing, as null.
    public override void Set(SaveLoad.PlayerData record, object? value) => field(record) = value is T v ? v : default!;

    public override void Save(SaveLoad owner, SaveLoad.PlayerData record, int count)
    {
        if (mirror is not null) field(record) = mirror(owner);
    }

    public override void Check(SaveLoad.PlayerData record, int count)
    {
        if (rule is not null && !rule.Holds(field(record)))
        {
            throw rule.Refused(Format.Name, field(record));
        }
    }

    public override void Load(SaveLoad owner, SaveLoad.PlayerData record, int count)
    {
        if (mirror is not null) mirror(owner) = bound is null ? field(record) : bound(field(record), count);
    }
}
