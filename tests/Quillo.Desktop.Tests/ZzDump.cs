/*
 * Lists what a headless game draws on three screens, in draw order, and writes the text to a file.
 * It asserts nothing, so it fails only when a step throws.
 */
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.UI;
namespace Quillo.Desktop.Tests;
public sealed class ZzDump
{
    [Fact]
    public void Dump()
    {
        using var s = new ShadowGame(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local), 7);
        var w = new StringWriter();
        void Walk(string title) {
            w.WriteLine("== " + title);
            DrawOrder.Walk(s.Host.World, (o, at) => {
                var size = at.SizeOf(o.Transform);
                foreach (var c in o.Components) {
                    // Other component types give null and are skipped; line breaks in a text
                    // become spaces to keep one line per component.
                    var d = c switch { Image i => $"Image {i.color.ToBytes()} r={i.CornerRadius} sprite={i.sprite}", TextLabel l => $"Text '{l.text.Replace("\n"," ")}' {l.fontSize}", Slider => "Slider", _ => null };
                    if (d != null) w.WriteLine($"{o.Name} {at.Centre} {size} sc={at.Scale} {d}");
                }
            });
        }
        Walk("home");
        s.Tap("dailyGridloButton");
        Walk("help");
        s.Tap("helpCloseButton");
        Walk("board");
        // WriteAllText creates the file but not its folder, which must exist beforehand.
        File.WriteAllText("/tmp/perf/draw.txt", w.ToString());
    }
}
