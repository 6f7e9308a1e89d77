using Brasserio.Engine.Input;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>Reads Raylib's mouse and keyboard once a frame into what the input router takes.</summary>
public static class RaylibInput
{
    /// <summary>
    /// This frame's pointer, left button and wheel. Escape is read as the back button only when asked:
    /// a host that already offers Escape to the game must not offer it twice.
    /// </summary>
    public static InputFrame Read(bool readBackKey) => new(
        Raylib.GetMousePosition(),
        Raylib.IsMouseButtonDown(MouseButton.Left),
        Raylib.GetMouseWheelMove(),
        readBackKey && Raylib.IsKeyPressed(KeyboardKey.Escape),
        Typed(Raylib.GetCharPressed()),
        Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
        Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter));

    // One character a frame is faster than anyone types; characters beyond the basic plane are not taken.
    private static char Typed(int codepoint) => codepoint is > 0 and < 0xD800 or > 0xDFFF and <= 0xFFFF ? (char)codepoint : '\0';

    /// <summary>Hands this frame's input to the router; the host calls it before the frame's update.</summary>
    public static void Feed(InputRouter router, bool readBackKey = false) => router.Feed(Read(readBackKey));
}
