using System.Numerics;
using Brasserio.Engine;

namespace Brasserio.Features.RewardTooltips;

/// <summary>
/// Where a tooltip's bubble goes beside the button that opens it: above the button where there is room, else below it,
/// shifted sideways to stay whole. It keeps inside what the list around the button shows while it fits there, so a
/// reward in a list's first row opens downward instead of under the list's edge; only a bubble the list cannot hold
/// leaves it for the rest of the screen.
/// </summary>
public static class ToolTipPlacement
{
    /// <param name="anchor">The button's rectangle.</param>
    /// <param name="size">The bubble's size.</param>
    /// <param name="gap">The space between the button and the bubble.</param>
    /// <param name="visible">What the clipping nodes around the button leave visible.</param>
    /// <param name="screen">The whole screen.</param>
    public static ToolTipPlace Place(RectF anchor, Vector2 size, float gap, RectF visible, RectF screen)
    {
        var above = anchor.Y - gap - size.Y;
        var below = anchor.Bottom + gap;
        var (y, opensDown) =
            above >= visible.Y ? (above, false)
            : below + size.Y <= visible.Bottom ? (below, true)
            : above >= screen.Y ? (above, false)
            : below + size.Y <= screen.Bottom ? (below, true)
            // Room for it nowhere: on the roomier side, pushed inside the screen even if it covers the button.
            : anchor.Y - screen.Y > screen.Bottom - anchor.Bottom ? (screen.Y, false)
            : (MathF.Max(screen.Y, screen.Bottom - size.Y), true);
        var x = anchor.Center.X - size.X / 2f;
        x = size.X <= visible.Width ? Math.Clamp(x, visible.X, visible.Right - size.X)
            : size.X <= screen.Width ? Math.Clamp(x, screen.X, screen.Right - size.X)
            : screen.Center.X - size.X / 2f;
        return new ToolTipPlace(new RectF(x, y, size.X, size.Y), opensDown);
    }
}
