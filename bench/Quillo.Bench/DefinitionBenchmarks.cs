using BenchmarkDotNet.Attributes;
using Quillo.Testing;
using Quillo.Game;

namespace Quillo.Bench;

/// <summary>
/// Reading a dictionary reply as long as the request allows (200 definitions, about 100 KB) into the three slots,
/// and the label texts that follow; the reply is parsed whole, though only its first three elements are read.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class DefinitionBenchmarks : SceneBench
{
    private string _reply = "";
    private Wordnik _wordnik = null!;

    [GlobalSetup]
    public void SetUp()
    {
        BuildScene(2);
        _wordnik = Scene.Controllers.Wordnik;
        _reply = DictionaryReply.Of([.. Enumerable.Range(0, 200).Select(i => DictionaryReply.Element(i % 2 == 0 ? "noun" : "verb",
            "A long definition with a <xref>cross reference</xref> and some more words to read, number " + i, sequence: i))]);
    }

    [Benchmark]
    public string LoadLongReply()
    {
        // Three log lines a read; kept from piling up over millions of runs.
        Host.Log.Lines.Clear();
        _wordnik.LoadDefinitions(_reply);
        _wordnik.UIUpdate();
        return _wordnik.wordDefinition3.text;
    }
}
