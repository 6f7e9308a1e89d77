using System.Numerics;

namespace Brasserio.Engine.Input;

/// <summary>
/// Gathers one frame of the machine's input events, in the order the machine queued them, into an
/// <see cref="InputFrame"/>. Its buffer is kept from frame to frame, so a frame's input allocates nothing; a frame read
/// from it is good until the next <see cref="Begin"/>.
/// </summary>
public sealed class InputFrameBuilder
{
    private InputEvent[] _events = new InputEvent[32];
    private int _count;
    private bool _back;
    private bool? _lastPointerDown;

    public void Begin()
    {
        _count = 0;
        _back = false;
        _lastPointerDown = null;
    }

    public void Press(Vector2 position)
    {
        Add(new InputEvent(InputEventKind.PointerDown, position));
        _lastPointerDown = true;
    }

    public void Release(Vector2 position)
    {
        Add(new InputEvent(InputEventKind.PointerUp, position));
        _lastPointerDown = false;
    }

    /// <summary>A key went down (or repeats while held): Escape is the back button, backspace erases, enter submits.</summary>
    public void Key(InputKey key)
    {
        switch (key)
        {
            case InputKey.Escape:
                _back = true;
                break;
            case InputKey.Backspace:
                Add(new InputEvent(InputEventKind.Erase));
                break;
            case InputKey.Enter:
                Add(new InputEvent(InputEventKind.Submit));
                break;
        }
    }

    /// <summary>A typed character as a Unicode code point; control characters and those beyond the basic plane are not taken.</summary>
    public void Character(int codepoint)
    {
        if (codepoint is >= 0x20 and < 0xD800 or > 0xDFFF and <= 0xFFFF && codepoint != 0x7F)
            Add(new InputEvent(InputEventKind.Typed, Character: (char)codepoint));
    }

    /// <param name="primaryDown">The button as the machine says it is now; the frame's own last press or release wins.</param>
    public InputFrame Build(Vector2 position, bool primaryDown, float wheel = 0f, Vector2 pan = default) =>
        new(position, _lastPointerDown ?? primaryDown, wheel, _back, Pan: pan) { Events = new ReadOnlyMemory<InputEvent>(_events, 0, _count) };

    private void Add(InputEvent e)
    {
        if (_count == _events.Length) Array.Resize(ref _events, _count * 2);
        _events[_count++] = e;
    }
}
