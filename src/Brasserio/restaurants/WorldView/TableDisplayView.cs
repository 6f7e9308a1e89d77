/*
 * Builds the sign once as an element tied to a world position and keeps hold of its text node, so
 * an update changes only that node. SetAvailableTables writes the words and colour into it, and
 * Text and Colour read them back from it, so there is no second copy to keep in step. The caller
 * picks the colour.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.WorldView;

/// <summary>The sign by the host's desk that tells how many tables are free: green while any is, red at none.</summary>
public sealed class TableDisplayView
{
    private static readonly Vector2 SignSize = new(64, 30);

    private readonly UiText _availableTablesText;

    public TableDisplayView(ICamera camera, Vector3 worldPosition, UiNode parent)
    {
        // With the pivot at the bottom centre, worldPosition is the middle of the sign's lower
        // edge. The text reads "0" until the first SetAvailableTables call.
        Root = parent.Add(new UiWorldElement(camera, nameof(TableDisplayView))
        {
            WorldPosition = worldPosition,
            Size = SignSize,
            Pivot = Pivots.BottomCentre,
            RaycastTarget = false,
            Children =
            {
                new UiImage("Board", UiSprite.Rounded(Palette.Wall, Theme.CornerSmall)) { FillParent = Thickness.Zero, RaycastTarget = false },
                new UiInlineIcon("Table", "Table") { Anchor = Anchors.MiddleLeft, Size = new(18), Position = new(15, 0) },
                (_availableTablesText = new UiText("AvailableTables", "0")
                    { FontSize = Theme.FontBody, FillParent = new(28, 0, 6, 0), Alignment = TextAnchor.MiddleCenter, RaycastTarget = false }),
            },
        });
    }

    /// <summary>The sign in the world, which the cash jar keeps clear of.</summary>
    public UiWorldElement Root { get; }

    public Rgba GreenColor { get; init; } = Palette.Cash;
    public Rgba RedColor { get; init; } = Palette.DangerOnDark;

    public string Text => _availableTablesText.Text;
    public Rgba Colour => _availableTablesText.Colour;

    public void SetAvailableTables(string text, Rgba colour)
    {
        _availableTablesText.Text = text;
        _availableTablesText.Colour = colour;
    }
}
