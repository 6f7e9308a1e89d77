using System.Numerics;

namespace Brasserio.Engine.Input;

/// <summary>
/// One thing the player did within a frame: the primary button went down or up at a place, a character was typed, or
/// the erase or enter key was pressed. A frame carries them in the order they happened.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, char Character = '\0');
