using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The home screen's two round icon buttons, drawn from boxes and circles: statistics bars and a gear.</summary>
public static class HomeIcons
{
    public const float Size = 112;

    public static Button Statistics(SceneObject parent, Vector2 position, params Action[] actions)
    {
        var button = Round(parent, "homeStatsButton", position, actions);
        var bars = new[] { (X: -22f, Height: 26f), (X: 0f, Height: 50f), (X: 22f, Height: 38f) };
        for (var i = 0; i < bars.Length; i++)
        {
            var (x, height) = bars[i];
            Part(button.SceneObject, "homeStatsBar" + i, new Vector2(x, 24 - (height / 2)), new Vector2(14, height), 3);
        }
        return button;
    }

    public static Button Settings(SceneObject parent, Vector2 position, params Action[] actions)
    {
        var button = Round(parent, "homeSettingsButton", position, actions);
        var icon = button.SceneObject;
        // Teeth first, so the wheel is drawn over their inner ends.
        // Four bars through the centre make the eight teeth.
        for (var i = 0; i < 4; i++)
        {
            var tooth = Part(icon, "homeSettingsTooth" + i, Vector2.Zero, new Vector2(15, 66), 2);
            tooth.Transform.RotationZ = i * 45f;
        }
        Circle(icon, "homeSettingsWheel", 48, Palette.Ink);
        Circle(icon, "homeSettingsHole", 20, Palette.ButtonNeutral);
        return button;
    }

    private static Button Round(SceneObject parent, string name, Vector2 position, Action[] actions)
    {
        var button = Ui.Button(parent, name, "", position, new Vector2(Size), Palette.ButtonNeutral, Palette.Ink, TypeScale.Caption, actions);
        button.SceneObject.GetComponent<Image>()!.sprite = "circle";
        return button;
    }

    // The drawing takes no taps, so a tap anywhere on the button reaches the button.
    private static SceneObject Part(SceneObject icon, string name, Vector2 position, Vector2 size, float radius)
    {
        var part = Ui.Box(icon, name, position, size, Palette.Ink, radius);
        part.GetComponent<Image>()!.RaycastTarget = false;
        return part;
    }

    private static void Circle(SceneObject icon, string name, float diameter, Colour colour)
    {
        var circle = Part(icon, name, Vector2.Zero, new Vector2(diameter), 0);
        var image = circle.GetComponent<Image>()!;
        image.sprite = "circle";
        image.color = colour;
    }
}
