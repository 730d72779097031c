namespace Quillo.Engine.Save;

/// <summary>What a member of a saved record holds, and so how it is written and checked when read.</summary>
public enum MemberKind
{
    /// <summary>A signed 32-bit integer.</summary>
    Number,
    Boolean,
    DateTime,
    Text,
    TextArray,
    NumberArray,
    BooleanArray,
    DateTimeArray,
}
