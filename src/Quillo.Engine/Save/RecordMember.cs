namespace Quillo.Engine.Save;

/// <summary>One member of a saved record: its name in the stream, its kind, and whether a stream may lack it.</summary>
public sealed record RecordMember(string Name, MemberKind Kind, bool Optional = false);
