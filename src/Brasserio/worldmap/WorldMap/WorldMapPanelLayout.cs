/*
 * Builds the UI nodes that the map's restaurant panels have in common, so that they line up alike.
 * Header and Row add their nodes to the content node they are given and return the ones whose text
 * or icon the caller fills in later; nothing is kept here. Positions are fixed numbers, so a
 * caller has to place its own nodes clear of them.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.WorldMap;

/// <summary>The pieces the world map's restaurant panels share: the restaurant's picture, its name and description, a row of a label and an amount.</summary>
internal static class WorldMapPanelLayout
{
    public const float ImageSize = 112f;
    public const float RowHeight = 34f;

    /// <summary>
    /// Size is the whole panel's, and the padding comes off both sides here. Image and description
    /// start at 52 and are 112 high, so the header ends at 164.
    /// </summary>
    public static (UiInlineIcon Image, UiText Name, UiText Description) Header(UiNode content, Vector2 size)
    {
        var width = size.X - 2 * Theme.PanelPadding;
        var name = content.Add(new UiText("RestaurantName") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, 44) });
        var image = content.Add(new UiInlineIcon("RestaurantImage", "Diner")
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0, 52), Size = new(ImageSize), RaycastTarget = false });
        var description = content.Add(new UiText("RestaurantDescription")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(ImageSize + Theme.Spacing, 52), Size = new(width - ImageSize - Theme.Spacing, ImageSize),
        });
        return (image, name, description);
    }

    /// <summary>
    /// Label and amount both fill the row and are kept apart by their alignment alone, so their
    /// texts together must fit the width. Rows stacked by a caller need tops at least RowHeight
    /// apart.
    /// </summary>
    public static (UiText Label, UiText Amount) Row(UiNode content, string name, float top, float width)
    {
        var row = content.Add(new UiImage(name, UiSprite.Rounded(Palette.Floor, Theme.CornerSmall))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0, top), Size = new(width, RowHeight), RaycastTarget = false });
        var label = row.Add(new UiText("Label") { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, FillParent = new(Theme.Spacing, 0, Theme.Spacing, 0) });
        var amount = row.Add(new UiText("Amount")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleRight, FillParent = new(Theme.Spacing, 0, Theme.Spacing, 0) });
        return (label, amount);
    }
}
