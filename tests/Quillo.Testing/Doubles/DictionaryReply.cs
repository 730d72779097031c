using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillo.Testing;

/// <summary>Replies shaped like the dictionary service's: arrays of definition objects with all of its members.</summary>
public static class DictionaryReply
{
    /// <summary>Stands for a member left out of an element.</summary>
    public static readonly JsonNode Missing = JsonValue.Create("(missing)");

    /// <summary>Stands for a member whose value is JSON null.</summary>
    public static readonly JsonNode Null = JsonValue.Create("(null)");

    /// <summary>One definition; the source is "wiktionary" unless given.</summary>
    public static JsonObject Element(JsonNode? partOfSpeech, JsonNode? text, JsonNode? source = null, int sequence = 0)
    {
        var element = new JsonObject
        {
            ["id"] = "C5216800-" + sequence.ToString(CultureInfo.InvariantCulture),
            ["attributionText"] = "from Wiktionary, Creative Commons Attribution/Share-Alike License.",
            ["sequence"] = sequence.ToString(CultureInfo.InvariantCulture),
            ["score"] = 0,
            ["word"] = "crane",
            ["labels"] = new JsonArray(new JsonObject { ["text"] = "transitive", ["type"] = "grammar" }),
            ["citations"] = new JsonArray(),
            ["relatedWords"] = new JsonArray(),
            ["exampleUses"] = new JsonArray(),
            ["textProns"] = new JsonArray(),
            ["notes"] = new JsonArray(),
            ["attributionUrl"] = "http://creativecommons.org/licenses/by-sa/3.0/",
            ["wordnikUrl"] = "https://www.wordnik.com/words/crane",
        };
        foreach (var (name, value) in new[] { ("partOfSpeech", partOfSpeech), ("text", text), ("sourceDictionary", source ?? "wiktionary") })
        {
            if (!ReferenceEquals(value, Missing)) element[name] = ReferenceEquals(value, Null) ? null : value?.DeepClone();
        }
        return element;
    }

    public static string Of(params JsonObject[] elements) => new JsonArray([.. elements]).ToJsonString();
}
