namespace Brasserio.Engine.Input;

/// <summary>The keys the game reads, whatever the machine calls them.</summary>
public enum InputKey : byte
{
    None,
    Escape,
    Backspace,
    Enter,
    Left,
    Right,
    Up,
    Down,
}
