using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Looks up the solution's definitions in the online dictionary service.</summary>
public sealed partial class Wordnik : Component
{
    public Gridlo gridlo = null!;
    public Window wordnikWindow = null!;
}
