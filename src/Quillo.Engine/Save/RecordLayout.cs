namespace Quillo.Engine.Save;

/// <summary>The class of a saved record: its name and its members, in the order they are written.</summary>
public sealed class RecordLayout
{
    public RecordLayout(string className, IReadOnlyList<RecordMember> members)
    {
        ClassName = className;
        Members = members;
    }

    public string ClassName { get; }
    public IReadOnlyList<RecordMember> Members { get; }
}
