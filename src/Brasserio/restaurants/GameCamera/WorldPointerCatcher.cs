using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Services.Ui;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// The world's own surface in the interface: it lies under everything else of the world layer, so presses, drags
/// and the wheel reach it only where no bubble, counter or panel took them, and hands them to the camera.
/// </summary>
public sealed class WorldPointerCatcher : UiNode, ICameraInput, IPointerHandler, IDragHandler, IScrollHandler
{
    private bool _held;
    private bool _wentDown;
    private float _wheel;
    private Vector2 _position;
    private Vector2 _wentDownAt;
    private readonly InputRouter? _router;

    /// <param name="ui">Where the arrow keys are read; none reads none.</param>
    public WorldPointerCatcher(GameUi? ui = null) : base(nameof(WorldPointerCatcher))
    {
        _router = ui?.Router;
        RaycastTarget = true;
        FillParent = Thickness.Zero;
    }

    public int TouchCount => PrimaryHeld ? 1 : 0;
    public Vector2 CursorPosition { get; private set; }
    public bool PrimaryWentDown { get; private set; }
    public bool PrimaryHeld { get; private set; }
    public float ScrollWheel { get; private set; }
    public Vector2 Pan { get; private set; }

    public Vector2 GetTouch(int index) =>
        index == 0 && PrimaryHeld ? CursorPosition : throw new ArgumentOutOfRangeException(nameof(index), index, "No such touch.");

    public void NextFrame()
    {
        // The frame of the press reports where it went down, even where the pointer moved on within the frame.
        CursorPosition = _wentDown ? _wentDownAt : _position;
        PrimaryWentDown = _wentDown;
        PrimaryHeld = _held || _wentDown;
        ScrollWheel = _wheel;
        // Keys typed into a field are the field's.
        Pan = _router is { TextFocus: null } router ? router.Pan : Vector2.Zero;
        _wentDown = false;
        _wheel = 0;
    }

    public void OnPointerDown(PointerEvent e)
    {
        _position = _wentDownAt = e.Position;
        _held = true;
        _wentDown = true;
    }

    // A press that turns into a drag is cancelled as a press; the drag holds on.
    public void OnPointerUp(PointerEvent e)
    {
        _position = e.Position;
        if (!e.Cancelled) _held = false;
    }

    // A drag handed on from a node over the world (a building of the map) never pressed here: it holds from its start.
    public void OnBeginDrag(PointerEvent e)
    {
        if (!_held)
        {
            _held = true;
            _wentDown = true;
            _wentDownAt = e.PressPosition;
        }
        _position = e.Position;
    }

    public void OnDrag(PointerEvent e) => _position = e.Position;

    public void OnEndDrag(PointerEvent e)
    {
        _position = e.Position;
        _held = false;
    }

    public void OnScroll(PointerEvent e)
    {
        _position = e.Position;
        _wheel += e.ScrollDelta;
    }
}
