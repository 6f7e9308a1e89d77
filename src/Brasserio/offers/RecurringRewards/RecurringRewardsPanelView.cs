/*
 * Lays out the calendar for a number of days fixed at construction. The small cards fill centred
 * rows of three, the large last card follows on its own row, and the hint and the button sit at
 * the bottom. PanelSize counts the same rows in advance to get the panel's height, so it and the
 * placing loop must change together. Texts, card states and clicks are left to the controller
 * through the properties.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.RecurringRewards;

/// <summary>The calendar: a card per day in rows of three, the last day's card a row of its own, and the button that collects or continues.</summary>
public sealed class RecurringRewardsPanelView : PanelView
{
    private const int DaysPerRow = 3;
    /// <summary>
    /// The description starts at the title's height and is 36 high, so 8 remain between it and the
    /// first row.
    /// </summary>
    private const float DaysTop = MessagePanelLayout.TitleHeight + 44f;
    /// <summary>
    /// Only the width is used; PanelSize works out the height from the number of rows.
    /// </summary>
    private static readonly Vector2 BaseSize = new(420f, 0f);

    private readonly UiNode _content;
    private readonly UiText _title;
    private readonly UiText _description;
    private readonly ReactiveButton _claimButton;
    private readonly UiText _actionButtonText;
    private readonly UiNode _returnLater;
    private readonly UiText _returnLaterText;
    private readonly List<RecurringRewardsItemView> _rewards = [];

    public RecurringRewardsPanelView(PanelCanvas canvas, FrameProvider frames, int days)
        : base(MessagePanelLayout.Frame(canvas, "RecurringRewardsPanel", PanelSize(days), withCloseButton: true))
    {
        // Computed again because the size passed to the base constructor is not kept in a local
        // here.
        var size = PanelSize(days);
        _content = BasicPanelView.Content;
        var width = size.X - 2 * Theme.PanelPadding;
        _title = MessagePanelLayout.AddTitle(_content, size, withCloseButton: true);
        _description = _content.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(width, 36f), Position = new(0f, MessagePanelLayout.TitleHeight),
        });
        for (var i = 0; i < days; i++)
        {
            var last = i == days - 1;
            var itemSize = last ? RecurringRewardsItemView.LargeSize : RecurringRewardsItemView.SmallSize;
            var row = i / DaysPerRow;
            var column = i % DaysPerRow;
            // Counts the small cards in this row, leaving out the last day. With 6 days, five
            // cards are small: row 0 holds 3 and row 1 holds 5 - 3 = 2.
            var inRow = last ? 1 : Math.Min(DaysPerRow, days - 1 - row * DaysPerRow);
            // Moves the last card off a row already begun. With 8 days it has index 7, row 2 and
            // column 1, so it goes to row 3; with 7 days it has index 6 and column 0, and row 2 is
            // already its own.
            if (last && column != 0) row++;
            // Centres the row around 0: three cards sit at -1, 0 and 1 steps, two at -0.5 and 0.5,
            // and a single one at 0. A step is a card's width plus the spacing.
            var x = last ? 0f : (column - (inRow - 1) / 2f) * (RecurringRewardsItemView.SmallSize.X + Theme.Spacing);
            // The node name counts cards from 1; the day shown on the card is set separately
            // through DayText.
            _rewards.Add(_content.Add(new RecurringRewardsItemView("Day" + (i + 1), itemSize)
            {
                Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre,
                Position = new(x, DaysTop + row * (RecurringRewardsItemView.SmallSize.Y + Theme.Spacing)),
            }));
        }
        // Raised by the button's height and one spacing, so the hint stands just above the button.
        _returnLater = _content.Add(new UiNode("ReturnLater") { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(width, 28f), Position = new(0f, -(Theme.ButtonHeight + Theme.Spacing)) });
        _returnLaterText = _returnLater.Add(new UiText("Text") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, RaycastTarget = false, FillParent = Thickness.Zero });
        (_claimButton, _actionButtonText) = PanelFooterButton.Add(_content, frames, "ClaimButton", Theme.ButtonConfirm, 0);
    }

    /// <summary>
    /// In day order, the first day at index 0.
    /// </summary>
    public IReadOnlyList<RecurringRewardsItemView> Rewards => _rewards;
    public IButton ClaimButton => _claimButton;
    internal UiNode ClaimButtonNode => _claimButton;
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string ActionButtonText { get => _actionButtonText.Text; set => _actionButtonText.Text = value; }
    public string ReturnLaterText { get => _returnLaterText.Text; set => _returnLaterText.Text = value; }
    public bool IsReturnLaterShown { get => _returnLater.Active; set => _returnLater.Active = value; }
    public Observable<Unit> OnClaimButton => _claimButton.OnButtonClicked();

    private static Vector2 PanelSize(int days)
    {
        // Rounds the small cards up to full rows and adds one for the last day: 7 days give (6 +
        // 2) / 3 + 1 = 3 rows, 8 days give (7 + 2) / 3 + 1 = 4.
        var rows = (Math.Max(days - 1, 0) + DaysPerRow - 1) / DaysPerRow + 1;
        // The 28 is the height of the return-later hint, whose room is kept even while it is
        // hidden, so the panel does not change size.
        var height = 2 * Theme.PanelPadding + DaysTop + rows * (RecurringRewardsItemView.SmallSize.Y + Theme.Spacing) + 28f + Theme.Spacing + Theme.ButtonHeight;
        return new Vector2(BaseSize.X, height);
    }
}
