using Quillo.Testing;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;

namespace Quillo.Game.Tests.Wheel;

/// <summary>The real scene on a test host, on a given morning, with helpers to play the letter wheel as a player would.</summary>
public sealed class WheelTable : IDisposable
{
    /// <summary>Day index 1 from 2023 on: the catalogue's TFGHIOR.</summary>
    public static readonly DateTime FirstOfJanuary = new(2027, 1, 1, 10, 0, 0);

    /// <param name="loaded">Runs before the first frame, in the place of the scene's values.</param>
    public WheelTable(DateTime? now = null, int seed = 1, Action<Controllers>? loaded = null)
    {
        IntSelect.numberInt = 0;
        Host = new TestHost(now ?? FirstOfJanuary, seed);
        Scene = SceneBuilder.Build(Host.World);
        loaded?.Invoke(Scene.Controllers);
        Host.Frames(1);
    }

    public TestHost Host { get; }
    public GameScene Scene { get; }
    public Main Main => Scene.Controllers.Main;
    public UIManager UI => Scene.Controllers.UIManager;
    public DailyPuzzles2021 Catalogue => Scene.Controllers.DailyPuzzles2021;

    /// <summary>Replaces the guess dictionary with these lines.</summary>
    public WheelTable Dictionary(params string[] lines)
    {
        Main.dictionary[Main.dictionarySelected] = string.Join('\n', lines);
        return this;
    }

    public void Daily() => Host.Tap("dailyWheelButton");

    public void Random() => Host.Tap("randomWheelButton");

    public void Home() => Host.Tap("wheelHomeButton");

    /// <summary>Taps the letter buttons showing the word's letters, one frame each.</summary>
    public void Type(string word)
    {
        foreach (var letter in word) Host.Tap("wheelLetter" + Slot(letter));
    }

    /// <summary>Types the word and taps Enter.</summary>
    public void Enter(string word)
    {
        Type(word);
        Host.Tap("wheelEnterButton");
    }

    public int Slot(char letter)
    {
        var slot = Array.IndexOf(Main.buttonChar, letter.ToString());
        if (slot < 0) throw new ArgumentException($"no button shows {letter}", nameof(letter));
        return slot;
    }

    public string Buttons => string.Concat(Main.buttonChar);

    public string Error => Main.errorText.text;

    public Colour FoundColour(int slot) => Main.foundWordsText[slot].color;

    public void Dispose() => Host.Dispose();
}
