using BenchmarkDotNet.Attributes;
using Quillo.Game;

namespace Quillo.Bench;

/// <summary>
/// The largest board, ten letters in eight rows, on the real scene: one frame while a row is being revealed, and
/// a whole board redraw once eighty letters stand on it.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
// Fewer frames an iteration than the reveal lasts (10 tiles, 0.25 s each, 150 frames), so every measured frame is mid-reveal.
[InvocationCount(RevealFrames)]
public class RevealBenchmarks : SceneBench
{
    private const int RevealFrames = 100;
    private const int LargestDifficulty = 5;
    private const double RevealAndClearing = 3;

    private string[] _rows = [];

    [GlobalSetup(Target = nameof(RevealFrame))]
    public void StartARow()
    {
        StartLargestGame();
        Type(_rows[0]);
        Host.Press("return");
    }

    /// <summary>Reveals the first row again from its first tile, with the routines of the last reveal stopped.</summary>
    [IterationSetup(Target = nameof(RevealFrame))]
    public void RestartReveal()
    {
        var g = Gridlo;
        g.StopRoutine(nameof(Gridlo.NewRowFunction));
        g.StopRoutine(nameof(Gridlo.EnterButtonFunction));
        g.rowInt = 0;
        g.columnInt = g.lettersDifficulty;
        g.currentWordString = _rows[0];
        g.CheckRow();
    }

    [IterationCleanup(Target = nameof(RevealFrame))]
    public void CheckStillRevealing()
    {
        if (!Gridlo.newRowFunctionInProcess) throw new InvalidOperationException("the reveal ended inside an iteration");
        Host.Log.Lines.Clear();
    }

    [GlobalSetup(Target = nameof(FullBoardUpdate))]
    public void FillTheBoard()
    {
        StartLargestGame();
        foreach (var row in _rows.SkipLast(1))
        {
            Type(row);
            Host.Press("return");
            Host.Seconds(RevealAndClearing);
        }
        Type(_rows[^1]);
        if (Gridlo.gridLetters.Count(l => l.Length > 0) != 80 || Gridlo.gameOverBool)
        {
            throw new InvalidOperationException("the board should hold eighty letters in a game still running");
        }
    }

    [Benchmark]
    public void RevealFrame() => Host.Driver.Step(FrameSeconds);

    [Benchmark]
    public void FullBoardUpdate() => Gridlo.GridUpdate();

    // The ten-letter game, with help already seen, and eight dictionary words that are not its hidden word.
    private void StartLargestGame()
    {
        BuildScene(2);
        Gridlo.customPuzzlesStarted = 1;
        Gridlo.CustomGridloPanelOpen();
        Host.Tap("customGridloDifficulty" + LargestDifficulty);
        Host.Seconds(1);
        var dictionary = GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary");
        _rows = dictionary.Split('\n')
            .Where(w => w.Length == Gridlo.lettersDifficulty && w != Gridlo.wordToGuess)
            .Take(Gridlo.rowsDifficulty)
            .ToArray();
    }

    private void Type(string row)
    {
        foreach (var letter in row) Host.Press(char.ToLowerInvariant(letter).ToString());
    }
}
