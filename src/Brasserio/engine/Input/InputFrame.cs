using System.Numerics;

namespace Brasserio.Engine.Input;

/// <summary>
/// The pointer and keys as one frame found them: what a host hands the router. <see cref="Events"/> are the presses,
/// releases and keys of the frame in order, so a tap or a burst of typing within one frame is not lost; the state
/// fields say where the frame ended (a host that only reads state leaves the events empty and the router works out
/// what changed). <paramref name="Typed"/> is one more character typed, <paramref name="Erase"/> and
/// <paramref name="Submit"/> the backspace and enter keys, <paramref name="Pan"/> the arrow keys held (x right, y down).
/// </summary>
public readonly record struct InputFrame(Vector2 Position, bool PrimaryDown, float Wheel = 0f, bool BackPressed = false, char Typed = '\0',
    bool Erase = false, bool Submit = false, Vector2 Pan = default)
{
    public ReadOnlyMemory<InputEvent> Events { get; init; }
}
