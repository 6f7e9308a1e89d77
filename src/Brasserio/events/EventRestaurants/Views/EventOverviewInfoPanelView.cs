/*
 * Lays out the boost panel from top to bottom: title, description, three equal rows, and a footer
 * with a hint on the left and the button on the right. The constructor builds everything with
 * empty texts, and the controller fills them through the properties and the three Set...Reward
 * methods. A row is known only by its index in _rows, so the badges, the types and those methods
 * have to keep the same order.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>What the event's three boost items do, each on a row with its badge and its value, over the overview.</summary>
public sealed class EventOverviewInfoPanelView : PanelView
{
    /// <summary>
    /// Static, so that the base constructor call can use it before the instance is built.
    /// </summary>
    public static readonly Vector2 Size = new(720, 560);
    private const float RowHeight = 96f;
    private const float BadgeSize = 72f;

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _hint;
    private readonly UiText _openLabel;
    /// <summary>
    /// Index 0 is the card gain row, 1 the idle time row and 2 the income row. The length matches
    /// the loop in the constructor, so a further boost needs a change in both, in the two arrays
    /// there and in a new setter.
    /// </summary>
    private readonly (UiText Value, UiText Description)[] _rows = new (UiText, UiText)[3];

    public EventOverviewInfoPanelView(PanelCanvas canvas, FrameProvider frames) : base(MessagePanelLayout.Frame(canvas, nameof(EventOverviewInfoPanelView), Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        _description = content.Add(new UiText("Description")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(width, 48f),
            Position = new(0f, MessagePanelLayout.TitleHeight),
        });
        // The first row starts below the title and the 48 high description, plus a small gap. Each
        // later row lies RowHeight plus the same gap further down.
        var top = MessagePanelLayout.TitleHeight + 48f + Theme.SpacingSmall;
        // The badges are of different node types, so they are held as UiNode and get their common
        // size and place in the loop, after being added to their tile.
        UiNode[] badges =
        [
            new UiImage("Picture", UiSprite.Picture("Boost", Palette.LegendaryLight)),
            new UiInlineIcon("Icon", "Clock"),
            new UiInlineIcon("Icon", "Profits_Up1"),
        ];
        GameItemType[] types = [GameItemType.CardGainBoost, GameItemType.IdleTime, GameItemType.IncomeBoost];
        for (var i = 0; i < 3; i++)
        {
            var row = content.Add(new UiImage(types[i] + "Row", UiSprite.Rounded(Palette.Floor, Theme.Corner))
                { Anchor = Anchors.TopCentre, Size = new(width, RowHeight), Position = new(0f, top + i * (RowHeight + Theme.SpacingSmall)), RaycastTarget = false });
            var tile = row.Add(new UiImage("Badge", UiSprite.Rounded(Palette.Panel, Theme.Corner))
            {
                Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(BadgeSize), Position = new(Theme.Spacing, 0f), RaycastTarget = false,
                OutlineColour = Palette.StarGold, OutlineThickness = Theme.OutlineThickness,
            });
            var badge = tile.Add(badges[i]);
            badge.Anchor = Anchors.Centre;
            badge.Pivot = Pivots.Centre;
            badge.Size = new(BadgeSize * 0.65f);
            badge.RaycastTarget = false;
            // The badge starts one Spacing from the left and is 72 wide; the second Spacing is the
            // gap between it and the texts.
            var textLeft = BadgeSize + 2 * Theme.Spacing;
            var value = row.Add(new UiText("Value")
            {
                FontSize = Theme.FontButton, Colour = Palette.CashDark, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleLeft,
                Anchor = Anchors.TopLeft, Size = new(width - textLeft - Theme.Spacing, 36f), Position = new(textLeft, Theme.SpacingSmall), RaycastTarget = false,
            });
            // Starts at 42 and is 96 - 44 = 52 high, so it ends at 94, two units above the row's
            // bottom edge.
            var text = row.Add(new UiText("Text")
            {
                FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperLeft,
                Anchor = Anchors.TopLeft, Size = new(width - textLeft - Theme.Spacing, RowHeight - 44f), Position = new(textLeft, 42f), RaycastTarget = false,
            });
            _rows[i] = (value, text);
        }
        // As high as the button so that the two line up, and narrowed by the button's minimum
        // width and its margins so that the text does not run under it.
        _hint = content.Add(new UiText("EventChests")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft,
            Size = new(width - Theme.ButtonMinWidth - Theme.SpacingLarge * 2 - Theme.Spacing, Theme.ButtonHeight), Alignment = TextAnchor.MiddleLeft,
        });
        ReactiveButton open;
        (open, _openLabel) = PanelFooterButton.Add(content, frames, "OpenButton", Theme.ButtonPremium, 0);
        // The shared helper has already placed the button; these three lines move it into the
        // bottom right corner.
        open.Anchor = Anchors.BottomRight;
        open.Pivot = Pivots.BottomRight;
        open.Position = Vector2.Zero;
        OpenButton = open;
    }

    public IButton OpenButton { get; }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string EventChestsText { get => _hint.Text; set => _hint.Text = value; }
    public string OpenButtonText { get => _openLabel.Text; set => _openLabel.Text = value; }

    public void SetLegendaryReward(string value, string description) => _rows[0] = Set(_rows[0], value, description);
    public void SetOfflineTimeReward(string value, string description) => _rows[1] = Set(_rows[1], value, description);
    public void SetProfitsReward(string value, string description) => _rows[2] = Set(_rows[2], value, description);

    public string LegendaryRewardText => _rows[0].Value.Text;
    public string OfflineTimeRewardText => _rows[1].Value.Text;
    public string ProfitsRewardText => _rows[2].Value.Text;

    private static (UiText, UiText) Set((UiText Value, UiText Description) row, string value, string description)
    {
        // The tuple is a copy, but it carries references to the row's own labels, so the
        // assignments reach the labels on screen. The returned tuple holds the same pair.
        row.Value.Text = value;
        row.Description.Text = description;
        return row;
    }
}
