/*
 * Supplies the sample record that the reader and writer tests share: its layout, its values and
 * short ways to write and read it. Values are matched to layout members by position, so the two
 * lists must change together, and so must the stream spelled out in the writer tests.
 */
using Quillo.Engine.Save;

namespace Quillo.Engine.Tests.Save;

/// <summary>A record with one member of every kind, small enough to spell its stream out by hand.</summary>
public static class SmallRecord
{
    public const string ClassName = "Game+Small";
    public const string Library = "Small, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// One local and one UTC date, so that a kind lost on the way shows up.
    /// </summary>
    public static readonly DateTime LocalEvening = new(2026, 12, 20, 18, 30, 0, DateTimeKind.Local);
    public static readonly DateTime UtcNoon = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public static readonly RecordLayout Layout = new(ClassName,
    [
        new("count", MemberKind.Number),
        new("done", MemberKind.Boolean),
        new("when", MemberKind.DateTime),
        new("word", MemberKind.Text),
        new("again", MemberKind.Text),
        new("none", MemberKind.Text),
        new("note", MemberKind.Text, Optional: true),
        new("cells", MemberKind.TextArray),
        new("numbers", MemberKind.NumberArray),
        new("flags", MemberKind.BooleanArray),
        new("dates", MemberKind.DateTimeArray),
    ]);

    /// <summary>
    /// Builds new arrays on each call, so a test may overwrite slots freely. The contents reach
    /// special cases: "AB" repeats to force references, "é" takes two bytes in UTF-8, cells holds a
    /// run of two nulls and an empty text, and the last date is the default one.
    /// </summary>
    public static object?[] Values() =>
    [
        -7, true, LocalEvening, "AB", "AB", null, "é",
        new string?[] { "C", null, null, "AB", "" },
        new[] { 1, -2 },
        new[] { true, false },
        new[] { UtcNoon, default },
    ];

    /// <summary>
    /// Anything left out falls back to the standard record; a caller that changes the number or
    /// kinds of members must pass matching values.
    /// </summary>
    public static byte[] Write(object?[]? values = null, RecordLayout? layout = null)
    {
        using var stream = new MemoryStream();
        NrbfRecordWriter.Write(stream, layout ?? Layout, Library, values ?? Values());
        return stream.ToArray();
    }

    public static object?[] Read(byte[] stream, RecordLayout? layout = null) =>
        NrbfRecordReader.Read(new MemoryStream(stream), layout ?? Layout);
}
