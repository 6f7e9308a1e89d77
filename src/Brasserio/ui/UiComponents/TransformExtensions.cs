using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

public static class TransformExtensions
{
    /// <summary>Puts the node's pivot at the screen's origin (its place on screen, not its offset, becomes zero) and its own scale to one.</summary>
    public static void ResetLocal(this UiNode target)
    {
        ArgumentNullException.ThrowIfNull(target);
        target.Scale = Vector2.One;
        var pivot = PivotInLayout(target);
        var parentToScreen = target.Parent?.ScreenMatrix ?? Matrix3x2.Identity;
        // The node's own scale is about its pivot, so only the parents move the pivot on screen.
        if (!Matrix3x2.Invert(parentToScreen, out var screenToParent)) return;
        var wanted = Vector2.Transform(Vector2.Zero, screenToParent);
        target.AnchoredPosition += wanted - pivot;
    }

    /// <summary>The pivot's place on screen.</summary>
    public static Vector2 ScreenPosition(this UiNode node) => Vector2.Transform(PivotInLayout(node), node.ScreenMatrix);

    private static Vector2 PivotInLayout(UiNode node)
    {
        var rect = node.LayoutRect;
        return new Vector2(rect.X + node.Pivot.X * rect.Width, rect.Y + node.Pivot.Y * rect.Height);
    }
}
