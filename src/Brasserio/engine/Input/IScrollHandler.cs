namespace Brasserio.Engine.Input;

/// <summary>A node that takes the mouse wheel; positive deltas scroll up.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
