using Raylib_cs;

// The yardstick for the game's window: the same window, cleared at 60 FPS, nothing else.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Quillo bare window");
if (!Raylib.IsWindowReady()) return 2;
Raylib.SetTargetFPS(60);
var frames = args.Length > 0 ? long.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : long.MaxValue;
var background = new Color(247, 244, 238, 255);
for (var frame = 0L; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(background);
    Raylib.EndDrawing();
    if (frame == 0) Console.WriteLine("First frame drawn");
}
Raylib.CloseWindow();
return 0;
