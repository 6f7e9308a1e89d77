/*
 * Lays out one row of the overview at the width it is given, with offsets counted from the row's
 * top left corner. The icon is on the left, the name stands above the two times in the middle, and
 * the status stands above the progress bar on the right. The constructor places everything once;
 * afterwards the row's controller writes the texts, the icon and the slider value through the
 * properties.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.BusinessHoursOverview;

/// <summary>One row of the opening-hours overview: icon, name, opening and closing time, status and the stretch's progress.</summary>
public sealed class BusinessHoursOverviewItemView : UiNode
{
    public const float Height = 60f;
    private const float IconSize = 40f;

    private readonly UiSlider _progressSlider;
    private readonly UiText _statusText;
    private readonly UiText _nameText;
    private readonly UiText _openingText;
    private readonly UiText _closingText;
    private readonly UiInlineIcon _iconImage;

    public BusinessHoursOverviewItemView(float width) : base(nameof(BusinessHoursOverviewItemView))
    {
        Size = new(width, Height);
        RaycastTarget = false;
        var background = Add(new UiImage("Background", UiSprite.Rounded(Palette.Floor, Theme.CornerSmall)) { RaycastTarget = false });
        background.Stretch();
        _iconImage = Add(new UiInlineIcon("Icon", "") { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.SpacingSmall, 0f), Size = new(IconSize) });
        // The text starts past the icon, with one Spacing added.
        var left = IconSize + Theme.Spacing;
        // The name takes 42 percent of what the icon leaves: of 500 units it gets 210, and the
        // opening and closing times below it get 105 each.
        var nameWidth = (width - left) * 0.42f;
        // The upper line runs from 4 to 30 and the lower one from 32 to 54, which fits both into
        // the Height of 60. Change these offsets together with Height.
        _nameText = Add(Text("Name", Theme.FontBody, new(left, 4f), new(nameWidth, 26f), TextAnchor.MiddleLeft));
        _openingText = Add(Text("Opening", Theme.FontSmall, new(left, 32f), new(nameWidth / 2f, 22f), TextAnchor.MiddleLeft));
        _closingText = Add(Text("Closing", Theme.FontSmall, new(left + nameWidth / 2f, 32f), new(nameWidth / 2f, 22f), TextAnchor.MiddleLeft));
        var right = left + nameWidth + Theme.SpacingSmall;
        // Takes the rest of the row, less a Spacing at the right edge, so a wider name column
        // narrows the status and the slider alike.
        var rightWidth = width - right - Theme.Spacing;
        _statusText = Add(Text("Status", Theme.FontSmall, new(right, 4f), new(rightWidth, 26f), TextAnchor.MiddleLeft));
        // Display only: without a handle or interaction, the player can't drag the progress.
        _progressSlider = Add(new UiSlider("Progress")
        {
            Interactable = false, ShowHandle = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
            Position = new(right, 36f), Size = new(rightWidth, Theme.SliderHeight - 4f),
        });
    }

    public UiSlider ProgressSlider => _progressSlider;
    public string StatusText { get => _statusText.Text; set => _statusText.Text = value; }
    public string NameText { get => _nameText.Text; set => _nameText.Text = value; }
    public string OpeningText { get => _openingText.Text; set => _openingText.Text = value; }
    public string ClosingText { get => _closingText.Text; set => _closingText.Text = value; }
    public string Icon { get => _iconImage.Icon; set => _iconImage.Icon = value; }
    /// <summary>
    /// Sets the place among the siblings, which decides where the row stands in its column.
    /// </summary>
    public int OrderIndex { set => SetSiblingIndex(value); }

    private static UiText Text(string name, float fontSize, Vector2 position, Vector2 size, TextAnchor alignment) => new(name)
    {
        FontSize = fontSize, Colour = Theme.Text, Alignment = alignment, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false,
        Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = position, Size = size,
    };
}
