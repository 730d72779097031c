using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>Small builders for the scene's recurring pieces: boxes, labels, buttons.</summary>
public static class Ui
{
    public static SceneObject Box(SceneObject parent, string name, Vector2 position, Vector2 size, Colour colour, float radius = 0)
    {
        var obj = Place(parent, name, position, size);
        var image = obj.AddComponent<Image>();
        image.color = colour;
        image.CornerRadius = radius;
        return obj;
    }

    public static TextLabel Label(SceneObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Colour colour)
    {
        var label = Place(parent, name, position, size).AddComponent<TextLabel>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = colour;
        return label;
    }

    /// <summary>An empty object of the given place and size.</summary>
    public static SceneObject Place(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        obj.Transform.LocalPosition = position;
        obj.Transform.Size = size;
        return obj;
    }

    /// <summary>A rounded button with a centred caption and the press punch; the actions run in order.</summary>
    public static Button Button(SceneObject parent, string name, string caption, Vector2 position, Vector2 size,
        Colour fill, Colour ink, float fontSize, params Action[] actions)
    {
        var obj = Box(parent, name, position, size, fill, Math.Min(size.X, size.Y) * 0.3f);
        Label(obj, name + "Text", caption, Vector2.Zero, size, fontSize, ink);
        return Tappable(obj, actions);
    }

    /// <summary>Makes an object a button with the press punch; the actions run in order.</summary>
    public static Button Tappable(SceneObject obj, params Action[] actions)
    {
        var button = obj.AddComponent<Button>();
        var punch = obj.AddComponent<ClickButton>();
        button.onClick.Add(punch.Click);
        button.onClick.AddRange(actions);
        return button;
    }

    /// <summary>A full-screen window: a shaded background that takes taps and a rounded panel in the middle.</summary>
    public static PanelWindow Window(SceneObject parent, string name, Vector2 panelSize)
    {
        var obj = Box(parent, name, Vector2.Zero, parent.Transform.Size, Palette.Shade);
        obj.AddComponent<Canvas>();
        var panel = Box(obj, name + "Box", Vector2.Zero, panelSize, Palette.Surface, 36);
        var window = obj.AddComponent<PanelWindow>();
        window._panel = panel.Transform;
        return window;
    }
}
