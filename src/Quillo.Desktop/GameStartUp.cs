using System.Collections.Concurrent;
using Quillo.Engine.Platform;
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
    private GameStartUp(HostServices services, FrameDriver frames, FontAtlas? font)
    {
        Services = services;
        Frames = frames;
        World = frames.World;
        Font = font;
    }

    /// <summary>How long a quit asked for during start-up waits for it.</summary>
    public static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(3);

    public HostServices Services { get; }
    public World World { get; }

    /// <summary>What the window steps the world and hands its input through.</summary>
    public FrameDriver Frames { get; }
    /// <summary>The text face's glyphs, ready to upload once the window is open.</summary>
    public FontAtlas? Font { get; }

    public static Task<GameStartUp> Begin(HostOptions options, HostQuitter quitter, int screenWidth, int screenHeight)
    {
        // The face is rasterised beside the services and the scene: it needs neither, and the worker's one thread
        // would otherwise outlast the window's opening; its warnings wait for the log.
        var fontWarnings = new ConcurrentQueue<string>();
        var font = Task.Run(() => FontAtlas.Rasterise(FontFinder.Candidates(), fontWarnings.Enqueue));
        return Task.Run(async () =>
        {
            var services = new HostServices(options, quitter);
            try
            {
                var world = new World(services.Services);
                world.Screen.Width = screenWidth;
                world.Screen.Height = screenHeight;
                SceneBuilder.Build(world, services.Settings);
                var frames = new FrameDriver(world);
                // The first frame, with no time gone by yet: wake, start and a first update.
                frames.Step(0);
                var atlas = await font.ConfigureAwait(false);
                foreach (var warning in fontWarnings) services.Services.Log.Warning(warning);
                return new GameStartUp(services, frames, atlas);
            }
            catch
            {
                services.Dispose();
                throw;
            }
        });
    }

    /// <summary>
    /// The worker's game, or null after one line on what stopped it: a fault here is no crash to dump. A quit asked
    /// for while the worker runs gives it a moment to finish, so the quit path can still save; past that, the game
    /// ends without it rather than hang on whatever holds the worker.
    /// </summary>
    public static GameStartUp? Await(Task<GameStartUp> startUp, HostQuitter quitter, Action<string> say)
    {
        if (Task.WaitAny(startUp, quitter.Asked) == 1 && Task.WaitAny([startUp], QuitGrace) < 0)
        {
            say($"Quillo quit before its start-up finished: {quitter.Reason}");
            return null;
        }
        try
        {
            return startUp.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            say("Quillo could not start: "
                + LogText.Escape(string.Join(' ', e.Message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))));
            return null;
        }
    }

    public void Dispose()
    {
        Font?.Dispose();
        Services.Dispose();
    }
}
