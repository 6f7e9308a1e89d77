/*
 * Builds a fixed-size panel with a title and three rows, each a picture with a text to its right.
 * The constructor stacks the rows below the title, and Row returns only the text node, which Info
 * exposes for the controller to fill. The nodes Row makes take no raycasts, as they only display.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Friends.Views;

/// <summary>How friends work, in three lines: visits, the boost each gives, how long it lasts.</summary>
public sealed class FriendsInfoPanelView : PanelView
{
    public static readonly Vector2 Size = new(640, 420);
    private const float RowHeight = 84f;

    private readonly UiText _title;

    public FriendsInfoPanelView(PanelCanvas canvas) : base(MessagePanelLayout.Frame(canvas, "FriendsInfoPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        _title = MessagePanelLayout.AddTitle(content, Size, withCloseButton: true);
        var top = MessagePanelLayout.TitleHeight + Theme.Spacing;
        // Each row starts one row height and one spacing below the last: with spacing s the
        // offsets from top are 0, 84 + s and 168 + 2s. FriendsInfoPanelController writes its texts
        // by index, so reordering rows here means reordering them there.
        Info = [Row(content, top, "Portrait"), Row(content, top + RowHeight + Theme.Spacing, "Boost"), Row(content, top + 2 * (RowHeight + Theme.Spacing), "Hourglass")];
    }

    public string Title { get => _title.Text; set => _title.Text = value; }

    /// <summary>The three info lines, top to bottom.</summary>
    public IReadOnlyList<UiText> Info { get; }

    private static UiText Row(UiNode content, float top, string picture)
    {
        var width = Size.X - 2 * Theme.PanelPadding;
        var row = content.Add(new UiNode(picture) { Anchor = Anchors.TopCentre, Size = new(width, RowHeight), Position = new(0f, top), RaycastTarget = false });
        row.Add(new UiImage("Picture", UiSprite.Picture(picture, Palette.PanelBorder.WithAlpha(0.6f)))
            { Anchor = Anchors.MiddleLeft, Size = new(64f), RaycastTarget = false });
        // The text takes the width left after the 64-wide picture and one spacing, and is anchored
        // right so the two don't overlap.
        return row.Add(new UiText("Text")
        {
            FontSize = Theme.FontButton, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.MiddleRight,
            Size = new(width - 64f - Theme.Spacing, RowHeight), RaycastTarget = false,
        });
    }
}
