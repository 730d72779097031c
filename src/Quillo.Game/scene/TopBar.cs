using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The top bar of the full screens other than home: a title in the middle, a button at either end.</summary>
public static class TopBar
{
    private const float Y = -880;
    private const float ButtonX = 415;
    private static readonly Vector2 ButtonSize = new(200, 96);

    public static TextLabel Title(SceneObject panel, string name, string text) =>
        Ui.Label(panel, name, text, new Vector2(0, Y), new Vector2(620, 100), TypeScale.Title, Palette.Ink);

    /// <param name="side">-1 for the left end, 1 for the right.</param>
    public static Button Button(SceneObject panel, string name, string caption, int side, Action action) =>
        Ui.Button(panel, name, caption, new Vector2(side * ButtonX, Y), ButtonSize, Palette.ButtonNeutral, Palette.Ink, TypeScale.Body, action);
}
