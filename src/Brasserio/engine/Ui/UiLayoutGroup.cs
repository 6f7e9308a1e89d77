using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// Lines its active children up in a row or a column from the top left, with padding and spacing;
/// can stretch them across and grow itself to fit them (the content of a scroll view).
/// </summary>
public class UiLayoutGroup : UiNode, IUiLayingOut
{
    public UiLayoutGroup(string name = "", LayoutAxis axis = LayoutAxis.Vertical) : base(name)
    {
        Axis = axis;
    }

    // Each setting changes where the children go, so each one asks for a new layout.
    public LayoutAxis Axis { get => _axis; set => Set(ref _axis, value); }
    public float Spacing { get => _spacing; set => Set(ref _spacing, value); }
    public Thickness Padding { get => _padding; set => Set(ref _padding, value); }
    /// <summary>Children take the full width of a column (height of a row), less the padding.</summary>
    public bool ExpandCrossAxis { get => _expandCrossAxis; set => Set(ref _expandCrossAxis, value); }
    /// <summary>The group's own length along the axis becomes that of its children.</summary>
    public bool FitContent { get => _fitContent; set => Set(ref _fitContent, value); }

    private LayoutAxis _axis;
    private float _spacing = Theme.Spacing;
    private Thickness _padding;
    private bool _expandCrossAxis;
    private bool _fitContent;

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        InvalidatePlacement();
    }

    public void OnLayout()
    {
        var vertical = Axis == LayoutAxis.Vertical;
        var own = LayoutRect;
        var cursor = vertical ? Padding.Top : Padding.Left;
        var placed = 0;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            if (placed++ > 0) cursor += Spacing;
            child.AnchorMin = Vector2.Zero;
            child.AnchorMax = Vector2.Zero;
            child.Pivot = Vector2.Zero;
            var size = child.SizeDelta;
            if (ExpandCrossAxis)
                size = vertical ? size with { X = own.Width - Padding.Horizontal } : size with { Y = own.Height - Padding.Vertical };
            child.SizeDelta = size;
            child.AnchoredPosition = vertical ? new Vector2(Padding.Left, cursor) : new Vector2(cursor, Padding.Top);
            cursor += vertical ? size.Y : size.X;
        }
        if (!FitContent) return;
        var length = cursor + (vertical ? Padding.Bottom : Padding.Right);
        var span = vertical ? (AnchorMax.Y - AnchorMin.Y) * ParentSize().Y : (AnchorMax.X - AnchorMin.X) * ParentSize().X;
        SizeDelta = vertical ? SizeDelta with { Y = length - span } : SizeDelta with { X = length - span };
    }

    private Vector2 ParentSize()
    {
        var rect = Parent?.LayoutRect ?? default;
        return new Vector2(rect.Width, rect.Height);
    }
}
