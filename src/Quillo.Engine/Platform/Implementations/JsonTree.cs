using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillo.Engine.Platform;

/// <summary>A parsed JSON value: arrays by position, objects by member name, any value as text.</summary>
public sealed class JsonTree
{
    private readonly JsonNode? _node;

    private JsonTree(JsonNode? node) => _node = node;

    /// <summary>Parses text; a reply that is not JSON gives false and a reason, never an exception.</summary>
    public static bool TryParse(string? text, out JsonTree tree, out string error)
    {
        try
        {
            tree = new JsonTree(JsonNode.Parse(text ?? ""));
            error = "";
            return true;
        }
        catch (JsonException e)
        {
            tree = new JsonTree(null);
            error = "not JSON: " + e.Message;
            return false;
        }
    }

    public bool IsArray => _node is JsonArray;
    public bool IsObject => _node is JsonObject;

    /// <summary>JSON null, or a member or element that is not there.</summary>
    public bool IsNull => _node is null;

    /// <summary>Elements of an array, members of an object, 0 for anything else.</summary>
    public int Count => _node switch
    {
        JsonArray a => a.Count,
        JsonObject o => o.Count,
        _ => 0,
    };

    public JsonTree this[int index] => new(_node is JsonArray a && index >= 0 && index < a.Count ? a[index] : null);

    /// <summary>The member of that name, or an empty value when there is none.</summary>
    public JsonTree this[string name] => new(_node is JsonObject o && o.TryGetPropertyValue(name, out var v) ? v : null);

    public IEnumerable<string> MemberNames => _node is JsonObject o ? o.Select(m => m.Key) : [];

    /// <summary>A string's own text, other values as JSON text, "" for a missing value or null.</summary>
    public string AsText() => _node switch
    {
        null => "",
        JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
        _ => _node.ToJsonString(),
    };
}
