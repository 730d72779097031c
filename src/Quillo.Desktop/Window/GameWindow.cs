using System.Numerics;
using Quillo.Desktop.Reminders;
using Quillo.Engine.Platform;
using Quillo.Engine.Scene;
using Quillo.Game.Scenes;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// The window and its frame loop: input, a world step, a drawing only when something visible changed, then a sleep
/// to the end of the frame's 1/60 s that a key or a click cuts short; skipping the drawing keeps an idle screen
/// almost free.
/// </summary>
public sealed class GameWindow(HostOptions options)
{
    private const int StartWidth = 540;
    private const int StartHeight = 960;
    private const double LongestStep = 0.1;

    // A few frames are always drawn, so the window shows the scene before it starts skipping.
    private const int AlwaysDrawnFrames = 3;

    private static readonly Vector2 Reference = new(SceneBuilder.ReferenceWidth, SceneBuilder.ReferenceHeight);

    private readonly InputPump _input = new();
    private readonly LifeCycle _lifeCycle = new();
    private readonly FramePacer _pacer = new();
    private readonly WindowEvents _events = new();
    private Letterbox _letterbox;

    // The host's frames, drawn or skipped as unchanged; the start-up step before the window opened is not one.
    private long _frames;

    public int Run()
    {
        RaylibLog.Install();
        // Listening before start-up begins: a signal while it runs still takes the quit path.
        using var quitter = new HostQuitter();
        quitter.ListenForSignals();
        var startUp = GameStartUp.Begin(options, quitter, StartWidth, StartHeight);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(StartWidth, StartHeight, "Quillo");
        try
        {
            if (GameStartUp.Await(startUp, quitter, line => LogSink.StandardError.Write(line)) is not { } game)
            {
                return startUp.IsFaulted ? ExitCodes.Failure : ExitCodes.Ok;
            }
            using var _ = game;
            if (!Raylib.IsWindowReady())
            {
                LogSink.StandardError.Write("Quillo could not open a window on this display.");
                return ExitCodes.NoDisplay;
            }
            Raylib.SetExitKey(KeyboardKey.Null);
            WindowIcon.Apply();
            ReminderIcon.Write(game.Services.Services.AppData.DataFolder, game.Services.Services.Log);
            // The frame pacer holds every frame to 1/60 s, drawn or not: raylib's own wait spins and polls too early.
            Raylib.SetTargetFPS(0);
            Raylib.SetWindowMinSize(StartWidth / 4, StartHeight / 4);
            using var face = TextFace.Load(game.Font, game.Services.Services.Log);
            using var painter = new FramePainter(new ScenePainter(new TextPainter(face)), Palette.Background);
            FitToWindow(game.World);
            var reason = Loop(game, painter);
            game.Services.Services.Log.Info($"Quitting after {_frames} frames: {reason}");
            return Finish(game, painter);
        }
        finally
        {
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        }
    }

    /// <summary>Runs frames until something ends the game; says what did.</summary>
    private string Loop(GameStartUp game, FramePainter painter)
    {
        var world = game.World;
        var frames = game.Frames;
        var drawnFrames = 0;
        var last = Raylib.GetTime();
        XInputWatch? watch = null;
        try
        {
            for (; _frames < (options.Frames ?? long.MaxValue); _frames++)
            {
                if (_events.CloseRequested) return "the window was closed";
                if (game.Services.Quitter.Reason is { } asked) return asked;
                _pacer.Begin();
                _lifeCycle.Observe(world, Raylib.IsWindowMinimized(), Raylib.IsWindowFocused());
                var resized = _events.TakeResized();
                if (resized) FitToWindow(world);
                _input.Deliver(frames, _letterbox);

                // raylib's frame time only moves in frames it draws, so the step takes its time from the clock.
                var now = Raylib.GetTime();
                frames.Step(Math.Clamp(now - last, 0, LongestStep));
                last = now;
                game.Services.Reminders.ShowDue();

                if (drawnFrames < AlwaysDrawnFrames || resized || painter.OwesFrame || frames.Changed)
                {
                    // The swap polls input too.
                    painter.Draw(world, _letterbox);
                    _events.Latch();
                    _input.Collect(watch);
                    frames.Drawn();
                    // Once the window has settled, not before the first frame.
                    if (++drawnFrames == AlwaysDrawnFrames) StartUpLeftovers.GiveBack();
                    if (drawnFrames == 1)
                    {
                        game.Services.Services.Log.Info("First frame drawn");
                        // Opened once the window shows, so it costs the start-up nothing.
                        watch = XInputWatch.TryOpen();
                    }
                }
                // Asleep first, then the poll: a key that comes in while it sleeps wakes it, and this frame's poll
                // sees the key instead of the next one's.
                _pacer.SleepRest(watch);
                Raylib.PollInputEvents();
                _events.Latch();
                _input.Collect(watch);
            }
            return "the frame limit was reached";
        }
        finally
        {
            watch?.Dispose();
        }
    }

    /// <summary>The quit path: the screenshot of the last picture, then the world's quit.</summary>
    private int Finish(GameStartUp game, FramePainter painter)
    {
        var code = ExitCodes.Ok;
        if (options.Screenshot is { } file)
        {
            var path = Path.GetFullPath(file);
            if (!painter.DrawAndSave(game.World, _letterbox, path))
            {
                game.Services.Services.Log.Error($"Screenshot could not be written to {LogText.Escape(path)}");
                code = ExitCodes.Failure;
            }
        }
        // What the quit scheduled must still arrive once the game is gone.
        game.Services.Reminders.QuitAndHandOver(game.World.Quit);
        return code;
    }

    private void FitToWindow(World world)
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        world.Screen.Width = width;
        world.Screen.Height = height;
        _letterbox = Letterbox.Fit(width, height, Reference);
    }
}
