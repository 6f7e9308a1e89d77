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

    /// <summary>
    /// When set, the subtree is drawn and hit only inside the canvas's rectangle less this margin (in layout units):
    /// a world drawn under a bar keeps what it places near its edge from spilling over the bar.
    /// </summary>
    public Thickness? ClipMargin
    {
        get => _clipMargin;
        set
        {
            if (_clipMargin == value) return;
            _clipMargin = value;
            InvalidateShape();
        }
    }

    public override bool ClipsChildren => _clipMargin is not null;

    public override RectF ChildClipRect
    {
        get
        {
            var rect = ScreenRect;
            if (_clipMargin is not { } m) return rect;
            var scale = LossyScale;
            return new RectF(rect.X + m.Left * scale.X, rect.Y + m.Top * scale.Y,
                MathF.Max(0f, rect.Width - (m.Left + m.Right) * scale.X), MathF.Max(0f, rect.Height - (m.Top + m.Bottom) * scale.Y));
        }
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
    private Thickness? _clipMargin;
    private bool _sortsAmongSiblings;
}
