using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Quillo.Engine.Tests.Support;
using Quillo.Game;
using Quillo.Game.Scenes;

namespace Quillo.Bench;

/// <summary>
/// The largest board, ten letters in eight rows, on the real scene: one frame while a row is being revealed, and
/// a whole board redraw once eighty letters stand on it.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
// Fewer frames an iteration than the reveal lasts (10 tiles, 0.25 s each, 150 frames), so every measured frame is mid-reveal.
[InvocationCount(RevealFrames)]
[SuppressMessage("Design", "CA1001", Justification = "The host is disposed in GlobalCleanup, which is how BenchmarkDotNet ends a run.")]
public class RevealBenchmarks
{
    private const int RevealFrames = 100;
    private const int LargestDifficulty = 5;
    private const double FrameSeconds = 1 / 60.0;
    private const double RevealAndClearing = 3;

    private TestHost _host = null!;
    private Gridlo _gridlo = null!;
    private string[] _rows = [];

    [GlobalSetup(Target = nameof(RevealFrame))]
    public void StartARow()
    {
        StartLargestGame();
        Type(_rows[0]);
        _host.Press("return");
    }

    /// <summary>Reveals the first row again from its first tile, with the routines of the last reveal stopped.</summary>
    [IterationSetup(Target = nameof(RevealFrame))]
    public void RestartReveal()
    {
        var g = _gridlo;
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
        if (!_gridlo.newRowFunctionInProcess) throw new InvalidOperationException("the reveal ended inside an iteration");
        _host.Log.Lines.Clear();
    }

    [GlobalSetup(Target = nameof(FullBoardUpdate))]
    public void FillTheBoard()
    {
        StartLargestGame();
        foreach (var row in _rows.SkipLast(1))
        {
            Type(row);
            _host.Press("return");
            _host.Seconds(RevealAndClearing);
        }
        Type(_rows[^1]);
        if (_gridlo.gridLetters.Count(l => l.Length > 0) != 80 || _gridlo.gameOverBool)
        {
            throw new InvalidOperationException("the board should hold eighty letters in a game still running");
        }
    }

    [GlobalCleanup]
    public void CleanUp() => _host.Dispose();

    [Benchmark]
    public void RevealFrame() => _host.World.Step(FrameSeconds);

    [Benchmark]
    public void FullBoardUpdate() => _gridlo.GridUpdate();

    // The ten-letter game, with help already seen, and eight dictionary words that are not its hidden word.
    private void StartLargestGame()
    {
        _host = new TestHost();
        var scene = SceneBuilder.Build(_host.World);
        _gridlo = scene.Controllers.Gridlo;
        _host.Frames(2);
        _gridlo.customPuzzlesStarted = 1;
        _gridlo.CustomGridloPanelOpen();
        _host.Tap("customGridloDifficulty" + LargestDifficulty);
        _host.Seconds(1);
        var dictionary = GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary");
        _rows = dictionary.Split('\n')
            .Where(w => w.Length == _gridlo.lettersDifficulty && w != _gridlo.wordToGuess)
            .Take(_gridlo.rowsDifficulty)
            .ToArray();
    }

    private void Type(string row)
    {
        foreach (var letter in row) _host.Press(char.ToLowerInvariant(letter).ToString());
    }
}
