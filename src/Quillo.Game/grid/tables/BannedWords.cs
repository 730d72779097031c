using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Words never chosen as a hidden word.</summary>
public sealed partial class BannedWords : Component
{
    public string[] bannedWord = new string[133];
}
