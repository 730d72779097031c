namespace Quillo.Engine.Scene;

/// <summary>The window's size in pixels and the camera's orthographic size (half the view height in world units).</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1080;
    public int Height { get; set; } = 1920;
    public float OrthographicSize { get; set; } = 5f;
}
