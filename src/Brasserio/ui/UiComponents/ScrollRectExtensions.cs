using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

public static class ScrollRectExtensions
{
    /// <summary>
    /// The content position that brings <paramref name="targetPosition"/>'s pivot to the view's top left: the
    /// content's place minus the target's, both in the view's own units.
    /// </summary>
    public static Vector2 GetAnchoredPosition(this UiScrollView scrollRect, UiNode targetPosition)
    {
        ArgumentNullException.ThrowIfNull(scrollRect);
        ArgumentNullException.ThrowIfNull(targetPosition);
        return InView(scrollRect, scrollRect.Content.ScreenPosition()) - InView(scrollRect, targetPosition.ScreenPosition());
    }

    private static Vector2 InView(UiScrollView view, Vector2 screenPoint)
    {
        var rect = view.ScreenRect;
        var scale = view.LossyScale;
        return new Vector2((screenPoint.X - rect.X) / scale.X, (screenPoint.Y - rect.Y) / scale.Y);
    }
}
