namespace Brasserio.Engine.Ui;

/// <summary>A drawing layer: its subtree is drawn by sort order first, tree order second.</summary>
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

    private int _sortOrder;
    private bool _escapesClip;
}
