/*
 * Builds one savegame card for the conflict screen: a title above three rows, each with a label on
 * the left and its value on the right. The constructor adds the card to the given parent and
 * creates the texts empty; the conflict controller writes labels and values through the
 * properties.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>One savegame on the conflict screen: whose it is, when it was made and last played, and how long.</summary>
public sealed class CloudSaveSavegameItemView
{
    /// <summary>
    /// Two cards and the gap between them fill the content width: with a content width of 680 and a
    /// spacing of 20, each is 330 wide. The last row ends at 52 + 3 * 36 = 160, which leaves 8
    /// below it, so another row needs a taller card.
    /// </summary>
    public static readonly Vector2 Size = new((CloudSaveMasterPanelView.ContentSize.X - Theme.Spacing) / 2f, 168f);

    private const float RowHeight = 36f;

    public CloudSaveSavegameItemView(UiNode parent, string name, float x, float top)
    {
        var labelWidth = Size.X * 0.5f - Theme.Spacing;
        // The three spacings are the left margin, the gap between label and value, and the right
        // margin. With a card 330 wide and a spacing of 20 the label gets 145 and the value 125,
        // and 20 + 145 + 20 + 125 + 20 makes 330 again.
        var valueWidth = Size.X - labelWidth - 3 * Theme.Spacing;
        Root = parent.Add(new UiImage(name, UiSprite.Rounded(Palette.Floor, Theme.Corner))
        {
            Anchor = Anchors.TopCentre, Size = Size, Position = new(x, top), OutlineColour = Theme.PanelOutline, OutlineThickness = Theme.OutlineThickness,
            Children =
            {
                (TitleText = new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Size.X - 2 * Theme.Spacing, 44f), Position = new(0f, Theme.SpacingSmall), ShrinkToFit = true }),
            },
        });
        (CreatedText, CreatedValueText) = AddRow(Root, "Created", 52f, labelWidth, valueWidth);
        (LastModifiedText, LastModifiedValueText) = AddRow(Root, "LastModified", 52f + RowHeight, labelWidth, valueWidth);
        (TotalPlayedText, TotalPlayedValueText) = AddRow(Root, "TotalPlayed", 52f + 2 * RowHeight, labelWidth, valueWidth);
    }

    public UiImage Root { get; }
    public UiText TitleText { get; }
    public UiText CreatedText { get; }
    public UiText LastModifiedText { get; }
    public UiText TotalPlayedText { get; }
    public UiText CreatedValueText { get; }
    public UiText LastModifiedValueText { get; }
    public UiText TotalPlayedValueText { get; }

    /// <summary>
    /// Adds both texts of a row at the same height; the caller spaces the rows by RowHeight, which
    /// puts them at 52, 88 and 124.
    /// </summary>
    private static (UiText Label, UiText Value) AddRow(UiNode card, string name, float top, float labelWidth, float valueWidth)
    {
        var label = card.Add(new UiText(name + "Label")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft,
            Size = new(labelWidth, RowHeight), Position = new(Theme.Spacing, top), ShrinkToFit = true,
        });
        // Placed from the right edge, so its margin is a negative x where the label's is positive.
        var value = card.Add(new UiText(name + "Value")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Alignment = TextAnchor.MiddleRight, Anchor = Anchors.TopRight,
            Size = new(valueWidth, RowHeight), Position = new(-Theme.Spacing, top), ShrinkToFit = true,
        });
        return (label, value);
    }
}
