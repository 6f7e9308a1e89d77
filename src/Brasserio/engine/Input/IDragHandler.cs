namespace Brasserio.Engine.Input;

/// <summary>A node that takes drags (scroll views, sliders). A drag goes to the nearest one above the pressed node.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}
