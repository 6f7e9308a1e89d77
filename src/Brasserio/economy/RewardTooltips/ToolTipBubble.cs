using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.RewardTooltips;

/// <summary>
/// A tooltip's bubble beside its parent, the button's frame, placed by <see cref="ToolTipPlacement"/> within what the
/// clipping nodes above it show. Everything it reads lies above it, so any move there places it again.
/// </summary>
public sealed class ToolTipBubble(string name, UiSprite sprite, float gap) : UiImage(name, sprite)
{
    public bool OpensDown { get; private set; }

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
        OpensDown = place.OpensDown;
        return place.Rect;
    }
}
