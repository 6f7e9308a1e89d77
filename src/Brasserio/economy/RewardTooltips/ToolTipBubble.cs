using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.RewardTooltips;

/// <summary>
/// A tooltip's bubble beside its parent, the button's frame, placed by <see cref="ToolTipPlacement"/> within what the
/// clipping nodes above it show. Everything it reads lies above it, so any move there places it again.
/// </summary>
public sealed class ToolTipBubble(string name, UiSprite sprite, float gap) : UiImage(name, sprite)
{
    private bool _opensDown;

    /// <summary>Whether it stands under its button, as placed now.</summary>
    public bool OpensDown
    {
        get
        {
            // Read after a move, the placement is worked out first.
            _ = LayoutRect;
            return _opensDown;
        }
    }

    protected override RectF ComputeLayoutRect()
    {
        var anchor = Parent?.LayoutRect ?? default;
        UiNode top = this;
        for (var n = Parent; n is not null; n = n.Parent) top = n;
        var screen = top.LayoutRect;
        var visible = screen;
        for (var n = Parent; n is not null; n = n.Parent)
            if (n.ClipsChildren) visible = n.LayoutRect.Intersect(visible);
        var place = ToolTipPlacement.Place(anchor, Size, gap, visible, screen);
        _opensDown = place.OpensDown;
        return place.Rect;
    }
}
