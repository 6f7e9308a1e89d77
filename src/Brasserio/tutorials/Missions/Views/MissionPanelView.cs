/*
 * Lays out the mission panel from top to bottom: title, description, mission rows, next star. All
 * places and the panel's size are computed from the row count and the parts' heights, so they move
 * together. The constructor creates every row up front and puts the max state over the same area.
 * MissionPanelController then fills, shows and hides the rows, sets the texts and switches
 * ShowMaxState.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.Stars.Views;

namespace Brasserio.Features.Missions;

/// <summary>
/// The missions on offer, one row each, with the next star under them; once every mission is done the rows give way
/// to the max state.
/// </summary>
public sealed class MissionPanelView : PanelView
{
    /// <summary>
    /// Taken from the selection's own limit, so raising that limit adds rows and makes the panel
    /// taller.
    /// </summary>
    public const int ItemCount = MissionSelectionModel.MaxActiveMissions;
    private const float DescriptionHeight = 32f;
    /// <summary>
    /// Static fields are initialised in the order they are written, and Size reads ItemsTop and
    /// ItemsHeight. Moving Size above them would make it count them as 0.
    /// </summary>
    private static readonly float ContentWidth = 720f - 2 * Theme.PanelPadding;
    private static readonly float ItemsTop = MessagePanelLayout.TitleHeight + DescriptionHeight + Theme.Spacing;
    /// <summary>
    /// There is one gap fewer than rows: 3 rows would take 3 * 96 = 288 and two Spacings.
    /// </summary>
    private static readonly float ItemsHeight = ItemCount * MissionPanelItemView.Height + (ItemCount - 1) * Theme.Spacing;
    /// <summary>
    /// The height adds the padding at top and bottom, everything above the rows, the rows, a gap
    /// and the star row; a new part in the column has to be added here too.
    /// </summary>
    public static readonly Vector2 Size = new(720f, 2 * Theme.PanelPadding + ItemsTop + ItemsHeight + Theme.SpacingLarge + StarMissionItemView.Height);

    private readonly UiText _titleText;
    private readonly UiText _descriptionText;
    private readonly UiText _maxDescriptionText;
    private readonly UiNode _maxState;

    public MissionPanelView(PanelCanvas canvas) : base(MessagePanelLayout.Frame(canvas, nameof(MissionPanelView), Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        // The title is centred, so the close button's width is taken off on both sides to keep the
        // text clear of it.
        _titleText = content.Add(new UiText("Title")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(ContentWidth - 2 * Theme.CloseButtonSize, MessagePanelLayout.TitleHeight) });
        _descriptionText = content.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(ContentWidth, DescriptionHeight), Position = new(0f, MessagePanelLayout.TitleHeight),
        });
        // ToArray runs the query at once, so each row is created and added to the content just
        // once. Row i starts i times a row's height and gap below ItemsTop.
        MissionPanelItemViews = Enumerable.Range(0, ItemCount)
            .Select(i => new MissionPanelItemView(content, ContentWidth, new(0f, ItemsTop + i * (MissionPanelItemView.Height + Theme.Spacing)), isPanelRow: true))
            .ToArray();
        // Where the rows were: a check and the line that every mission is done.
        _maxState = content.Add(new UiNode("MaxState")
        {
            Anchor = Anchors.TopCentre, Size = new(ContentWidth, ItemsHeight), Position = new(0f, ItemsTop), Active = false,
            Children =
            {
                new UiInlineIcon("Check", "Check") { Anchor = Anchors.Centre, Size = new(Theme.IconSize * 2), Position = new(0f, -Theme.IconSize) },
            },
        });
        // Set below the centre, as the check is moved up by one icon size to make room for this
        // line.
        _maxDescriptionText = _maxState.Add(new UiText("MaxDescription")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.Centre,
            Size = new(ContentWidth, MessagePanelLayout.TitleHeight), Position = new(0f, Theme.IconSize / 2f + Theme.Spacing),
        });
        // Starts one SpacingLarge under the rows' area, the same gap that Size counts.
        StarMissionItemView = new StarMissionItemView(content, ContentWidth, new(0f, ItemsTop + ItemsHeight + Theme.SpacingLarge));
    }

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string MaxDescriptionText { get => _maxDescriptionText.Text; set => _maxDescriptionText.Text = value; }
    /// <summary>
    /// Leaves the rows alone: the controller hides those that have no active mission.
    /// </summary>
    public bool ShowMaxState { get => _maxState.Active; set => _maxState.Active = value; }

    /// <summary>The rows, top to bottom.</summary>
    public IReadOnlyList<MissionPanelItemView> MissionPanelItemViews { get; }

    public StarMissionItemView StarMissionItemView { get; }
}
