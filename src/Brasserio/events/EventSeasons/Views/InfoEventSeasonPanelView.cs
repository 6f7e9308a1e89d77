/*
 * Builds a fixed-size panel with a centred title and one row per picture name, each row holding
 * the picture and a text beside it. The constructor lays everything out once and sets no texts.
 * InfoEventSeasonPanelController then sets TitleText and writes each row's text through Lines, by
 * index.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>How a season works, in four lines with their pictures.</summary>
public sealed class InfoEventSeasonPanelView : PanelView
{
    public static readonly Vector2 Size = new(620, 420);
    private const float LineHeight = 64f;
    /// <summary>
    /// The length decides how many rows, and so how many Lines, exist; the controller writes four
    /// texts by index, so a shorter array would make it run out of range.
    /// </summary>
    private static readonly string[] Pictures = ["Star", "Gift", "Pass", "Hourglass"];

    private readonly UiText _title;
    private readonly UiText[] _lines;

    public InfoEventSeasonPanelView(PanelCanvas canvas) : base(MessagePanelLayout.Frame(canvas, nameof(InfoEventSeasonPanelView), Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        // Two close-button widths come off, one per side, so the title stays centred and still
        // clears the button.
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width - 2 * Theme.CloseButtonSize, MessagePanelLayout.TitleHeight) });
        // ToArray runs the lambda once per picture; left lazy, every enumeration would add the
        // rows to the panel again.
        _lines = Pictures.Select((picture, i) =>
        {
            var row = content.Add(new UiImage($"Line{i}", UiSprite.Rounded(i % 2 == 0 ? Palette.Floor : Palette.Panel, Theme.CornerSmall))
                { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(width, LineHeight), Position = new(0f, MessagePanelLayout.TitleHeight + Theme.Spacing + i * (LineHeight + Theme.SpacingSmall)) });
            row.Add(new UiImage("Picture", UiSprite.Picture(picture, Palette.Warning)) { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(Theme.IconSize), Position = new(Theme.Spacing, 0f) });
            return row.Add(new UiText("Text") { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, FillParent = new Thickness(Theme.IconSize + 2 * Theme.Spacing, 0f, Theme.Spacing, 0f) });
        }).ToArray();
    }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public IReadOnlyList<UiText> Lines => _lines;
}
