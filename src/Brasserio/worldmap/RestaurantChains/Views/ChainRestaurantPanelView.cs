/*
 * Builds the whole panel in its constructor and afterwards only exposes it: text properties,
 * visibility switches, buttons, tool tip views and the child views for other controllers to fill.
 * Two pages share the area below the tabs, the managers overview and the chains page, and each tab
 * view is given the page it stands for. The chains page has a column of chain tabs on the left and
 * a card for one stage on the right. Reward builds the card's three reward boxes and collects
 * their pass badges in a list, which OwnsSeasonPass later switches together.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardTooltips;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>
/// The panel of the world map's managers and chains buildings: its title, the two pages' tabs, the managers overview
/// and the chains page: a tab per chain, and for the chosen chain's stage its rewards, the week's refresh, the season
/// pass's offer (or its doubling badges) and the way in.
/// </summary>
public sealed class ChainRestaurantPanelView : FullscreenPanelView
{
    public static readonly Vector2 Size = FullscreenPanelLayout.Size;
    private const float TitleHeight = FullscreenPanelLayout.TitleHeight;
    /// <summary>
    /// Static fields are initialized from top to bottom, so Size has to stand above this line;
    /// below it, Width would be worked out from a zero vector.
    /// </summary>
    private static readonly float Width = Size.X - 2 * Theme.PanelPadding;
    /// <summary>
    /// The card starts where the column of chain tabs ends, plus a gap, so a wider tab moves and
    /// narrows the card by itself.
    /// </summary>
    private static readonly float CardLeft = ChainRestaurantTabView.DefaultSize.X + Theme.SpacingLarge;
    private static readonly Vector2 RewardSize = new(210f, 120f);
    private const float RewardsTop = 112f;
    /// <summary>
    /// The 120 is the height in RewardSize, written again because a constant cannot read a static
    /// field; change the two together. The offer thus starts at 112 + 120 = 232 plus one large
    /// spacing.
    /// </summary>
    private const float PassTop = RewardsTop + 120f + Theme.SpacingLarge;
    private const float PassHeight = 76f;

    private readonly UiText _titleText;
    private readonly UiText _timerText;
    private readonly UiText _stageExpandingText;
    private readonly UiText _getTheseRewardsText;
    private readonly UiText _managerPointsAmountText;
    private readonly UiText _chainCoinsAmountText;
    private readonly UiText _enterButtonText;
    private readonly UiText _seasonPointsAmountText;
    private readonly UiText _passDescriptionText;
    private readonly UiText _passButtonText;
    private readonly ReactiveButton _openInfoButton;
    private readonly ReactiveButton _enterButton;
    private readonly ReactiveButton _openButton;
    private readonly UiNode _unlockedObject;
    private readonly UiNode _managerPointsRewardObject;
    private readonly UiNode _notificationObject;
    private readonly UiNode _seasonPointsContainer;
    private readonly UiNode _seasonPassOfferContainer;
    /// <summary>
    /// Filled by Reward, one badge for each call. It is set by its initializer, before the
    /// constructor body runs, so Reward can add to it from there.
    /// </summary>
    private readonly List<UiNode> _seasonPassBoostObjects = [];

    public ChainRestaurantPanelView(PanelCanvas canvas, SkeletonData skeleton, FrameProvider frames)
        : base(FullscreenPanelLayout.Frame(canvas, "ChainRestaurantPanel"))
    {
        var content = BasicPanelView.Content;
        _titleText = FullscreenPanelLayout.AddTitle(content);
        // The top margin leaves room for the title, the row of tabs and a gap. The managers
        // overview takes it as its position and the chains page as its margin, so both pages begin
        // at the same height.
        var body = new Thickness(0f, TitleHeight + Theme.TabHeight + Theme.Spacing, 0f, 0f);
        // What is left of the panel's height once the padding above and below and the top margin
        // are taken off; the overview and the stage card both use it.
        var bodyHeight = Size.Y - 2 * Theme.PanelPadding - body.Top;
        Overview = content.Add(new ManagersOverviewView(new(Width, bodyHeight), skeleton) { Anchor = Anchors.TopLeft, Position = new(0f, body.Top) });
        var chains = content.Add(new UiNode("Chains") { FillParent = body, RaycastTarget = false });

        // One tab for each value of the enum, in the order of the values, so a new chain gets a
        // tab without a change here. Tab i sits i tab heights and i gaps down: the first at 0, the
        // third two of each lower. The column does not scroll or shrink to fit the page.
        ChainTabs = [.. Enum.GetValues<RestaurantChain>().Select((chain, i) => chains.Add(new ChainRestaurantTabView(chain)
            { Anchor = Anchors.TopLeft, Position = new(0f, i * (ChainRestaurantTabView.DefaultSize.Y + Theme.Spacing)) }))];

        var cardWidth = Width - CardLeft;
        var card = chains.Add(new UiImage("Stage", UiSprite.Rounded(Palette.Floor, Theme.CornerLarge))
            { Anchor = Anchors.TopLeft, Position = new(CardLeft, 0f), Size = new(cardWidth, bodyHeight), OutlineColour = Palette.PanelBorder, OutlineThickness = 2f });
        // The card's width without a large spacing on either side; the name, the rewards' heading
        // and the pass offer are sized from it.
        var inner = cardWidth - 2 * Theme.SpacingLarge;
        // The name gives up 320 of the inner width on its right, the side where the timer and the
        // info button are placed.
        _stageExpandingText = card.Add(new UiText("StageName")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopLeft, Position = new(Theme.SpacingLarge, Theme.Spacing), Size = new(inner - 320f, 48f), Alignment = TextAnchor.MiddleLeft });
        _openInfoButton = card.Add(new ReactiveButton("OpenInfoButton", UiSprite.Circle(Theme.ButtonPrimary))
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-Theme.Spacing, Theme.Spacing), Size = new(Theme.IconSize) });
        // The label covers the button but takes no raycasts, so a tap on the letter still reaches
        // the button under it.
        _openInfoButton.Add(new UiText("Label", "i") { FontSize = Theme.FontTitle, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero });
        // The right offset is counted from the info button: one spacing outside it, the button's
        // own IconSize, then one spacing as a gap. A change to the button's size or place has to
        // be matched here.
        _timerText = card.Add(new UiText("Timer")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight,
            Position = new(-(Theme.IconSize + 2 * Theme.Spacing), Theme.Spacing), Size = new(300f, Theme.IconSize), Alignment = TextAnchor.MiddleRight,
        });
        _getTheseRewardsText = card.Add(new UiText("GetTheseRewards")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Anchor = Anchors.TopCentre, Position = new(0f, 70f), Size = new(inner, 34f) });

        // The rewards side by side in the middle; the manager points and the season points only when the stage pays them.
        var rewards = card.Add(new UiLayoutGroup("Rewards")
        {
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, RewardsTop), Size = new(3 * RewardSize.X + 2 * Theme.SpacingLarge, RewardSize.Y),
            Axis = LayoutAxis.Horizontal, Spacing = Theme.SpacingLarge, FitContent = true, RaycastTarget = false,
        });
        (var chainCoins, _chainCoinsAmountText) = Reward(rewards, "ChainCoinsReward");
        (_managerPointsRewardObject, _managerPointsAmountText) = Reward(rewards, "ManagerPointsReward");
        (_seasonPointsContainer, _seasonPointsAmountText) = Reward(rewards, "SeasonPointsReward");
        // A tap on a currency's reward explains the currency.
        ChainCoinsToolTipView = new ToolTipView(chainCoins, chainCoins);
        // The field is typed as a plain node because later code only switches it on and off. The
        // cast holds because Reward creates its box as a ReactiveButton; the tool tip needs the
        // box twice, as the node and as the button to tap.
        ManagerPointsToolTipView = new ToolTipView(_managerPointsRewardObject, (ReactiveButton)_managerPointsRewardObject);
        SeasonPointsToolTipView = new ToolTipView(_seasonPointsContainer, (ReactiveButton)_seasonPointsContainer);

        // The offer is one node holding both the description and the button, so switching the
        // container shows or hides them together.
        _seasonPassOfferContainer = card.Add(new UiImage("SeasonPassOffer", UiSprite.Rounded(Palette.Panel, Theme.Corner))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, PassTop), Size = new(inner, PassHeight), OutlineColour = Palette.Gems, OutlineThickness = 2f });
        // The right margin of 240 keeps the text off the button, which is 210 wide and sits one
        // spacing in from the edge. A wider button needs a wider margin.
        _passDescriptionText = _seasonPassOfferContainer.Add(new UiText("PassDescription")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, Alignment = TextAnchor.MiddleLeft,
            FillParent = new Thickness(Theme.SpacingLarge, 0f, 240f, 0f),
        });
        // The button's height is the offer's 76 less one spacing above and one below, which keeps
        // it inside the frame when centred.
        _openButton = _seasonPassOfferContainer.Add(new ReactiveButton("OpenSeasonPassButton", UiSprite.Rounded(Theme.ButtonPremium))
            { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f), Size = new(210f, PassHeight - 2 * Theme.Spacing) });
        _passButtonText = _openButton.Add(new UiText("Label")
            { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, FillParent = Thickness.Zero });

        // Anchored to both bottom corners, so the strip takes the card's width and its own width
        // of 0 adds nothing. It takes no raycasts itself, but the enter button in it does.
        _unlockedObject = card.Add(new UiNode("Unlocked") { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Pivots.BottomCentre,
            Size = new(0f, Theme.ButtonHeight + Theme.SpacingLarge), RaycastTarget = false });
        (_enterButton, _enterButtonText) = PanelFooterButton.Add(_unlockedObject, frames, "EnterButton", Theme.ButtonConfirm, 0);
        // Set after the footer helper has built the button, and replaces the position it had; the
        // negative y lifts it off the card's bottom edge.
        _enterButton.Position = new(0f, -Theme.SpacingLarge);
        // A child of the enter button, so it is seen only while the stage's way in is shown too,
        // whatever ShowNotification says. It starts hidden until a controller switches it on.
        _notificationObject = _enterButton.Add(new UiInlineIcon("Notification", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSizeSmall), Active = false });

        // The tabs are built last because each takes its page as an argument, so both pages must
        // exist by now.
        ManagersTab = content.Add(new ManagersOverviewTabView(ManagersTabType.Managers, [Overview])
            { Anchor = Anchors.TopLeft, Position = new(0f, TitleHeight) });
        ChainsTab = content.Add(new ManagersOverviewTabView(ManagersTabType.Chains, [chains])
            { Anchor = Anchors.TopLeft, Position = new(ManagersOverviewTabView.DefaultSize.X + Theme.Spacing, TitleHeight) });
    }

    public ManagersOverviewView Overview { get; }
    public ManagersOverviewTabView ManagersTab { get; }
    public ManagersOverviewTabView ChainsTab { get; }
    /// <summary>
    /// In the order of the enum's values, one for each chain; the panel's controller walks this
    /// list to give each tab a controller.
    /// </summary>
    public IReadOnlyList<ChainRestaurantTabView> ChainTabs { get; }
    public ToolTipView ChainCoinsToolTipView { get; }
    public ToolTipView ManagerPointsToolTipView { get; }
    public ToolTipView SeasonPointsToolTipView { get; }

    public IButton OpenInfoButton => _openInfoButton;
    public IButton EnterButton => _enterButton;
    public IButton OpenButton => _openButton;
    /// <summary>
    /// These give code in the same assembly the buttons as nodes, with their place and size, while
    /// the public properties offer only the IButton side.
    /// </summary>
    internal UiNode EnterButtonNode => _enterButton;
    internal UiNode OpenInfoButtonNode => _openInfoButton;
    internal UiNode OpenButtonNode => _openButton;

    /// <summary>
    /// The text properties pass straight through to their nodes, so a getter returns what was last
    /// written and there is no second copy to keep in step.
    /// </summary>
    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string TimerText { get => _timerText.Text; set => _timerText.Text = value; }
    public string StageExpandingText { get => _stageExpandingText.Text; set => _stageExpandingText.Text = value; }
    public string GetTheseRewardsText { get => _getTheseRewardsText.Text; set => _getTheseRewardsText.Text = value; }
    public string ManagerPointsAmountText { get => _managerPointsAmountText.Text; set => _managerPointsAmountText.Text = value; }
    public string ChainCoinsAmountText { get => _chainCoinsAmountText.Text; set => _chainCoinsAmountText.Text = value; }
    public string EnterButtonText { get => _enterButtonText.Text; set => _enterButtonText.Text = value; }
    public string SeasonPointsAmountText { get => _seasonPointsAmountText.Text; set => _seasonPointsAmountText.Text = value; }
    public string PassDescriptionText { get => _passDescriptionText.Text; set => _passDescriptionText.Text = value; }
    public string PassButtonText { get => _passButtonText.Text; set => _passButtonText.Text = value; }

    /// <summary>
    /// Switches the strip at the card's foot, and with it the enter button and its notification
    /// mark.
    /// </summary>
    public bool ShowUnlocked { get => _unlockedObject.Active; set => _unlockedObject.Active = value; }
    public bool ShowNotification { get => _notificationObject.Active; set => _notificationObject.Active = value; }
    public bool ShowManagerPointsReward { get => _managerPointsRewardObject.Active; set => _managerPointsRewardObject.Active = value; }
    /// <summary>
    /// Hides the whole box with its amount and badge. The row is a layout group fitted to its
    /// content, unlike the rest of the card, whose parts have fixed places.
    /// </summary>
    public bool IsSeasonPointsContainerActive { get => _seasonPointsContainer.Active; set => _seasonPointsContainer.Active = value; }
    public bool IsSeasonPassContainerActive { get => _seasonPassOfferContainer.Active; set => _seasonPassOfferContainer.Active = value; }

    /// <summary>The pass doubles the stage's rewards: each reward wears a badge while it is owned.</summary>
    public bool OwnsSeasonPass
    {
        // True only when each badge is on. All gives true for an empty list, but the constructor
        // has added three badges by the time this can be read.
        get => _seasonPassBoostObjects.All(o => o.Active);
        set
        {
            // Sets the badges of hidden boxes too, so a box that appears later already wears the
            // right one.
            foreach (var badge in _seasonPassBoostObjects) badge.Active = value;
        }
    }

    // The amount carries its currency's icon.
    private (ReactiveButton Box, UiText Amount) Reward(UiNode row, string name)
    {
        // The box is a button rather than an image because the tool tips open from a tap on it.
        var box = row.Add(new ReactiveButton(name, UiSprite.Rounded(Palette.Panel, Theme.Corner)) { Size = RewardSize, OutlineColour = Palette.PanelBorder, OutlineThickness = 2f });
        // Covers the box except for a small margin, so it must let raycasts through or it would
        // swallow the taps meant for the box.
        var amount = box.Add(new UiText("Amount")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, FillParent = new Thickness(Theme.Spacing) });
        // Pivoted on its own centre and placed near the box's top right corner, so it overlaps the
        // edges. It starts hidden and waits for OwnsSeasonPass.
        var badge = box.Add(new UiImage("SeasonPassBoost", UiSprite.Rounded(Palette.Gems, Theme.CornerSmall))
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(56f, 30f), Active = false, RaycastTarget = false });
        badge.Add(new UiText("Label", "x2") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, RaycastTarget = false, FillParent = Thickness.Zero });
        // Registering the badge is what lets OwnsSeasonPass reach it; a reward box built without
        // this step would never show that the pass is owned.
        _seasonPassBoostObjects.Add(badge);
        return (box, amount);
    }
}
