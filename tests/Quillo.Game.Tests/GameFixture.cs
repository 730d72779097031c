using Quillo.Engine.Tests.Support;
using Quillo.Game.Scenes;

namespace Quillo.Game.Tests;

/// <summary>The real scene on a headless host, started at a given local time, with a player's hands.</summary>
public sealed class GameFixture : IDisposable
{
    public GameFixture(DateTime now, int seed = 1, Action<Controllers>? loaded = null)
    {
        IntSelect.numberInt = 0;
        Host = new TestHost(now, seed);
        Scene = SceneBuilder.Build(Host.World);
        loaded?.Invoke(Scene.Controllers);
        Host.Frames(1);
    }

    public TestHost Host { get; }
    public GameScene Scene { get; }
    public Controllers C => Scene.Controllers;
    public Gridlo Gridlo => C.Gridlo;

    /// <summary>Types a word on the hardware keyboard, one key a frame, then Enter.</summary>
    public void Submit(string word)
    {
        foreach (var letter in word) Host.Press(char.ToLowerInvariant(letter).ToString());
        Host.Press("return");
    }

    /// <summary>Taps a custom difficulty button in the difficulty window.</summary>
    public void StartCustom(int difficulty)
    {
        Gridlo.CustomGridloPanelOpen();
        Host.Tap("customGridloDifficulty" + difficulty);
    }

    public void Dispose() => Host.Dispose();
}
