using System.Numerics;
using Brasserio.Engine.Input;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// Reads the window's mouse and keyboard once a frame as events, in order: every press and release of the left
/// button, every key pressed and every character typed since the last frame, so a quick tap or fast typing at a low
/// frame rate reaches the game whole. Where <see cref="GlfwEventTap"/> can listen to the window's own callbacks, a
/// press and its release within one frame both arrive; otherwise Raylib's pressed and released queries are read.
/// </summary>
public sealed class RaylibInput
{
    private readonly InputFrameBuilder _frame = new();
    private readonly GlfwEventTap? _tap;

    public RaylibInput(GlfwEventTap? tap = null) => _tap = tap;

    /// <summary>This frame's input; the frame's events are good until the next read.</summary>
    public InputFrame Read()
    {
        _frame.Begin();
        if (_tap is not null) _tap.Drain(_frame);
        else ReadQueues();
        return _frame.Build(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMove(), Pan());
    }

    private void ReadQueues()
    {
        var position = Raylib.GetMousePosition();
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (pressed) _frame.Press(position);
        if (released) _frame.Release(position);
        // Characters first: a name typed and Enter pressed in one frame is submitted whole.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) _frame.Character(c);
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) _frame.Key(Key((KeyboardKey)k));
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) _frame.Key(InputKey.Backspace);
    }

    public static InputKey Key(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => InputKey.Escape,
        KeyboardKey.Backspace => InputKey.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => InputKey.Enter,
        KeyboardKey.Left => InputKey.Left,
        KeyboardKey.Right => InputKey.Right,
        KeyboardKey.Up => InputKey.Up,
        KeyboardKey.Down => InputKey.Down,
        _ => InputKey.None,
    };

    private static Vector2 Pan() => new(
        (Raylib.IsKeyDown(KeyboardKey.Right) ? 1 : 0) - (Raylib.IsKeyDown(KeyboardKey.Left) ? 1 : 0),
        (Raylib.IsKeyDown(KeyboardKey.Down) ? 1 : 0) - (Raylib.IsKeyDown(KeyboardKey.Up) ? 1 : 0));
}
