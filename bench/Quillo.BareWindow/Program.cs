using Raylib_cs;

// The yardstick for the game's window: the same window, cleared at 60 FPS, nothing else; a key swaps its colour,
// so a benchmark can see how soon a key reaches the screen. Escape is a key like any other, as it is in the game.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Quillo bare window");
if (!Raylib.IsWindowReady()) return 2;
Raylib.SetExitKey(KeyboardKey.Null);
Raylib.SetTargetFPS(60);
var frames = args.Length > 0 ? long.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : long.MaxValue;
Color[] backgrounds = [new(247, 244, 238, 255), new(40, 44, 52, 255)];
var shown = 0;
for (var frame = 0L; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) shown = 1 - shown;
    Raylib.BeginDrawing();
    Raylib.ClearBackground(backgrounds[shown]);
    Raylib.EndDrawing();
    if (frame == 0) Console.WriteLine("First frame drawn");
}
Raylib.CloseWindow();
return 0;
