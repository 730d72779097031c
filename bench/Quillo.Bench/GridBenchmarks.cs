using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Quillo.Engine.Tests.Support;
using Quillo.Game;
using Quillo.Game.Scenes;

namespace Quillo.Bench;

/// <summary>
/// The grid game's costly steps on the shipped dictionary: loading it, drawing a hidden word for each difficulty
/// with the duplicate-letters toggle off and on, and checking a row whose word stands last in the list.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
[SuppressMessage("Design", "CA1001", Justification = "The host is disposed in GlobalCleanup, which is how BenchmarkDotNet ends a run.")]
public class GridBenchmarks
{
    private const double RevealAndClearing = 2.5;
    private static readonly bool[] Toggles = [false, true];

    private TestHost _host = null!;
    private Gridlo _gridlo = null!;
    private string _dictionary = "";
    private string _lastWord = "";

    [GlobalSetup]
    public void SetUp()
    {
        _host = new TestHost();
        var scene = SceneBuilder.Build(_host.World);
        _host.Frames(2);
        _gridlo = scene.Controllers.Gridlo;
        _gridlo.gridloGamePanel.SetActive(true);
        _dictionary = GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary");
        _lastWord = _dictionary[(_dictionary.LastIndexOf('\n') + 1)..];
        _gridlo.LoadDictionary();
    }

    [GlobalCleanup]
    public void CleanUp() => _host.Dispose();

    public static IEnumerable<object[]> Games() =>
        from difficulty in Enumerable.Range(0, 6)
        from toggle in Toggles
        select new object[] { difficulty, toggle };

    [Benchmark]
    public void LoadDictionary() => _gridlo.LoadDictionary();

    [Benchmark]
    [ArgumentsSource(nameof(Games))]
    public string PickNewWord(int difficulty, bool toggle)
    {
        var g = _gridlo;
        g.isDailyPuzzleBool = false;
        g.allowDuplicateLetters = true;
        g.allowDuplicateLettersToggle = toggle;
        g.customPuzzleDifficultyInt = difficulty;
        g.lettersDifficulty = difficulty + 5;
        g.customPuzzlesStarted = 10;
        g.customPuzzleDifficultySolved[1] = 1;
        g.customPuzzleDifficultySolved[2] = 1;
        g.PickNewWord();
        _host.Log.Lines.Clear();
        return g.wordToGuess;
    }

    /// <summary>A frame long enough for the reveal and the error line's clearing, without a row check: the base of the next.</summary>
    [Benchmark]
    public void FrameAfterEnter()
    {
        PrepareLastWordRow();
        _host.World.Step(RevealAndClearing);
    }

    /// <summary>The last word of the list found by the row check's scan and accepted, its row coloured, then the same frame as the base.</summary>
    [Benchmark]
    public void CheckRowOfTheLastWord()
    {
        PrepareLastWordRow();
        _gridlo.CheckRow();
        _host.World.Step(RevealAndClearing);
        _host.Log.Lines.Clear();
    }

    private void PrepareLastWordRow()
    {
        var g = _gridlo;
        g.lettersDifficulty = _lastWord.Length;
        g.rowsDifficulty = 8;
        g.rowInt = 0;
        g.columnInt = _lastWord.Length;
        g.currentWordString = _lastWord;
        g.wordToGuess = "PLANETS";
        g.LettersArraySetup();
        g.CheckAcceptedLetters();
        for (var i = 0; i < _lastWord.Length; i++) g.gridLetters[i] = _lastWord[i].ToString();
    }
}
