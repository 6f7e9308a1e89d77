using Brasserio.Engine.Input;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>Reads Raylib's mouse and keyboard once a frame into what the input router takes.</summary>
public static class RaylibInput
{
    /// <summary>This frame's pointer, left button, wheel and Escape (the back button).</summary>
    public static InputFrame Read() => new(
        Raylib.GetMousePosition(),
        Raylib.IsMouseButtonDown(MouseButton.Left),
        Raylib.GetMouseWheelMove(),
        Raylib.IsKeyPressed(KeyboardKey.Escape));

    /// <summary>Hands this frame's input to the router; the host calls it before the frame's update.</summary>
    public static void Feed(InputRouter router) => router.Feed(Read());
}
