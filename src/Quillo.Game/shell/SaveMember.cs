using Quillo.Engine.Save;

namespace Quillo.Game;

/// <summary>One member of the save record: its place in the stream, the record's field and the live field it mirrors.</summary>
public abstract class SaveMember
{
    protected SaveMember(RecordMember format, SaveCopy copy)
    {
        Format = format;
        Copy = copy;
    }

    public RecordMember Format { get; }
    public SaveCopy Copy { get; }

    /// <summary>The record's value, boxed as the stream writer takes it.</summary>
    public abstract object? Get(SaveLoad.PlayerData record);

    /// <summary>Puts a value read from a stream into the record.</summary>
    public abstract void Set(SaveLoad.PlayerData record, object? value);

    /// <summary>Copies the live field into the record; arrays copy their first <paramref name="count"/> entries.</summary>
    public abstract void Save(SaveLoad owner, SaveLoad.PlayerData record, int count);

    /// <summary>Copies the record back into the live field; arrays copy their first <paramref name="count"/> entries.</summary>
    public abstract void Load(SaveLoad owner, SaveLoad.PlayerData record, int count);

    /// <summary>Throws when the record's value, or one of its first <paramref name="count"/> entries, breaks the member's rule.</summary>
    public abstract void Check(SaveLoad.PlayerData record, int count);

    /// <summary>The length of the live array; 0 for a value.</summary>
    public virtual int LiveLength(SaveLoad owner) => 0;

    /// <summary>The length of the record's array, 0 when it has none or is a value.</summary>
    public virtual int RecordLength(SaveLoad.PlayerData record) => 0;
}
