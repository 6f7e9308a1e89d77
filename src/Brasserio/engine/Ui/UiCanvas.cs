namespace Brasserio.Engine.Ui;

/// <summary>
/// A drawing layer: its subtree is drawn by sort order first, tree order second. One that sorts among its siblings
/// orders its subtree only against them (each sibling counting at the order it is drawn at) and stays in its parent's
/// place otherwise: what is drawn after its parent, a panel opened later, still covers it.
/// </summary>
public class UiCanvas : UiNode
{
    public UiCanvas(string name = "", int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        Stretch();
    }

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            InvalidateShape();
        }
    }

    /// <summary>
    /// Draws the subtree over the clipping nodes above it (a tooltip opened from a scroll list): it is clipped by
    /// nothing outside itself.
    /// </summary>
    public bool EscapesClip
    {
        get => _escapesClip;
        set
        {
            if (_escapesClip == value) return;
            _escapesClip = value;
            InvalidateShape();
        }
    }

    public bool SortsAmongSiblings
    {
        get => _sortsAmongSiblings;
        set
        {
            if (_sortsAmongSiblings == value) return;
            _sortsAmongSiblings = value;
            InvalidateShape();
        }
    }

    private int _sortOrder;
    private bool _escapesClip;
    private bool _sortsAmongSiblings;
}
