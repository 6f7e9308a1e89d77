using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Engine.Input;

/// <summary>
/// Turns raw pointer input into node notifications: presses to the front-most node under the pointer,
/// drags past a threshold to the nearest drag handler (a scroll view around a button), the wheel to the
/// nearest scroll handler, and Escape as the back button.
/// </summary>
public sealed class InputRouter
{
    private readonly UiRoot _root;
    private bool _down;
    private bool _dragging;
    private bool _exited;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private UiNode? _pressedNode;
    private IPointerHandler? _pressHandler;
    private IDragHandler? _dragHandler;
    private bool _pressedInteractable;
    private bool _previousDown;

    public InputRouter(UiRoot root, float dragThresholdPixels = Theme.DragThreshold)
    {
        _root = root ?? throw new ArgumentNullException(nameof(root));
        DragThresholdPixels = dragThresholdPixels;
    }

    /// <summary>How far a pressed pointer moves before the press becomes a drag.</summary>
    public float DragThresholdPixels { get; set; }

    public bool IsPointerDown => _down;
    public bool IsDragging => _dragging;

    /// <summary>Escape, or a phone's back key. Handlers decide; <see cref="PressBack"/> says whether anyone listened.</summary>
    public event Action? BackPressed;

    /// <summary>The field the keyboard types into, if any; the field takes and gives up the focus itself.</summary>
    public ITextInputHandler? TextFocus { get; set; }

    /// <summary>Every press of the pointer at its screen position, whatever it lands on or misses.</summary>
    public event Action<Vector2>? Pressed;

    /// <summary>
    /// How long ago the last click was, in the frames' time (<see cref="Advance"/>): what opens this soon after one came
    /// from it, under a pointer that may click again.
    /// </summary>
    public double SecondsSinceClick { get; private set; } = double.PositiveInfinity;

    /// <summary>The frame's time goes by for <see cref="SecondsSinceClick"/>.</summary>
    public void Advance(double seconds) => SecondsSinceClick += seconds;

    /// <summary>The arrow keys held this frame (x right, y down), for what pans with them.</summary>
    public Vector2 Pan { get; private set; }

    /// <summary>
    /// Feeds one frame: its events in order (a press and release in one frame make a click, every character is typed),
    /// then its state, from which the router works out what the events did not say since the last frame.
    /// </summary>
    public void Feed(InputFrame frame)
    {
        DropLostHandlers(_lastPosition);
        // A handler that moved out from under a still pointer is left as if the pointer had moved.
        ExitIfLeft(_lastPosition, Vector2.Zero);
        var wasDown = _previousDown;
        foreach (var e in frame.Events.Span)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    PointerDown(e.Position);
                    wasDown = true;
                    break;
                case InputEventKind.PointerUp:
                    PointerUp(e.Position);
                    wasDown = false;
                    break;
                case InputEventKind.Typed:
                    TextFocus?.OnTyped(e.Character);
                    break;
                case InputEventKind.Erase:
                    TextFocus?.OnErase();
                    break;
                case InputEventKind.Submit:
                    TextFocus?.OnSubmit();
                    break;
            }
        }
        if (frame.PrimaryDown && !wasDown) PointerDown(frame.Position);
        else if (frame.Position != _lastPosition) PointerMove(frame.Position);
        if (!frame.PrimaryDown && wasDown) PointerUp(frame.Position);
        if (frame.Wheel != 0f) Scroll(frame.Position, frame.Wheel);
        if (frame.BackPressed) PressBack();
        if (TextFocus is { } text)
        {
            if (frame.Typed != '\0') text.OnTyped(frame.Typed);
            if (frame.Erase) text.OnErase();
            if (frame.Submit) text.OnSubmit();
        }
        Pan = frame.Pan;
        _previousDown = frame.PrimaryDown;
    }

    public bool PressBack()
    {
        if (BackPressed is null) return false;
        BackPressed();
        return true;
    }

    public void PointerDown(Vector2 position)
    {
        if (_down) PointerUp(_lastPosition);
        _down = true;
        _dragging = false;
        _exited = false;
        _pressPosition = position;
        _lastPosition = position;
        _pressedNode = _root.HitTest(position);
        _pressHandler = _pressedNode?.FindPointerHandler();
        _dragHandler = _pressedNode?.FindInParents<IDragHandler>();
        _pressedInteractable = _pressHandler is not UiButton { IsInteractable: false };
        _pressHandler?.OnPointerDown(Event(position, Vector2.Zero));
        Pressed?.Invoke(position);
    }

    public void PointerMove(Vector2 position)
    {
        if (!_down) return;
        DropLostHandlers(position);
        var delta = position - _lastPosition;
        _lastPosition = position;
        if (!_dragging && Vector2.Distance(position, _pressPosition) > DragThresholdPixels)
        {
            _dragging = true;
            // The press is over once it turns into a drag: no click may follow.
            if (Alive(_pressHandler) && !_exited) _pressHandler!.OnPointerExit(Event(position, delta, cancelled: true));
            if (Alive(_pressHandler)) _pressHandler!.OnPointerUp(Event(position, delta, cancelled: true));
            _pressHandler = null;
            if (Alive(_dragHandler))
            {
                _dragHandler!.OnBeginDrag(Event(position, Vector2.Zero));
                _dragHandler.OnDrag(Event(position, position - _pressPosition));
            }
            return;
        }
        if (_dragging)
        {
            if (Alive(_dragHandler)) _dragHandler!.OnDrag(Event(position, delta));
            return;
        }
        ExitIfLeft(position, delta);
    }

    public void PointerUp(Vector2 position)
    {
        if (!_down) return;
        PointerMove(position);
        var e = Event(position, Vector2.Zero);
        if (_dragging)
        {
            if (Alive(_dragHandler)) _dragHandler!.OnEndDrag(e);
        }
        else if (Alive(_pressHandler))
        {
            var handler = _pressHandler!;
            handler.OnPointerUp(e);
            var releasedOver = _root.HitTest(position)?.FindPointerHandler();
            if (releasedOver == handler && Alive(handler))
            {
                SecondsSinceClick = 0;
                handler.OnPointerClick(e);
            }
        }
        _down = false;
        _dragging = false;
        _pressedNode = null;
        _pressHandler = null;
        _dragHandler = null;
    }

    public void Scroll(Vector2 position, float delta)
    {
        var handler = _root.HitTest(position)?.FindInParents<IScrollHandler>();
        handler?.OnScroll(new PointerEvent(position, position, Vector2.Zero, delta));
    }

    /// <summary>The node the current press landed on, if any.</summary>
    public UiNode? PressedNode => _pressedNode;

    private PointerEvent Event(Vector2 position, Vector2 delta, bool cancelled = false) =>
        new(position, _pressPosition, delta, 0f, cancelled);

    /// <summary>
    /// A handler hidden, or a button switched off, during a press or a drag is told the gesture was cancelled and
    /// then hears nothing more of it, so its pressed look resets and it answers the next tap. So is a pressed handler
    /// the pointer no longer reaches where it lies: a blocker, a dialog or a closing panel came over it, or its list
    /// clipped it away. A handler that moved out from under the pointer is left, as the pointer leaving it is.
    /// </summary>
    private void DropLostHandlers(Vector2 position)
    {
        if (!_down) return;
        if (_pressHandler is { } press && (!Alive(press) || _pressedInteractable && press is UiButton { IsInteractable: false } || IsCovered(press, position)))
        {
            _pressHandler = null;
            if (press is not UiNode { IsDestroyed: true })
            {
                var cancelled = Event(position, Vector2.Zero, cancelled: true);
                if (!_exited) press.OnPointerExit(cancelled);
                press.OnPointerUp(cancelled);
            }
        }
        if (_dragHandler is { } drag && !Alive(drag))
        {
            _dragHandler = null;
            if (_dragging && drag is not UiNode { IsDestroyed: true }) drag.OnEndDrag(Event(position, Vector2.Zero, cancelled: true));
        }
    }

    // Under the pointer, yet not what the pointer reaches there.
    private bool IsCovered(IPointerHandler press, Vector2 position) =>
        press is UiNode node && node.HitsAt(position) && _root.HitTest(position)?.FindPointerHandler() != press;

    // Off the handler's rectangle, unless onto a label that lends it its area: the pointer left it. The other half of
    // IsCovered, over the handler yet not reaching it.
    private void ExitIfLeft(Vector2 position, Vector2 delta)
    {
        if (_dragging || _exited || !Alive(_pressHandler) || _pressHandler is not UiNode node || node.HitsAt(position)) return;
        if (_root.HitTestAsLaidOut(position)?.FindPointerHandler() == _pressHandler) return;
        _exited = true;
        _pressHandler!.OnPointerExit(Event(position, delta));
    }

    // A node destroyed or hidden mid-press gets nothing more.
    private static bool Alive(object? handler) =>
        handler is not null && (handler is not UiNode node || node.ActiveInHierarchy);
}
