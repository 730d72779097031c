using BenchmarkDotNet.Attributes;
using Quillo.Game;

namespace Quillo.Bench;

/// <summary>
/// The grid game's costly steps on the shipped dictionary: loading it, drawing a hidden word for each difficulty
/// with the duplicate-letters toggle off and on, and checking a row whose word stands last in the list.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class GridBenchmarks : SceneBench
{
    private const double RevealAndClearing = 2.5;
    private static readonly bool[] Toggles = [false, true];

    private string _dictionary = "";
    private string _lastWord = "";

    [GlobalSetup]
    public void SetUp()
    {
        BuildScene(2);
        Gridlo.gridloGamePanel.SetActive(true);
        _dictionary = GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary");
        _lastWord = _dictionary[(_dictionary.LastIndexOf('\n') + 1)..];
        Gridlo.LoadDictionary();
    }

    public static IEnumerable<object[]> Games() =>
        from difficulty in Enumerable.Range(0, 6)
        from toggle in Toggles
        select new object[] { difficulty, toggle };

    [Benchmark]
    public void LoadDictionary() => Gridlo.LoadDictionary();

    [Benchmark]
    [ArgumentsSource(nameof(Games))]
    public string PickNewWord(int difficulty, bool toggle)
    {
        var g = Gridlo;
        g.isDailyPuzzleBool = false;
        g.allowDuplicateLetters = true;
        g.allowDuplicateLettersToggle = toggle;
        g.customPuzzleDifficultyInt = difficulty;
        g.lettersDifficulty = difficulty + 5;
        g.customPuzzlesStarted = 10;
        g.customPuzzleDifficultySolved[1] = 1;
        g.customPuzzleDifficultySolved[2] = 1;
        g.PickNewWord();
        Host.Log.Lines.Clear();
        return g.wordToGuess;
    }

    /// <summary>A frame long enough for the reveal and the error line's clearing, without a row check: the base of the next.</summary>
    [Benchmark]
    public void FrameAfterEnter()
    {
        PrepareLastWordRow();
        Host.Driver.Step(RevealAndClearing);
    }

    /// <summary>The last word of the list found by the row check's scan and accepted, its row coloured, then the same frame as the base.</summary>
    [Benchmark]
    public void CheckRowOfTheLastWord()
    {
        PrepareLastWordRow();
        Gridlo.CheckRow();
        Host.Driver.Step(RevealAndClearing);
        Host.Log.Lines.Clear();
    }

    private void PrepareLastWordRow()
    {
        var g = Gridlo;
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
