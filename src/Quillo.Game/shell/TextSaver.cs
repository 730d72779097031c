using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Holds references to the two controllers for the scene; it does nothing itself.</summary>
public sealed class TextSaver : Component
{
    public Gridlo? gridlo;
    public Main? main;
}
