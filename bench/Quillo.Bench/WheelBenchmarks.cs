using BenchmarkDotNet.Attributes;
using Quillo.Game;

namespace Quillo.Bench;

/// <summary>
/// The letter wheel's costly steps on the shipped dictionary: a random puzzle's draw with its list, pangrams and
/// maximum score; a made daily puzzle for days the catalogue has no row for; and the word source made once per run.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class WheelBenchmarks : SceneBench
{
    private string _dictionary = "";
    private WheelWords _words = WheelWords.None;

    [GlobalSetup]
    public void SetUp()
    {
        BuildScene(2);
        _dictionary = GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary");
        _words = new WheelWords(_dictionary);
        // The first random round makes the word source; the benchmark measures the rounds after it.
        Main.dailyPuzzleInProgressBool = false;
        Main.PickWordToGuess();
    }

    private Main Main => Scene.Controllers.Main;

    [Benchmark]
    public int PickWordToGuessRandom()
    {
        Array.Fill(Main.wordsToGuessArray, "");
        Main.PickWordToGuess();
        return Main.maxScore;
    }

    [Benchmark]
    [Arguments(11)]
    [Arguments(100)]
    [Arguments(250)]
    [Arguments(366)]
    public DailyWheelPuzzle MakeDailyPuzzle(int dayIndex) => GeneratedDailyPuzzle.Make(_words, 2027, dayIndex);

    [Benchmark]
    public WheelWords MakeWordSource() => new(_dictionary);
}
