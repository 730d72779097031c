using System.Numerics;
using Quillo.Engine.UI;

namespace Quillo.Desktop;

/// <summary>
/// Lays a label out in its rectangle: lines on '\n', and on word breaks for a wrapping label; shrunk until the
/// block fits the width and the height, so no text spills out of its box; aligned, the block centred in height.
/// </summary>
public sealed class TextPainter(TextFace face)
{
    private const float LineHeight = 1.2f;
    private const int FitAttempts = 8;

    /// <param name="size">The label's rectangle, centred on the origin of the current transform.</param>
    /// <param name="scale">How much the label's parents scale it.</param>
    public void Paint(TextLabel label, Vector2 size, float scale)
    {
        if (label.text.Length == 0 || label.color.A <= 0) return;
        var fontSize = label.fontSize * scale;
        if (fontSize <= 0 || size.X <= 0) return;
        var lines = Fit(label, size, ref fontSize);

        var colour = label.DrawnColour.ToRaylib();
        var lineStep = fontSize * LineHeight;
        var top = (-((lines.Count - 1) * lineStep) - fontSize) / 2;
        foreach (var line in lines)
        {
            var width = face.Measure(line, fontSize).X;
            var left = label.alignment switch
            {
                TextAlign.Left => -size.X / 2,
                TextAlign.Right => (size.X / 2) - width,
                _ => -width / 2,
            };
            face.Draw(line, new Vector2(left, top), fontSize, colour);
            top += lineStep;
        }
    }

    // Wrapping first, at the label's own size; only a block still too wide or too tall is shrunk, and wrapped again.
    private List<string> Fit(TextLabel label, Vector2 size, ref float fontSize)
    {
        var paragraphs = label.text.Split('\n');
        var lines = new List<string>(paragraphs);
        for (var attempt = 0; attempt < FitAttempts; attempt++)
        {
            var current = fontSize;
            lines = label.wrap ? TextWrap.Lines(label.text, size.X, line => face.Measure(line, current).X) : [.. paragraphs];
            var widest = lines.Max(line => face.Measure(line, current).X);
            if (widest > size.X && widest > 0) fontSize *= size.X / widest;
            var height = ((lines.Count - 1) * fontSize * LineHeight) + fontSize;
            if (height <= size.Y || size.Y <= 0) break;
            fontSize *= Math.Max(0.6f, size.Y / height);
        }
        return lines;
    }
}
