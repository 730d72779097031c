using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// Stacks the definitions window's three definitions at one size, each as tall as its lines, from the top of their
/// space down. When they need more lines than the space holds, the short ones keep theirs and the long ones share
/// the rest, each cut after its last line with "...". The slot labels keep the game's texts; what is drawn is
/// their shown child.
/// </summary>
public sealed class DefinitionLines : Component
{
    private const string Cut = "...";

    public TextLabel[] slots = [];
    public TextLabel[] shown = [];
    public float top;
    public float bottom;
    public float gap;

    private string[] _laidOut = [];

    // Checked every frame the window is up, so without allocating; laid out again only when a text has changed.
    public override void Update()
    {
        if (_laidOut.Length == slots.Length && !Changed()) return;
        _laidOut = [.. slots.Select(s => s.text)];
        Layout();
    }

    private bool Changed()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].text != _laidOut[i]) return true;
        }
        return false;
    }

    private void Layout()
    {
        var size = shown[0].fontSize;
        var width = shown[0].Transform.Size.X;
        var step = size * TextWidths.LineHeight;
        var lines = slots.Select(s => s.text.Length == 0 ? [] : TextWidths.Wrap(s.text, size, width)).ToArray();
        var gaps = Math.Max(0, lines.Count(l => l.Count > 0) - 1) * gap;
        var allowed = Share([.. lines.Select(l => l.Count)], (int)((bottom - top - gaps) / step));

        var y = top;
        for (var i = 0; i < slots.Length; i++)
        {
            var kept = Shorten(lines[i], allowed[i], size, width);
            shown[i].text = string.Join('\n', kept);
            var box = new Vector2(width, kept.Count * step);
            slots[i].Transform.LocalPosition = new Vector2(slots[i].Transform.LocalPosition.X, y + (box.Y / 2));
            slots[i].Transform.Size = box;
            shown[i].Transform.Size = box;
            if (kept.Count > 0) y += box.Y + gap;
        }
    }

    // The shortest needs are met first; each longer one then gets an even part of what is left, one line at least.
    private static int[] Share(int[] needs, int capacity)
    {
        var allowed = new int[needs.Length];
        var left = capacity;
        var waiting = needs.Count(n => n > 0);
        foreach (var i in Enumerable.Range(0, needs.Length).Where(i => needs[i] > 0).OrderBy(i => needs[i]))
        {
            allowed[i] = Math.Min(needs[i], Math.Max(1, left / waiting));
            left -= allowed[i];
            waiting--;
        }
        return allowed;
    }

    private static List<string> Shorten(List<string> lines, int count, float size, float width)
    {
        if (lines.Count <= count) return lines;
        var kept = lines.Take(count).ToList();
        var last = kept[^1];
        while (TextWidths.Width(last + Cut, size) > width && last.LastIndexOf(' ') is > 0 and var space) last = last[..space];
        kept[^1] = last.TrimEnd(' ', ',', ';', ':', '.') + Cut;
        return kept;
    }
}
