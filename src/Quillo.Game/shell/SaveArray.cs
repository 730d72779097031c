using Quillo.Engine.Save;

namespace Quillo.Game;

/// <summary>An array of the save record, copied element by element into the live array, which keeps its length.</summary>
/// <param name="field">The record's field.</param>
/// <param name="mirror">The live array it mirrors.</param>
/// <param name="rule">What each entry copied must be to load; any entry loads without one.</param>
public sealed class SaveArray<T>(RecordMember format, SaveCopy copy, FieldRef<SaveLoad.PlayerData, T[]?> field,
    FieldRef<SaveLoad, T[]> mirror, SaveRule<T>? rule = null) : SaveMember(format, copy)
{
    public override object? Get(SaveLoad.PlayerData record) => field(record);

    public override void Set(SaveLoad.PlayerData record, object? value) => field(record) = (T[]?)value;

    public override void Save(SaveLoad owner, SaveLoad.PlayerData record, int count) =>
        Array.Copy(mirror(owner), Present(record), count);

    public override void Check(SaveLoad.PlayerData record, int count)
    {
        if (rule is null || count == 0) return;
        var entries = Present(record);
        for (var i = 0; i < count; i++)
        {
            if (!rule.Holds(entries[i]))
            {
                throw rule.Refused($"{Format.Name}[{i}]", entries[i]);
            }
        }
    }

    // An absent history array copies nothing; the rules that need an array have refused the record before.
    public override void Load(SaveLoad owner, SaveLoad.PlayerData record, int count)
    {
        if (count > 0) Array.Copy(Present(record), mirror(owner), count);
    }

    public override int LiveLength(SaveLoad owner) => mirror(owner).Length;

    public override int RecordLength(SaveLoad.PlayerData record) => field(record)?.Length ?? 0;

    private T[] Present(SaveLoad.PlayerData record) =>
        field(record) ?? throw new InvalidDataException($"the record has no {Format.Name}");
}
