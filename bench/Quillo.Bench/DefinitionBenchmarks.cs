using System.Globalization;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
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
        var elements = Enumerable.Range(0, 200).Select(i => (JsonNode)new JsonObject
        {
            ["id"] = "C5216800-" + i.ToString(CultureInfo.InvariantCulture),
            ["partOfSpeech"] = i % 2 == 0 ? "noun" : "verb",
            ["attributionText"] = "from Wiktionary, Creative Commons Attribution/Share-Alike License.",
            ["sourceDictionary"] = "wiktionary",
            ["text"] = "A long definition with a <xref>cross reference</xref> and some more words to read, number " + i,
            ["sequence"] = i.ToString(CultureInfo.InvariantCulture),
            ["score"] = 0,
            ["word"] = "crane",
            ["labels"] = new JsonArray(),
            ["citations"] = new JsonArray(),
            ["relatedWords"] = new JsonArray(),
            ["exampleUses"] = new JsonArray(),
            ["textProns"] = new JsonArray(),
            ["notes"] = new JsonArray(),
            ["attributionUrl"] = "http://creativecommons.org/licenses/by-sa/3.0/",
            ["wordnikUrl"] = "https://www.wordnik.com/words/crane",
        });
        _reply = new JsonArray([.. elements]).ToJsonString();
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
