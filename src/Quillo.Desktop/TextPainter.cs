using System.Numerics;
using Quillo.Engine.UI;

namespace Quillo.Desktop;

/// <summary>Lays a label out in its rectangle: lines on '\n', shrunk to fit the width, aligned, the block centred in height.</summary>
public sealed class TextPainter(TextFace face)
{
    private const float LineHeight = 1.2f;

    /// <param name="size">The label's rectangle, centred on the origin of the current transform.</param>
    /// <param name="scale">How much the label's parents scale it.</param>
    public void Paint(TextLabel label, Vector2 size, float scale)
    {
        if (label.text.Length == 0 || label.color.A <= 0) return;
        var lines = label.text.Split('\n');
        var fontSize = label.fontSize * scale;
        if (fontSize <= 0) return;

        var widest = lines.Max(line => face.Measure(line, fontSize).X);
        if (widest > size.X && widest > 0) fontSize *= size.X / widest;

        var colour = label.color.ToRaylib();
        var lineStep = fontSize * LineHeight;
        var top = (-((lines.Length - 1) * lineStep) - fontSize) / 2;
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
}
