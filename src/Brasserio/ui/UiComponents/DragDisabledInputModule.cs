using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cheats;

namespace Brasserio.Packages.UiComponents;

/// <summary>
/// The scene's input module: it feeds the input router and keeps the selection honest around drags, so
/// letting go after a drag clicks nothing and a tap elsewhere takes the selection from the last button
/// pressed, while a text field keeps its focus. While the debug options panel shows in a debug build it
/// only feeds the router, leaving the panel's own controls alone.
/// </summary>
public sealed class DragDisabledInputModule
{
    private readonly InputRouter _router;
    private readonly IDebugPanelVisibility? _debugPanel;
    private readonly bool _isDebugBuild;
    private readonly UiNode _ownObject = new(nameof(DragDisabledInputModule));
    private Vector2 _dragStartPosition;
    private bool _dragging;
    private bool _shouldDeselectObject = true;
    private bool _wasDown;

    public DragDisabledInputModule(InputRouter router, bool isDebugBuild = false, IDebugPanelVisibility? debugPanel = null)
    {
        _router = router ?? throw new ArgumentNullException(nameof(router));
        _isDebugBuild = isDebugBuild;
        _debugPanel = debugPanel;
    }

    /// <summary>The module's own object: selecting it takes the selection from everything else.</summary>
    public UiNode ModuleObject => _ownObject;

    /// <summary>What has the selection: the last pressed control, the module's own object, or nothing.</summary>
    public UiNode? SelectedObject { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>One frame of input.</summary>
    public void Process(InputFrame frame)
    {
        if (_isDebugBuild && _debugPanel?.IsVisible == true)
        {
            _router.Feed(frame);
            _wasDown = frame.PrimaryDown;
            return;
        }

        var pressedNow = frame.PrimaryDown && !_wasDown;
        if (!frame.PrimaryDown)
        {
            if (_shouldDeselectObject) SelectedObject = _ownObject;
            _dragging = false;
        }
        else if (pressedNow)
        {
            _dragStartPosition = frame.Position;
            _shouldDeselectObject = SelectedObject is not null and not ITextInputField;
        }
        else if (Vector2.Distance(frame.Position, _dragStartPosition) > _router.DragThresholdPixels)
        {
            _dragging = true;
        }

        _router.Feed(frame);
        if (pressedNow && _router.PressedNode?.FindPointerHandler() is UiNode pressed) SelectedObject = pressed;
        if (_dragging && frame.PrimaryDown) DragStep(frame);
        _wasDown = frame.PrimaryDown;
    }

    private void DragStep(InputFrame frame)
    {
        if (SelectedObject != _ownObject && SelectedObject is IPointerHandler selected)
        {
            // The router has already ended the press it was routing; only another selected control still needs telling.
            var pressed = _router.PressedNode?.FindPointerHandler();
            if (!ReferenceEquals(selected, pressed))
            {
                var e = new PointerEvent(frame.Position, _dragStartPosition, Vector2.Zero, 0f, Cancelled: true);
                selected.OnPointerExit(e);
                selected.OnPointerUp(e);
            }
        }
        SelectedObject = _ownObject;
    }
}
