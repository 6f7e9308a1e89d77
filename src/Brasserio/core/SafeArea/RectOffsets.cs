using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.SafeArea;

/// <summary>
/// A node's edges as distances from its anchors: the top-left offset and the bottom-right offset, in
/// layout units, y downwards.
/// </summary>
internal static class RectOffsets
{
    public static Vector2 OffsetMin(UiNode node) => node.AnchoredPosition - node.Pivot * node.SizeDelta;

    public static Vector2 OffsetMax(UiNode node) => node.AnchoredPosition + (Vector2.One - node.Pivot) * node.SizeDelta;

    /// <summary>Puts the top edge this far below the top anchor (the left offset becomes 0), keeping the bottom-right edge.</summary>
    public static void SetTop(UiNode node, float inset) => Set(node, new Vector2(0f, inset), OffsetMax(node));

    /// <summary>Puts the bottom edge this far above the bottom anchor (the right offset becomes 0), keeping the top-left edge.</summary>
    public static void SetBottom(UiNode node, float inset) => Set(node, OffsetMin(node), new Vector2(0f, -inset));

    private static void Set(UiNode node, Vector2 offsetMin, Vector2 offsetMax)
    {
        var size = offsetMax - offsetMin;
        node.SizeDelta = size;
        node.AnchoredPosition = offsetMin + node.Pivot * size;
    }
}
