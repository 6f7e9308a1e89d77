/*
 * Registers itself as the button's drag listener and passes each drag event on to a scroll view,
 * either the one given or the nearest found above the button. Without either, drags are dropped.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Buttons;

/// <summary>Hands the drags that start on a button to the list around it, so the list still scrolls.</summary>
public sealed class ButtonInScrollRectFixer : IDragHandler
{
    private readonly ReactiveButton _button;
    private IDragHandler? _scrollRect;
    private bool _lookedUp;

    public ButtonInScrollRectFixer(ReactiveButton button, UiScrollView? scrollRect = null)
    {
        _button = button;
        _scrollRect = scrollRect;
        _lookedUp = scrollRect is not null;
        button.AddDragListener(this);
    }

    public void OnBeginDrag(PointerEvent e) => ScrollRect?.OnBeginDrag(e);
    public void OnDrag(PointerEvent e) => ScrollRect?.OnDrag(e);
    public void OnEndDrag(PointerEvent e) => ScrollRect?.OnEndDrag(e);

    private IDragHandler? ScrollRect
    {
        get
        {
            // Searched on the first drag, since the button may have no parent at construction. A
            // failed search is remembered too, so later reparenting changes nothing.
            if (!_lookedUp)
            {
                _scrollRect = _button.Parent?.FindInParents<UiScrollView>();
                _lookedUp = true;
            }
            return _scrollRect;
        }
    }
}
