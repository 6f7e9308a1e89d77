namespace Brasserio.Engine.Input;

/// <summary>
/// A node that wants presses. The press goes to the nearest handler above the node that was hit;
/// a click follows only when the pointer is released over the same handler without having dragged.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e) { }

    /// <summary>The press ended: released, or cancelled (<see cref="PointerEvent.Cancelled"/>) because a drag began.</summary>
    void OnPointerUp(PointerEvent e) { }

    /// <summary>The pressed pointer left the node, or a drag took the press over.</summary>
    void OnPointerExit(PointerEvent e) { }

    void OnPointerClick(PointerEvent e) { }
}
