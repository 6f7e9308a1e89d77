/*
 * Builds the overview panel's fixed layout, with no game logic of its own. The constructor works
 * from top to bottom, each block's offset following from the one above, and leaves the two columns
 * empty. The panel controller writes the texts, adds the room rows to OpenParent and ClosedParent,
 * and switches the fallback. RowWidth is published so that room rows can be created at the width
 * of a column.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.BusinessHoursOverview;

/// <summary>
/// When the restaurant and its staffed rooms open and close: the title and the clock on top, the restaurant's row,
/// then the open rooms on the left and the closed ones on the right, each column under its heading.
/// </summary>
public sealed class BusinessHoursOverviewPanelView : PanelView
{
    /// <summary>
    /// Static because the base constructor call needs it before the instance exists; the content
    /// width and the column heights are worked out from it too.
    /// </summary>
    public static readonly Vector2 Size = new(1120, 660);
    private const float TitleHeight = 44f;
    private const float HeadingHeight = 32f;

    private readonly UiText _openText;
    private readonly UiText _closedText;
    private readonly UiText _openCloseText;
    private readonly UiText _titleText;
    private readonly UiText _fallbackText;
    private readonly UiNode _fallbackParent;

    public BusinessHoursOverviewPanelView(PanelCanvas canvas)
        : base(new AnimatedPanelView(canvas, "BusinessHoursOverviewPanel", Size,
            new ScaleFadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.85f, 1f, Ease.OutBack, 0.3f),
            new ScaleFadePanelAnimationConfig(1f, 0f, Ease.InQuad, 1f, 0.9f, Ease.InQuad, 0.2f)))
    {
        var content = BasicPanelView.Content;
        // What remains between the left and right padding; the restaurant's row uses all of it.
        var width = Size.X - 2 * Theme.PanelPadding;
        // Two equal columns and one gap fill the width exactly. With a padding of 20 and a gap of
        // 20, the width is 1080 and each column gets 530.
        var columnWidth = (width - Theme.SpacingLarge) / 2f;
        _titleText = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(columnWidth, TitleHeight), Alignment = TextAnchor.MiddleLeft });
        // Moved left by the close button and a Spacing, so the time doesn't run under the button
        // in the corner. The width is cut by the button's size as well, which keeps the text clear
        // of the title.
        _openCloseText = content.Add(new UiText("Clock")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleRight,
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-(Theme.CloseButtonSize + Theme.Spacing), 0f), Size = new(columnWidth - Theme.CloseButtonSize, TitleHeight),
        });

        // Start of a chain of offsets: the restaurant's row, the headings and the lists each add
        // the height above them and a gap. A change to TitleHeight therefore moves everything
        // below it.
        var rowTop = TitleHeight + Theme.Spacing;
        RestaurantBusinessHoursOverviewItemView = content.Add(new BusinessHoursOverviewItemView(width) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, rowTop) });

        // Uses the row view's own Height, so a taller row pushes the headings and lists down with
        // it.
        var columnsTop = rowTop + BusinessHoursOverviewItemView.Height + Theme.SpacingLarge;
        _openText = content.Add(Heading("OpenHeading", new(0f, columnsTop), columnWidth));
        _closedText = content.Add(Heading("ClosedHeading", new(columnWidth + Theme.SpacingLarge, columnsTop), columnWidth));
        // Shared by both lists and the fallback, so their tops line up.
        var listTop = columnsTop + HeadingHeight + Theme.SpacingSmall;
        OpenParent = content.Add(Column("OpenAreas", new(0f, listTop), columnWidth));
        ClosedParent = content.Add(Column("ClosedAreas", new(columnWidth + Theme.SpacingLarge, listTop), columnWidth));

        // Lies exactly where the first row of the open column would be, one row high. It must
        // therefore be hidden as soon as an open room is placed, or text and row would overlap.
        _fallbackParent = content.Add(new UiNode("Fallback") { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, listTop), Size = new(columnWidth, BusinessHoursOverviewItemView.Height) });
        _fallbackText = _fallbackParent.Add(new UiText("FallbackText") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, RaycastTarget = false });
        _fallbackText.Stretch();
        // Equal to the columns' width, so a room row fits either one and can change sides without
        // being resized.
        RowWidth = columnWidth;
    }

    public float RowWidth { get; }
    public BusinessHoursOverviewItemView RestaurantBusinessHoursOverviewItemView { get; }
    public UiLayoutGroup OpenParent { get; }
    public UiLayoutGroup ClosedParent { get; }
    public UiNode FallbackParent => _fallbackParent;

    public string OpenText { get => _openText.Text; set => _openText.Text = value; }
    public string ClosedText { get => _closedText.Text; set => _closedText.Text = value; }
    public string OpenCloseText { get => _openCloseText.Text; set => _openCloseText.Text = value; }
    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string FallbackText { get => _fallbackText.Text; set => _fallbackText.Text = value; }
    /// <summary>
    /// Switches the parent node, so the text inside appears and disappears with it.
    /// </summary>
    public bool IsFallbackShown { get => _fallbackParent.Active; set => _fallbackParent.Active = value; }

    private static UiText Heading(string name, Vector2 position, float width) => new(name)
    {
        FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false,
        Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = position, Size = new(width, HeadingHeight),
    };

    /// <summary>
    /// The column reaches down to the bottom padding. The Size on the right is the panel's, not the
    /// column's: with a padding of 20 and a top at 200, the height is 660 - 40 - 200 = 420.
    /// </summary>
    private static UiLayoutGroup Column(string name, Vector2 position, float width) => new(name)
    {
        Spacing = Theme.SpacingSmall, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = position,
        Size = new(width, Size.Y - 2 * Theme.PanelPadding - position.Y),
    };
}
