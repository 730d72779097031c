using System.Collections.Concurrent;
using Quillo.Engine.Scene;
using Quillo.Game.Scenes;

namespace Quillo.Desktop;

/// <summary>
/// The part of start-up that needs no window: services, the scene, every component woken and started, and the text
/// face rasterised. It runs on two workers while the main thread opens the window; the main thread touches the world
/// only after it has finished, so the game still runs on one thread at a time.
/// </summary>
public sealed class GameStartUp : IDisposable
{
    private GameStartUp(HostServices services, World world, FontAtlas? font)
    {
        Services = services;
        World = world;
        Font = font;
    }

    public HostServices Services { get; }
    public World World { get; }
    /// <summary>The text face's glyphs, ready to upload once the window is open.</summary>
    public FontAtlas? Font { get; }

    public static Task<GameStartUp> Begin(HostOptions options, int screenWidth, int screenHeight)
    {
        // The face is rasterised beside the services and the scene: it needs neither, and the worker's one thread
        // would otherwise outlast the window's opening; its warnings wait for the log.
        var fontWarnings = new ConcurrentQueue<string>();
        var font = Task.Run(() => FontAtlas.Rasterise(FontFinder.Candidates(), fontWarnings.Enqueue));
        return Task.Run(async () =>
        {
            var services = new HostServices(options);
            try
            {
                var world = new World(services.Services);
                world.Screen.Width = screenWidth;
                world.Screen.Height = screenHeight;
                SceneBuilder.Build(world);
                // The first frame, with no time gone by yet: wake, start and a first update.
                world.Step(0);
                var atlas = await font.ConfigureAwait(false);
                foreach (var warning in fontWarnings) services.Services.Log.Warning(warning);
                return new GameStartUp(services, world, atlas);
            }
            catch
            {
                services.Dispose();
                throw;
            }
        });
    }

    /// <summary>The worker's game, or null after one line on what stopped it: a fault here is no crash to dump.</summary>
    public static GameStartUp? Await(Task<GameStartUp> startUp, Action<string> say)
    {
        try
        {
            return startUp.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            say($"Quillo could not start: {string.Join(' ', e.Message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))}");
            return null;
        }
    }

    public void Dispose()
    {
        Font?.Dispose();
        Services.Dispose();
    }
}
