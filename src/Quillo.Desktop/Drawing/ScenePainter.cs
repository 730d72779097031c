using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Raylib_cs;
using Image = Quillo.Engine.UI.Image;

namespace Quillo.Desktop;

/// <summary>
/// Draws the frame's shapes in order, parents before children, on the reference screen: images, sliders and labels
/// of every shown object, with their parents' positions, scales and rotations applied.
/// </summary>
public sealed class ScenePainter
{
    private const int CornerSegments = 12;

    private readonly TextPainter _text;

    public ScenePainter(TextPainter text) => _text = text;

    /// <summary>Paints, in order from the first given, the shapes that reach into the area; the others leave no pixel there.</summary>
    public void Paint(IReadOnlyList<VisibleShape> shapes, ScreenBox area, int first)
    {
        for (var i = first; i < shapes.Count; i++)
        {
            if (shapes[i].Bounds.Overlaps(area)) PaintOne(shapes[i].Obj, shapes[i].At);
        }
    }

    private void PaintOne(SceneObject obj, Placement at)
    {
        var size = Vector2.Abs(at.SizeOf(obj.Transform));
        Rlgl.PushMatrix();
        Rlgl.Translatef(at.Centre.X, at.Centre.Y, 0);
        // The transform turns counter-clockwise on screen; with y pointing down, rlgl's positive angle turns clockwise.
        if (at.Rotation != 0) Rlgl.Rotatef(-at.Rotation, 0, 0, 1);
        // By index, so no enumerator is boxed for every object of every drawn frame.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image image:
                    PaintImage(image, size, MathF.Min(MathF.Abs(at.Scale.X), MathF.Abs(at.Scale.Y)));
                    break;
                case Slider slider:
                    PaintSlider(slider, size);
                    break;
                case TextLabel label:
                    _text.Paint(label, size, MathF.Abs(at.Scale.Y));
                    break;
            }
        }
        Rlgl.PopMatrix();
    }

    private static void PaintImage(Image image, Vector2 size, float scale)
    {
        if (image.color.A <= 0) return;
        if (PicturePainter.TryPaint(image.sprite, MathF.Min(size.X, size.Y))) return;
        var colour = image.DrawnColour.ToRaylib();
        if (image.sprite == "circle")
        {
            Raylib.DrawCircleV(Vector2.Zero, MathF.Min(size.X, size.Y) / 2, colour);
            return;
        }
        RoundedBox(size, image.CornerRadius * scale, colour);
    }

    private static void PaintSlider(Slider slider, Vector2 size)
    {
        var radius = size.Y / 2;
        RoundedBox(size, radius, slider.backgroundColor.ToRaylib());
        if (slider.value <= 0) return;
        var fill = new Vector2(size.X * slider.value, size.Y);
        Rlgl.PushMatrix();
        Rlgl.Translatef((fill.X - size.X) / 2, 0, 0);
        RoundedBox(fill, radius, slider.fillColor.ToRaylib());
        Rlgl.PopMatrix();
    }

    /// <summary>A filled rectangle centred on the origin; raylib's roundness is the radius over half the shorter side.</summary>
    private static void RoundedBox(Vector2 size, float radius, Color colour)
    {
        if (size.X <= 0 || size.Y <= 0) return;
        var rect = new Rectangle(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var shorter = MathF.Min(size.X, size.Y);
        if (radius <= 0)
        {
            Raylib.DrawRectangleRec(rect, colour);
            return;
        }
        Raylib.DrawRectangleRounded(rect, Math.Clamp(2 * radius / shorter, 0f, 1f), CornerSegments, colour);
    }
}
