using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Words never chosen as a hidden word.</summary>
public sealed partial class BannedWords : Component
{
    public string[] bannedWord = new string[133];

    /// <summary>The built-in list, in the order it is written.</summary>
    public static IReadOnlyList<string> BuiltIn => BuiltInList;

    public override void Start() => WordTable.Write(bannedWord, BuiltInList);
}
