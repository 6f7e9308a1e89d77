/*
 * Tells InputRouter.Feed how to handle an InputEvent: pointer kinds use its Position, Typed its
 * Character.
 */
using System.Numerics;

namespace Brasserio.Engine.Input;

public enum InputEventKind : byte
{
    PointerDown,
    PointerUp,
    Typed,
    Erase,
    Submit,
}
