using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Lets many buttons share one handler: each writes its index into one shared value first.</summary>
public sealed class IntSelect : Component
{
    // One value for every index button of a game; one per thread, so that games run side by side do not share it.
    [ThreadStatic] public static int numberInt;

    public int numberSelect;

    public void NumberSelect() => numberInt = numberSelect;
}
