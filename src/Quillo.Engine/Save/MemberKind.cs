namespace Quillo.Engine.Save;

/// <summary>What a member of a saved record holds, and so how it is written and checked when read.</summary>
public enum MemberKind
{
    Int32,
    Boolean,
    DateTime,
    Text,
    TextArray,
    Int32Array,
    BooleanArray,
    DateTimeArray,
}
