using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;

namespace Quillo.Desktop.Tests.Support;

/// <summary>
/// Where the scene puts things in the game's 540 x 960 window: the same scene built headless, its reference
/// layout mapped through the window's letterbox. The tests follow the layout instead of hard-coding pixels.
/// </summary>
public sealed class HomeLayout : IDisposable
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;

    private static readonly Letterbox WindowBox =
        Letterbox.Fit(WindowWidth, WindowHeight, new Vector2(SceneBuilder.ReferenceWidth, SceneBuilder.ReferenceHeight));

    private readonly TestHost _host = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local));

    public HomeLayout()
    {
        SceneBuilder.Build(_host.World);
        _host.Frames(1);
    }

    public SceneObject Object(string name) => _host.Object(name);

    public T Component<T>(string name) where T : class =>
        Object(name).GetComponent<T>() ?? throw new ArgumentException($"{name} has no {typeof(T).Name}", nameof(name));

    /// <summary>A point of the object's rectangle in window pixels: (0, 0) is its centre, (±1, ±1) its corners.</summary>
    public (int X, int Y) Point(string name, float across = 0, float down = 0) => WindowPoint(Object(name), across, down);

    /// <summary>The same for an object of any scene built on the reference screen.</summary>
    public static (int X, int Y) WindowPoint(SceneObject obj, float across = 0, float down = 0)
    {
        var at = Placement.Of(obj);
        var half = at.SizeOf(obj.Transform) / 2;
        var window = WindowBox.ToWindow(at.Centre + (half * new Vector2(across, down)));
        return ((int)MathF.Round(window.X), (int)MathF.Round(window.Y));
    }

    public void Dispose() => _host.Dispose();
}
