using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>One drawn frame: the bars, then the scene on the letterboxed reference screen.</summary>
public sealed class FramePainter(ScenePainter scene, Colour background)
{
    public void Draw(World world, Letterbox letterbox)
    {
        Raylib.BeginDrawing();
        Paint(world, letterbox);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the frame and saves it as a PNG before it is shown: after the swap the picture is gone.</summary>
    public bool DrawAndSave(World world, Letterbox letterbox, string path)
    {
        Raylib.BeginDrawing();
        Paint(world, letterbox);
        var image = Raylib.LoadImageFromScreen();
        var saved = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            saved = Raylib.ExportImage(image, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            saved = false;
        }
        finally
        {
            Raylib.UnloadImage(image);
            Raylib.EndDrawing();
        }
        return saved;
    }

    private void Paint(World world, Letterbox letterbox)
    {
        Raylib.ClearBackground(background.ToRaylib());
        var shown = letterbox.Reference * letterbox.Scale;
        Raylib.BeginScissorMode((int)letterbox.Offset.X, (int)letterbox.Offset.Y, (int)MathF.Ceiling(shown.X), (int)MathF.Ceiling(shown.Y));
        Raylib.BeginMode2D(new Camera2D(letterbox.Offset, Vector2.Zero, 0, letterbox.Scale));
        scene.Paint(world, letterbox.Reference, background);
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }
}
