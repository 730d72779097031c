using Quillo.Engine.Platform;

namespace Quillo.Game;

// Reading the service's reply into the three slots.
public sealed partial class Wordnik
{
    private const int Slots = 3;

    /// <summary>
    /// Reads a reply into the slots: elements 0 to 2, each with a part of speech and a text, cross-reference tags
    /// removed. An element lacking either member is passed over and leaves its slot alone.
    /// </summary>
    /// <exception cref="FormatException">The reply is not an array of such objects; slots read before stay filled.</exception>
    public void LoadDefinitions(string json)
    {
        if (!JsonTree.TryParse(json, out var reply, out var error)) throw new FormatException(error);
        if (!reply.IsArray) throw new FormatException("not an array");
        for (var position = 0; position < Math.Min(reply.Count, Slots); position++)
        {
            var element = reply[position];
            if (!element.IsObject) throw new FormatException($"element {position} is not an object");
            var members = element.MemberNames.ToHashSet();
            if (!members.Contains("partOfSpeech") || !members.Contains("text")) continue;
            var partOfSpeech = element["partOfSpeech"];
            var text = element["text"];
            if (partOfSpeech.IsNull || text.IsNull) throw new FormatException($"element {position} has a null part of speech or text");
            if (!members.Contains("sourceDictionary")) throw new FormatException($"element {position} names no source dictionary");

            var definition = text.AsText().Replace("<xref>", "", StringComparison.Ordinal).Replace("</xref>", "", StringComparison.Ordinal);
            var pos = partOfSpeech.AsText();
            Log.Info("Dictionary: " + LogText.Escape(element["sourceDictionary"].AsText()) + ". partOfSpeech: " + LogText.Escape(pos)
                + ". text: " + LogText.Escape(definition));
            Store(position + 1, pos, definition);
        }
    }

    private bool TryLoadDefinitions(string? json, out string reason)
    {
        try
        {
            LoadDefinitions(json ?? "");
            reason = "";
            return true;
        }
        catch (FormatException e)
        {
            reason = e.Message;
            return false;
        }
    }

    private void Store(int slot, string partOfSpeech, string definition)
    {
        switch (slot)
        {
            case 1:
                (partOfSpeech1, definition1) = (partOfSpeech, definition);
                break;
            case 2:
                (partOfSpeech2, definition2) = (partOfSpeech, definition);
                break;
            default:
                (partOfSpeech3, definition3) = (partOfSpeech, definition);
                break;
        }
    }
}
