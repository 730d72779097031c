using System.Globalization;
using System.Text.Json;

namespace Quillo.Game.Tests.Shell;

/// <summary>The real save files of tests/fixtures/save, their values, and records told member by member.</summary>
public static class SaveFixture
{
    public const string DailyInProgress = "v62-daily-in-progress";
    public const string WithoutDateTexts = "v37-without-date-texts";

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "fixtures", "save");

    public static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(Folder, name + ".dat"));

    public static SaveLoad.PlayerData Record(string name) => SaveLoad.ReadRecord(new MemoryStream(Bytes(name)));

    public static byte[] Write(SaveLoad.PlayerData record)
    {
        using var stream = new MemoryStream();
        SaveLoad.WriteRecord(stream, record);
        return stream.ToArray();
    }

    /// <summary>Each member's value as the JSON beside the file gives it; "absent" for a member the file lacks.</summary>
    public static Dictionary<string, string> Expected(string name)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, name + ".json")));
        return SaveLoad.Members.ToDictionary(m => m.Format.Name,
            m => json.RootElement.TryGetProperty(m.Format.Name, out var v) ? Told(v) : "absent");
    }

    /// <summary>Each member's value in the record, told as the JSON tells it.</summary>
    public static Dictionary<string, string> Told(SaveLoad.PlayerData record, params string[] absent) =>
        SaveLoad.Members.ToDictionary(m => m.Format.Name,
            m => absent.Contains(m.Format.Name) ? "absent" : Told(m.Get(record)));

    /// <summary>The live fields the record mirrors, gathered into a record by the members' own copies.</summary>
    public static SaveLoad.PlayerData Live(SaveLoad saveLoad)
    {
        var record = new SaveLoad.PlayerData();
        foreach (var m in SaveLoad.Members) m.Save(saveLoad, record, m.LiveLength(saveLoad));
        return record;
    }

    private static string Told(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.Array => string.Join(",", v.EnumerateArray().Select(Told)),
        JsonValueKind.Null => "null",
        JsonValueKind.True => "True",
        JsonValueKind.False => "False",
        JsonValueKind.Number => v.GetInt32().ToString(CultureInfo.InvariantCulture),
        _ => v.GetString()!,
    };

    private static string Told(object? v) => v switch
    {
        null => "null",
        DateTime { Ticks: 0, Kind: DateTimeKind.Unspecified } => "0",
        DateTime d => d.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture) + "|" + d.Kind,
        string s => s,
        Array a => string.Join(",", a.Cast<object?>().Select(Told)),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString()!,
    };
}
