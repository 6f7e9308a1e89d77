/*
 * Builds the node tree of the returning player's popup once, in the constructor, and afterwards
 * changes texts, colours, positions and visibility on those same nodes. It works out no amounts:
 * the caller writes finished strings through the text properties, which pass them straight to
 * their nodes, and reaches buttons and sections through the exposed nodes. The left column holds
 * the balance and the customer points, the right column the offers and the idle time, with the
 * collect button in the footer. Once the caller has changed which staff badges are active it has
 * to run ArrangeStaffBadges, because nothing here does so by itself.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.IdleTime.Views;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>
/// The screen a returning player sees: what the restaurant earned and spent meanwhile, the profit or loss, the
/// staff who left unpaid and the customer points, with the offers to double or triple a profit.
/// </summary>
public sealed class IdleCashPopupView : FullscreenPanelView, IIdleCashPanel, ResourcesHud.ICustomerPointsPanel
{
    /// <summary>
    /// Static because it is passed to the base constructor, which runs before instance members can
    /// be used.
    /// </summary>
    public static readonly Vector2 Size = FullscreenPanelLayout.Size;
    private const float ColumnWidth = 560f;
    private const float LineHeight = 44f;
    private const float BadgeSize = 64f;
    private const float FigureSize = 36f;
    /// <summary>
    /// Follows the height of the embedded view, with one small gap above and one below, so a taller
    /// view enlarges its box without further edits.
    /// </summary>
    private const float IdleTimeSectionHeight = IdleTimeExtensionView.Height + 2 * Theme.SpacingSmall;
    private const float OffersHeight = 350f;
    /// <summary>
    /// One badge is built per entry, in enum value order, so a new staff type gets its badge
    /// without a change here but also makes a full row tighter.
    /// </summary>
    private static readonly StaffType[] BadgeTypes = Enum.GetValues<StaffType>();

    private readonly UiText _title;
    private readonly UiText _balanceTitle;
    private readonly UiText _earned;
    private readonly UiText _spent;
    private readonly UiText _profit;
    private readonly UiImage _totalOutline;
    private readonly UiText _lossReason;
    private readonly UiText _paymentSuccessful;
    private readonly UiText _paymentFailed;
    private readonly UiText _doubleLabel;
    private readonly UiText _profitBonus;
    private readonly UiText _multipliedBonusProfit;
    private readonly UiText _cost;
    private readonly UiText _videoLabel;
    private readonly UiText _collectLabel;
    private readonly UiText _customersServed;
    private readonly UiText _customerPoints;
    private readonly UiInlineIcon _restaurantIcon;
    private readonly UiNode _badges;
    private readonly List<StaffIconItem> _staffIcons = new();

    public IdleCashPopupView(PanelCanvas canvas, FrameProvider frames)
        // No close button and no closing tap outside: only "Continue" leaves, and it is locked for a while on a profit.
        : base(new AnimatedPanelView(canvas, "IdleCashPopup", Size,
            new FadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.25f), new FadePanelAnimationConfig(1f, 0f, Ease.InQuad, 0.2f),
            withCloseButton: false, withCloseBackground: false))
    {
        var content = BasicPanelView.Content;
        _title = FullscreenPanelLayout.AddTitle(content);

        // The height has to hold rows 0 to 6. The last row ends at Spacing + 6 × (44 +
        // SpacingSmall) + 64, which is 328 plus the gaps, so 102 of the 430 remain for one Spacing
        // and six SpacingSmall.
        var balance = content.Add(new UiImage("Balance", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(ColumnWidth, 430f), Position = new(Theme.SpacingLarge, FullscreenPanelLayout.TitleHeight + Theme.Spacing) });
        // Shares the top offset of row 0, so the icon stands at the left of the balance title.
        _restaurantIcon = balance.Add(new UiInlineIcon("RestaurantIcon", "")
            { Anchor = Anchors.TopLeft, Size = new(Theme.IconSize, Theme.IconSize), Position = new(Theme.Spacing, Theme.Spacing) });
        _balanceTitle = balance.Add(Line("BalanceTitle", 0, Theme.FontTitle, Theme.Text));
        _earned = balance.Add(Line("Earned", 1, Theme.FontButton, Theme.Text));
        _spent = balance.Add(Line("Spent", 2, Theme.FontButton, Theme.Text));
        // Takes the place of row 3 with the same offset formula as Line, but is taller than a line
        // by Spacing. Its lower edge therefore reaches Spacing - SpacingSmall into row 4.
        _totalOutline = balance.Add(new UiImage("TotalOutline", UiSprite.Rounded(Palette.Panel, Theme.Corner))
            { Anchor = Anchors.TopCentre, Size = new(ColumnWidth - 2 * Theme.Spacing, LineHeight + Theme.Spacing), Position = new(0f, Theme.Spacing + 3 * (LineHeight + Theme.SpacingSmall)) });
        // Only the thickness is fixed here; the colour comes from SetTotalIsProfit.
        _totalOutline.OutlineThickness = Theme.OutlineThickness;
        _profit = _totalOutline.Add(new UiText("Profit") { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero });
        // Two short lines under the loss, clear of its outline and of the salaries line below.
        _lossReason = balance.Add(Line("LossReason", 4, Theme.FontSmall, Palette.Danger));
        _lossReason.Alignment = TextAnchor.UpperCenter;
        // Row 4 starts above the lower edge of the total's frame, so the text moves down by
        // Spacing, which leaves a gap of SpacingSmall under the frame.
        _lossReason.Position += new Vector2(0f, Theme.Spacing);
        // Success and failure both sit in row 5 and would be drawn over each other, so the caller
        // should have at most one of them active.
        _paymentSuccessful = balance.Add(Line("PaymentSuccessful", 5, Theme.FontBody, Palette.CashDark));
        _paymentFailed = balance.Add(Line("PaymentFailed", 5, Theme.FontBody, Palette.Danger));
        var badges = _badges = balance.Add(new UiNode("StaffIcons")
            { Anchor = Anchors.TopCentre, Size = new(ColumnWidth - 2 * Theme.Spacing, BadgeSize), Position = new(0f, Theme.Spacing + 6 * (LineHeight + Theme.SpacingSmall)) });
        for (var i = 0; i < BadgeTypes.Length; i++)
        {
            // Both are assigned inside the Children initialiser below, which runs while the badge
            // is being built, so they are set by the time the item is stored.
            UiText amount;
            StaffFigureImage figure;
            var badge = badges.Add(new UiImage($"{BadgeTypes[i]}Badge", UiSprite.Rounded(Palette.Wall, Theme.CornerSmall))
            {
                Anchor = Anchors.MiddleLeft, Size = new(BadgeSize - Theme.SpacingSmall, BadgeSize - Theme.SpacingSmall), Position = new(i * BadgeSize, 0f),
                Children =
                {
                    (figure = new StaffFigureImage("Figure", UiSprite.Circle(Palette.White))
                        { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(FigureSize), Position = new(0f, 2f) }),
                    (amount = new UiText("Amount") { FontSize = Theme.FontSmall, Colour = Palette.DangerOnDark, Anchor = Anchors.BottomCentre, Size = new(BadgeSize, 22f) }),
                },
            });
            // Keeps the inner nodes beside their staff type, so the caller can fill in a badge
            // without searching the tree. The place given above, i × 64, is provisional until
            // ArrangeStaffBadges runs.
            _staffIcons.Add(new StaffIconItem(badge, BadgeTypes[i], figure, amount));
        }

        // The negative offset lifts the box from the bottom edge by the button height plus a large
        // gap, keeping it clear of the footer button; the idle time box uses the same offset.
        CustomerPointsSection = content.Add(new UiImage("CustomerPoints", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.BottomLeft, Size = new(ColumnWidth, 100f), Position = new(Theme.SpacingLarge, -(Theme.ButtonHeight + Theme.SpacingLarge)) });
        _customersServed = CustomerPointsSection.Add(new UiText("CustomersServed") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(ColumnWidth, 40f), Position = new(0f, Theme.SpacingSmall) });
        _customerPoints = CustomerPointsSection.Add(new UiText("CustomerPointsAmount") { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomCentre, Size = new(ColumnWidth, 48f), Position = new(0f, -Theme.SpacingSmall) });

        // The offers leave room under them for the idle time's section.
        AdParent = content.Add(new UiImage("Offers", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopRight, Size = new(ColumnWidth, OffersHeight), Position = new(-Theme.SpacingLarge, FullscreenPanelLayout.TitleHeight + Theme.Spacing) });
        // Groups both buttons and the multiplied profit under one node that fills the offers box,
        // so they can be hidden together while the box stays.
        AdButtonParent = AdParent.Add(new UiNode("OfferButtons") { FillParent = Thickness.Zero });
        RewardedVideoButton = AdButtonParent.Add(new ReactiveButton("RewardedVideoButton", UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary))
        {
            Anchor = Anchors.TopCentre, Size = new(ColumnWidth - 4 * Theme.Spacing, Theme.ButtonHeight + Theme.Spacing), Position = new(0f, 2 * Theme.SpacingLarge),
            Children = { (_videoLabel = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero }) },
        });
        // Has to come after the button and its label exist, since it wraps these two nodes rather
        // than creating its own.
        VideoButtonView = RewardedVideoButtonView.Over(AdLocation.IdleCash, RewardedVideoButton, _videoLabel);
        // The offsets in this group are fixed: this line runs from 190 to 190 + 44 = 234, just 6
        // above the buy button at 240. A larger LineHeight needs the button moved down too.
        _multipliedBonusProfit = AdButtonParent.Add(new UiText("MultipliedBonusProfit")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(ColumnWidth, LineHeight), Position = new(0f, 190f) });
        BuyButton = AdButtonParent.Add(new ReactiveButton("BuyButton", UiSprite.Rounded(Theme.ButtonPremium), UiSprite.Rounded(Theme.ButtonSecondary))
        {
            Anchor = Anchors.TopCentre, Size = new(ColumnWidth - 4 * Theme.Spacing, Theme.ButtonHeight + Theme.Spacing), Position = new(0f, 240f),
            Children = { (_cost = new UiText("Cost") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero }) },
        });
        // Lies across the middle of the same box as the offer buttons, so showing both groups at
        // once would make them overlap.
        ProfitBonusParent = AdParent.Add(new UiNode("ProfitBonus") { Anchor = Anchors.Centre, Size = new(ColumnWidth, 2 * LineHeight) });
        _profitBonus = ProfitBonusParent.Add(new UiText("ProfitBonusAmount") { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero });
        // A direct child of the offers box, so it can remain visible when either the buttons or
        // the bonus amount are hidden.
        _doubleLabel = AdParent.Add(new UiText("DoubleLabel")
            { FontSize = Theme.FontButton, Colour = Palette.CashDark, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomCentre, Size = new(ColumnWidth, LineHeight), Position = new(0f, -Theme.SpacingLarge) });

        // The idle time's reach, under the offers, shown whether or not there is a profit to multiply.
        var idleTime = content.Add(new UiImage("IdleTime", UiSprite.Rounded(Palette.Floor, Theme.Corner))
        {
            RaycastTarget = false, Anchor = Anchors.BottomRight, Pivot = Pivots.BottomRight,
            Size = new(ColumnWidth, IdleTimeSectionHeight), Position = new(-Theme.SpacingLarge, -(Theme.ButtonHeight + Theme.SpacingLarge)),
        });
        IdleTimeExtensionView = idleTime.Add(new IdleTimeExtensionView(ColumnWidth - 2 * Theme.Spacing) { Anchor = Anchors.Centre, Pivot = Pivots.Centre });

        (CollectButton, _collectLabel) = PanelFooterButton.Add(content, frames, "CollectButton", Theme.ButtonPrimary, 0);
    }

    /// <summary>One badge of staff dismissed for lack of pay: the staff member's figure and how many left.</summary>
    public sealed record StaffIconItem(UiNode Parent, StaffType StaffType, StaffFigureImage Figure, UiText AmountText);

    /// <summary>
    /// Holds one item per staff type in the order of BadgeTypes, including the inactive ones, so
    /// readers have to check Parent.Active to know what is shown.
    /// </summary>
    public IReadOnlyList<StaffIconItem> StaffIconItems => _staffIcons;
    public IdleTimeExtensionView IdleTimeExtensionView { get; }
    public UiNode CustomerPointsSection { get; }
    public UiNode AdParent { get; }
    public UiNode AdButtonParent { get; }
    public UiNode ProfitBonusParent { get; }
    public ReactiveButton RewardedVideoButton { get; }
    public RewardedVideoButtonView VideoButtonView { get; }
    public ReactiveButton BuyButton { get; }
    public ReactiveButton CollectButton { get; }
    /// <summary>
    /// Exposes the text node itself, so hiding this parent hides just the message and leaves the
    /// rest of the balance in place.
    /// </summary>
    public UiNode PaymentSuccessfulParent => _paymentSuccessful;
    public UiNode PaymentFailedParent => _paymentFailed;

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string BalanceTitleText { get => _balanceTitle.Text; set => _balanceTitle.Text = value; }
    public string EarnedText { get => _earned.Text; set => _earned.Text = value; }
    public string SpentText { get => _spent.Text; set => _spent.Text = value; }
    public string ProfitText { get => _profit.Text; set => _profit.Text = value; }
    /// <summary>Why nothing was earned, under the loss; empty when there is nothing to explain.</summary>
    public string LossReasonText { get => _lossReason.Text; set => _lossReason.Text = value; }
    public string PaymentSuccessfulText { get => _paymentSuccessful.Text; set => _paymentSuccessful.Text = value; }
    public string PaymentFailedText { get => _paymentFailed.Text; set => _paymentFailed.Text = value; }
    public string ProfitBonusText { get => _profitBonus.Text; set => _profitBonus.Text = value; }
    public string MultipliedBonusProfitText { get => _multipliedBonusProfit.Text; set => _multipliedBonusProfit.Text = value; }
    public string CostText { get => _cost.Text; set => _cost.Text = value; }
    public string CollectButtonText { get => _collectLabel.Text; set => _collectLabel.Text = value; }
    public string CustomersServedText { get => _customersServed.Text; set => _customersServed.Text = value; }
    public string CustomerPointsText { get => _customerPoints.Text; set => _customerPoints.Text = value; }
    /// <summary>The name of the restaurant's icon.</summary>
    public string RestaurantIcon { get => _restaurantIcon.Icon; set => _restaurantIcon.Icon = value; }

    /// <summary>The multiplier note after a payout; hidden while empty.</summary>
    public string DoubleLabelText
    {
        get => _doubleLabel.Text;
        set
        {
            // The value must not be null, because its length decides the visibility. Text and
            // visibility change together, so callers need not switch the label on or off
            // themselves.
            _doubleLabel.Text = value;
            _doubleLabel.Active = value.Length > 0;
        }
    }

    /// <summary>
    /// Puts the shown badges side by side, centred in their row, closer together when they would not fit: a badge's
    /// place follows the staff shown, not its staff type, so none stands out of the box.
    /// </summary>
    public void ArrangeStaffBadges()
    {
        // The active badges are counted first because both the step and the left margin depend on
        // their total.
        var shown = 0;
        foreach (var item in _staffIcons) if (item.Parent.Active) shown++;
        // With no badge active there is nothing to place, and the division below would have a
        // count of zero.
        if (shown == 0) return;
        var width = _badges.Size.X;
        // Each badge gets a cell of 64 while the cells fit. In a row 500 wide, 5 badges keep 64
        // since 500 / 5 = 100, whereas 10 badges shrink the step to 50.
        var step = MathF.Min(BadgeSize, width / shown);
        // The first term centres the whole run of cells, the second centres a badge within its
        // cell. With 5 badges in a row of 500 the first is (500 - 320) / 2 = 90 and the second
        // half of SpacingSmall. Once the step is smaller than a badge the second term turns
        // negative, so the overlap is shared evenly between both ends.
        var x = (width - step * shown) / 2f + (step - (BadgeSize - Theme.SpacingSmall)) / 2f;
        foreach (var item in _staffIcons)
        {
            // Inactive badges are skipped without advancing x, so they leave no gap.
            if (!item.Parent.Active) continue;
            item.Parent.Position = new(x, 0f);
            x += step;
        }
    }

    /// <summary>The frame of the total line: green for a profit, red for a loss.</summary>
    public void SetTotalIsProfit(bool isProfit) => _totalOutline.OutlineColour = isProfit ? Palette.Cash : Palette.Danger;

    /// <summary>
    /// Turns a row number into a top offset: row 2 starts at Spacing + 2 × (44 + SpacingSmall). The
    /// total's frame and the badge row repeat this formula by hand for rows 3 and 6, so a change
    /// here has to be made there as well.
    /// </summary>
    private static UiText Line(string name, int row, float fontSize, Rgba colour) => new(name)
    {
        FontSize = fontSize, Colour = colour, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
        Size = new(ColumnWidth - 2 * Theme.Spacing, LineHeight), Position = new(0f, Theme.Spacing + row * (LineHeight + Theme.SpacingSmall)),
    };
}
