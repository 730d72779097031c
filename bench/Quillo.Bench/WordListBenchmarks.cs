using BenchmarkDotNet.Attributes;
using Quillo.Game;

namespace Quillo.Bench;

/// <summary>
/// Loading the guess dictionary's line starts: the word list's sixteen-characters-at-a-time scan against a plain
/// loop over the characters and a loop of IndexOf (which the runtime vectorises itself), on the shipped dictionary.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class WordListBenchmarks
{
    private readonly string _text = GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary");

    [Benchmark]
    public WordList VectorScan() => new(_text);

    [Benchmark(Baseline = true)]
    public int[] PlainLoop()
    {
        var starts = new int[_text.AsSpan().Count('\n') + 2];
        var entry = 1;
        for (var at = 0; at < _text.Length; at++)
        {
            if (_text[at] == '\n') starts[entry++] = at + 1;
        }
        starts[entry] = _text.Length + 1;
        return starts;
    }

    [Benchmark]
    public int[] IndexOfLoop()
    {
        var text = _text.AsSpan();
        var starts = new int[text.Count('\n') + 2];
        var entry = 1;
        for (var at = text.IndexOf('\n'); at >= 0;)
        {
            starts[entry++] = at + 1;
            var rest = text[(at + 1)..].IndexOf('\n');
            at = rest < 0 ? -1 : at + 1 + rest;
        }
        starts[entry] = text.Length + 1;
        return starts;
    }
}
