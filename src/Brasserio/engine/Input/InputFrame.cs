using System.Numerics;

namespace Brasserio.Engine.Input;

/// <summary>
/// The pointer and keys as one frame found them: what a host hands the router. <paramref name="Typed"/> is the character
/// typed this frame, if any; <paramref name="Erase"/> and <paramref name="Submit"/> the backspace and enter keys.
/// </summary>
public readonly record struct InputFrame(Vector2 Position, bool PrimaryDown, float Wheel = 0f, bool BackPressed = false, char Typed = '\0',
    bool Erase = false, bool Submit = false);
