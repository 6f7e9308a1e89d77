using Brasserio.Desktop;
using Raylib_cs;

// The window library crashes the process when there is no display: the game's own check first, as the game does.
if (DisplayCheck.WhyNoDisplay() is not null)
{
    Console.Error.WriteLine("No display found: run the window floor under xvfb-run -a.");
    return 1;
}

// The game's own window: its flags, opened small and then set to the game's size, one frame cleared and drawn.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
Raylib.InitWindow(800, 600, "Brasserio floor");
Raylib.SetWindowSize(1280, 720);
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkGray);
Raylib.EndDrawing();
Console.WriteLine("floor: frame drawn");
Raylib.CloseWindow();
return 0;
