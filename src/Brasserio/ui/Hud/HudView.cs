using Brasserio.Features.Stars.Views;
using Brasserio.Features.Stars;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.BusinessHoursOverview;
using Brasserio.Features.Bubbles;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IngameNotifications;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing.Config;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.ResourcesHud;
using Brasserio.Features.TweenAnimations;
using Brasserio.Features.TweenAnimations.Config;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.TextMarkup;
using Brasserio.Services.Ui;

namespace Brasserio.Features.Hud;

/// <summary>
/// The overlay over the restaurant during play: the cash and gem counters in the title bar with the daily profit
/// under the cash, the in-game notifications below the title bar, and the bar of panel buttons along the bottom
/// edge. Each widget is hidden until its controller shows it. It lives in the HUD layer for as long as the game scene.
/// </summary>
public sealed class HudView : IDisposable
{
    public const float ChipWidth = 200f;
    public const float ChipHeight = 40f;
    public const float ProfitHeight = 32f;
    private const float ButtonWidth = 200f;
    private const float ManagementButtonWidth = 170f;
    /// <summary>Where the right-hand column of clock and stars ends, so what joins the column goes under it.</summary>
    public static readonly float RightColumnBottom = GameSceneView.TitleBarHeight + 2 * Theme.SpacingSmall + BusinessHoursOverviewHudView.ClockSize.Y + StarsView.Height;

    private const float NotificationsTop = GameSceneView.TitleBarHeight + Theme.SpacingSmall + ProfitHeight + Theme.Spacing;
    /// <summary>The bar along the bottom edge that holds the panel buttons, so they never cover the room.</summary>
    public const float BottomBarHeight = Theme.ButtonHeight + 2 * Theme.SpacingSmall;
    // Two panel buttons on the left, three management buttons on the right, and a gap between the two groups.
    private const float ButtonRowMinWidth = 2 * Theme.SpacingLarge + 2 * ButtonWidth + 3 * ManagementButtonWidth + 3 * Theme.Spacing + Theme.SpacingLarge;

    /// <summary>Above the panels, under the press ring.</summary>
    public const int OverPanelsSortOrder = GameUi.PanelSortOrder + 1;
    private static readonly Vector2 OverPanelsCorner = new(Theme.Spacing, Theme.Spacing);

    private const float CampaignBadgeWidth = 96f;
    private const float CampaignBadgeHeight = 30f;

    private readonly ScopeUiLayer _layer;
    private readonly MarketingCampaignIconGraphic _campaignIcon;
    private readonly UiText _marketingCampaignActiveText;
    private readonly UiGroup _mainCanvasHudObject;
    private readonly UiGroup _mainCanvas;
    private readonly HudGivingWay _givingWay;
    // The timers are wider than the bubbles, so the column keeps a timer's overhang from the edge.
    private static readonly Vector2 OfferBubblesTop = new(2 * Theme.Spacing, GameSceneView.TitleBarHeight + Theme.SpacingSmall);
    private const float OfferColumnStep = BubbleView.Diameter + 3 * Theme.Spacing;

    public HudView(GameUi ui, WorldUiLayer world, IDisposer disposer, Func<IInjectableViewController<ResourcesHudView>> counterControllers,
        Func<IInjectableViewController<ChainCoinsHudView>> chainCoinControllers, Func<IInjectableViewController<CustomerPointsHudView>> customerPointControllers,
        Func<IInjectableViewController<FeatureUnlockView>> unlockControllers)
    {
        // The game scope's world layer (the jar, floating amounts) goes into the tree under the HUD.
        ui.Attach(world.Canvas);
        // The world lies under the title bar: what it places near its top edge is cut there, never drawn over the bar.
        world.Canvas.ClipMargin = new Thickness(0f, GameSceneView.TitleBarHeight, 0f, 0f);
        _layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.HudLayer, "GameHud"));
        // Three holders, one per reason to hide the HUD, so none undoes another's: an event-season panel open, the
        // festival game or the shop (the items), and the camera on the map (the main canvas, which also fades).
        _mainCanvasHudObject = _layer.Node.Add(new UiGroup("Hud"));
        _mainCanvasHudObject.Stretch();
        Items = _mainCanvasHudObject.Add(new UiGroup("HudItems"));
        Items.Stretch();
        _mainCanvas = Items.Add(new UiGroup("MainCanvas"));
        _mainCanvas.Stretch();
        var root = _mainCanvas;

        var middle = (GameSceneView.TitleBarHeight - ChipHeight) / 2f;
        var cashX = -(ChipWidth / 2f + Theme.SpacingSmall);
        CashLabel = AddChip(root, "Cash", new Vector2(cashX, middle), ChipHeight, Theme.FontButton, Palette.Shadow);
        CashButtonOpenStatisticsPanel = PressArea(CashLabel.Parent!, "OpenStatistics");
        GemLabel = AddChip(root, "Gem", new Vector2(ChipWidth / 2f + Theme.SpacingSmall, middle), ChipHeight, Theme.FontButton, Palette.Shadow);
        CashCounter = Counter(CurrencyType.Cash, CashLabel, ui, disposer, counterControllers);
        GemCounter = Counter(CurrencyType.Gems, GemLabel, ui, disposer, counterControllers);

        // The profit hangs under the cash counter, just below the title bar, in a holder of its own: the holder follows
        // the profit's unlock, the chip its controller.
        var profitFeature = Slot(root, "ProfitFeature");
        var profitLabel = AddChip(profitFeature, "Profit", new Vector2(cashX, GameSceneView.TitleBarHeight + Theme.SpacingSmall), ProfitHeight, Theme.FontBody, Palette.Dim);
        ProfitButtonOpenStatisticsPanel = PressArea(profitLabel.Parent!, "OpenStatistics");
        ProfitHudView = new ProfitHudView(profitLabel.Parent!, new AnimatedValueView(disposer, profitLabel, ui.Tweens)) { IsVisible = false };
        FadeHudView = new FadeHudView(_mainCanvas, ui.Tweens);

        // The power balance hangs under the gem counter, with the power room's button beside it.
        var powerX = ChipWidth / 2f + Theme.SpacingSmall;
        var powerY = GameSceneView.TitleBarHeight + Theme.SpacingSmall;
        var powerLabel = AddChip(root, "Power", new Vector2(powerX, powerY), ProfitHeight, Theme.FontBody, Palette.Dim);
        var powerButton = root.Add(new UiButton("OpenPowerRoomButton", UiSprite.Rounded(Theme.ButtonSecondary, ProfitHeight / 2f))
        {
            Anchor = Anchors.TopCentre, Size = new(ProfitHeight, ProfitHeight), Position = new(powerX + (ChipWidth + ProfitHeight) / 2f + Theme.SpacingSmall, powerY),
            Active = false,
        });
        powerButton.Add(new UiText("Icon", InLineSprite.Upgrade) { FontSize = Theme.FontBody, Renderer = RichLabelRenderer.Instance }).Stretch();
        PowerConsumptionView = new PowerConsumptionView(powerLabel, powerButton, ui.Tweens, disposer);

        // The slots other features' widgets put their views in; each sits where the widget draws, among the HUD's own.
        // The clock's, at the right edge under the title bar.
        RightColumn = Slot(root, nameof(RightColumn));

        // Notices under the counters in the middle.
        UnderTitleBar = Slot(root, nameof(UnderTitleBar));

        // The current restaurant's standing, under the clock.
        UnderClock = Slot(root, nameof(UnderClock));
        // News of the other restaurants (one to unlock, a renovation to start or finish) marks the stars' corner,
        // the restaurant's standing, until the world map has a button of its own.
        RestaurantNotification = root.Add(new UiInlineIcon("RestaurantNotification", "Attention")
        {
            Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall), Active = false, RaycastTarget = false,
            Position = new(-Theme.Spacing - Theme.SpacingSmall, GameSceneView.TitleBarHeight + BusinessHoursOverviewHudView.ClockSize.Y + 3 * Theme.SpacingSmall),
        });

        IngameNotificationView = root.Add(new IngameNotificationView(ui.Tweens)
        {
            // Below the profit, so that in a narrow window, where the two share a column, neither covers the other.
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.Spacing, NotificationsTop),
        });

        // The offer bubbles keep to the left edge, under the portrait and above the mission button (see StackOfferBubbles).
        OfferBubbles = Slot(root, nameof(OfferBubbles));

        var bottomBar = root.Add(new UiImage("BottomBar", UiSprite.Rect(Palette.Shadow))
        {
            AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Pivots.BottomCentre, Size = new(0, BottomBarHeight),
        });
        // The buttons keep their size in a wide window and shrink together in a narrow one, so none covers another.
        var row = bottomBar.Add(new UiFitWidth("BottomButtons") { MinWidth = ButtonRowMinWidth, Anchor = Anchors.Centre, Size = new(ButtonRowMinWidth, Theme.ButtonHeight) });
        SettingsButton = AddButton(row, "SettingsButton", LocalizationService.Settings(), Theme.ButtonSecondary, 0);
        OpenCardsCollectionPanel = AddButton(row, "OpenCardsCollectionPanel", LocalizationService.CardsCollection(), Theme.ButtonPremium, 1);
        // The management panel's three ways in, from the bar's right end, each with the attention mark it may show.
        ManagementBuildButton = AddManagementButton(row, ManagementCategoryType.Build, 2);
        ManagementStatisticsButton = AddManagementButton(row, ManagementCategoryType.Statistics, 1);
        ManagementMarketingButton = AddManagementButton(row, ManagementCategoryType.MarketingCampaigns, 0);
        ManagementNotification = ManagementBuildButton.Add(new UiInlineIcon("Notification", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSizeSmall), Active = false });
        // The attention marks wiggle now and then, so a change is noticed without a look at every corner.
        ManagementNotificationAnimation = new NotificationAnimationView(ManagementNotification, ui.Tweens, new NotificationAnimationConfig());
        RestaurantNotificationAnimation = new NotificationAnimationView(RestaurantNotification, ui.Tweens, new NotificationAnimationConfig());
        // The running campaign's badge stands on the marketing button's top edge and leads to the same tab.
        MarketingCampaignsButtonOpenPanel = ManagementMarketingButton.Add(new UiButton("MarketingCampaignActive", UiSprite.Rounded(Palette.Accent, CampaignBadgeHeight / 2f))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(CampaignBadgeWidth, CampaignBadgeHeight), Active = false });
        _campaignIcon = MarketingCampaignsButtonOpenPanel.Add(new MarketingCampaignIconGraphic("CampaignIcon")
            { Colour = Palette.TextOnDark, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.SpacingSmall, 0f), Size = new(CampaignBadgeHeight - 4f) });
        _marketingCampaignActiveText = MarketingCampaignsButtonOpenPanel.Add(new UiText("Live")
            { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, RaycastTarget = false, FillParent = new Thickness(CampaignBadgeHeight, 0f, Theme.SpacingSmall, 0f) });

        // The version line keeps to the corner above the bar, so the bar's buttons have its whole width.
        AboveBottomBar = root.Add(new UiNode("AboveBottomBar") { RaycastTarget = false });
        AboveBottomBar.Stretch(new Thickness(0f, 0f, 0f, BottomBarHeight));
        // The mission button would take the other corner above the bar.
        // The counters of what a panel spends sit over the panels, in the corner their frames leave free.
        var overPanels = _layer.Node.Add(new UiCanvas("OverPanels", OverPanelsSortOrder) { RaycastTarget = false });
        overPanels.Stretch();
        ChainCoinsHudView = overPanels.Add(new ChainCoinsHudView { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = OverPanelsCorner });
        Counter(ChainCoinsHudView.CurrencyType, ChainCoinsHudView.Label, ui, disposer, counterControllers, useInlineSprite: false);
        chainCoinControllers().SetView(ChainCoinsHudView);
        CustomerPointsHudView = overPanels.Add(new CustomerPointsHudView { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = OverPanelsCorner });
        Counter(CurrencyType.CustomerPoints, CustomerPointsHudView.Label, ui, disposer, counterControllers);
        customerPointControllers().SetView(CustomerPointsHudView);
        ClickEffect = new MouseClickEffect(_layer.Node, ui.Router, ui.Tweens);
        _givingWay = _mainCanvas.Add(new HudGivingWay(_mainCanvas));

        // What the tutorials hand out shows once it is unlocked; the counters and the settings are there from the start.
        FeatureUnlockView.ShowWhenUnlocked(unlockControllers, FeatureId.Profit, profitFeature);
        FeatureUnlockView.ShowWhenUnlocked(unlockControllers, FeatureId.BuildMenu, ManagementBuildButton);
        FeatureUnlockView.ShowWhenUnlocked(unlockControllers, FeatureId.Marketing, ManagementMarketingButton);
        FeatureUnlockView.ShowWhenUnlocked(unlockControllers, FeatureId.Statistics, ManagementStatisticsButton, CashButtonOpenStatisticsPanel, ProfitButtonOpenStatisticsPanel);
        FeatureUnlockView.ShowWhenUnlocked(unlockControllers, FeatureId.CollectibleCards, OpenCardsCollectionPanel);
    }

    /// <summary>The HUD's own node, which goes with the game scope.</summary>
    public UiNode Root => _layer.Node;

    /// <summary>The HUD's objects; shown only with the camera on the restaurant, its alpha fades them.</summary>
    public UiGroup MainCanvas => _mainCanvas;

    /// <summary>The holder of the objects that give way to the festival game and the shop.</summary>
    public UiGroup Items { get; }

    /// <summary>The whole HUD, hidden while an event-season panel is open.</summary>
    public bool IsActive { set => _mainCanvasHudObject.Active = value; get => _mainCanvasHudObject.Active; }

    public UiText CashLabel { get; }
    public UiText GemLabel { get; }
    public ResourcesHudView CashCounter { get; }
    public ResourcesHudView GemCounter { get; }
    public ProfitHudView ProfitHudView { get; }
    public FadeHudView FadeHudView { get; }
    public PowerConsumptionView PowerConsumptionView { get; }
    public IngameNotificationView IngameNotificationView { get; }
    /// <summary>The slot at the right edge under the title bar, where the clock stands.</summary>
    public UiNode RightColumn { get; }
    /// <summary>The slot under the clock, where the stars hang.</summary>
    public UiNode UnderClock { get; }
    /// <summary>The slot under the counters in the middle, for notices.</summary>
    public UiNode UnderTitleBar { get; }
    /// <summary>The settings' button; the settings place their mark on it.</summary>
    public UiButton SettingsButton { get; }
    public UiButton OpenCardsCollectionPanel { get; }
    /// <summary>The cash counter, which opens the statistics.</summary>
    public UiButton CashButtonOpenStatisticsPanel { get; }
    /// <summary>The profit display, which opens the statistics.</summary>
    public UiButton ProfitButtonOpenStatisticsPanel { get; }
    public UiButton ManagementBuildButton { get; }
    public UiButton ManagementStatisticsButton { get; }
    public UiButton ManagementMarketingButton { get; }
    /// <summary>Shown while something can be bought in the management panel.</summary>
    public UiInlineIcon ManagementNotification { get; }
    /// <summary>Shown while another restaurant has news: one can be unlocked, or a renovation can start or is done.</summary>
    public UiInlineIcon RestaurantNotification { get; }
    public NotificationAnimationView ManagementNotificationAnimation { get; }
    public NotificationAnimationView RestaurantNotificationAnimation { get; }
    public bool ShowRestaurantNotificationCircle { set => RestaurantNotification.Active = value; get => RestaurantNotification.Active; }
    /// <summary>The running campaign's badge; it opens the marketing tab.</summary>
    public UiButton MarketingCampaignsButtonOpenPanel { get; }
    public bool IsCampaignActive { set => MarketingCampaignsButtonOpenPanel.Active = value; get => MarketingCampaignsButtonOpenPanel.Active; }
    public string CampaignIcon { set => _campaignIcon.Icon = value; get => _campaignIcon.Icon; }
    public string MarketingCampaignActiveText { set => _marketingCampaignActiveText.Text = value; get => _marketingCampaignActiveText.Text; }

    /// <summary>The column the offer bubbles are placed in.</summary>
    public UiNode OfferBubbles { get; }

    /// <summary>Shown over a manager's level panel.</summary>
    public ChainCoinsHudView ChainCoinsHudView { get; }
    /// <summary>Shown over the boost catalogue and the idle-cash popup once the boosts are unlocked.</summary>
    public CustomerPointsHudView CustomerPointsHudView { get; }

    /// <summary>Shows where each press landed; it stays when the HUD hides.</summary>
    public MouseClickEffect ClickEffect { get; }

    /// <summary>The slot above the bottom bar: the version line sits in its right corner, the mission button in its left.</summary>
    public UiNode AboveBottomBar { get; }

    /// <summary>
    /// The widget, which shows with the later game, takes the first place clear of the HUD's other buttons and texts:
    /// where it stands, or further down, then (with a column step) a column further in.
    /// </summary>
    public void GiveWay(UiNode widget, float columnStep = 0f) => _givingWay.Add(widget, Theme.SpacingSmall, columnStep);

    /// <summary>
    /// The same for one in the right corner above the bar: where it stands or further up, then a column of its width
    /// further left.
    /// </summary>
    public void GiveWayUpward(UiNode widget) => _givingWay.Add(widget, -Theme.SpacingSmall, -(widget.Size.X + Theme.SpacingSmall));

    /// <summary>Stacks the offer column's bubbles in their order, each in the first free place down the left edge.</summary>
    public void StackOfferBubbles()
    {
        foreach (var bubble in OfferBubbles.Children)
        {
            bubble.Anchor = Anchors.TopLeft;
            bubble.Pivot = Pivots.TopLeft;
            bubble.Position = OfferBubblesTop;
            GiveWay(bubble, OfferColumnStep);
        }
    }

    // A slot covers the screen and takes no presses itself: a widget places its view in it as it would on the HUD.
    private static UiNode Slot(UiNode root, string name)
    {
        var slot = root.Add(new UiNode(name) { RaycastTarget = false });
        slot.Stretch();
        return slot;
    }

    // Each counter rolls to its currency's balance, with its own controller.
    private static ResourcesHudView Counter(CurrencyType currency, UiText label, GameUi ui, IDisposer disposer,
        Func<IInjectableViewController<ResourcesHudView>> controllers, bool useInlineSprite = true)
    {
        var view = new ResourcesHudView(currency, new AnimatedValueView(disposer, label, ui.Tweens), useInlineSprite);
        controllers().SetView(view);
        return view;
    }

    private static UiText AddChip(UiNode root, string name, Vector2 position, float height, float fontSize, Rgba fill)
    {
        var chip = root.Add(new UiImage(name + "Chip", UiSprite.Rounded(fill, height / 2f)) { RaycastTarget = false });
        chip.Anchor = Anchors.TopCentre;
        chip.Size = new(ChipWidth, height);
        chip.Position = position;
        var label = chip.Add(new UiText(name)
        {
            RaycastTarget = false,
            // A counter never draws wider than its chip: a long amount is drawn smaller, on one line.
            FontSize = fontSize, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleCenter, Renderer = RichLabelRenderer.SingleLine,
            ShrinkToFit = true,
        });
        label.Stretch(new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f));
        return label;
    }

    // A chip's press that only some players have: an invisible button over the whole chip, which stays as it is.
    private static UiButton PressArea(UiNode chip, string name)
    {
        var button = chip.Add(new UiButton(name, UiSprite.Rect(Palette.Clear)));
        button.Stretch();
        return button;
    }

    private static UiButton AddButton(UiNode bar, string name, string text, Rgba colour, int slot)
    {
        var button = bar.Add(new UiButton(name, UiSprite.Rounded(colour)) { Anchor = Anchors.MiddleLeft, Size = new(ButtonWidth, Theme.ButtonHeight), Position = new(Theme.SpacingLarge + slot * (ButtonWidth + Theme.Spacing), 0f) });
        var label = button.Add(new UiText("Label", text) { FontSize = Theme.FontButton, Colour = Theme.TextOnButton });
        label.Stretch();
        return button;
    }

    private static UiButton AddManagementButton(UiNode bar, ManagementCategoryType category, int slotFromRight)
    {
        var button = bar.Add(new UiButton("Management" + category, UiSprite.Rounded(Theme.ButtonConfirm))
        {
            Anchor = Anchors.MiddleRight, Size = new(ManagementButtonWidth, Theme.ButtonHeight),
            Position = new(-(Theme.SpacingLarge + slotFromRight * (ManagementButtonWidth + Theme.Spacing)), 0f),
        });
        button.Add(new UiText("Label", LocalizationService.ManagementCategoryName(category)) { FontSize = Theme.FontButton, Colour = Theme.TextOnButton }).Stretch();
        return button;
    }

    public void Dispose()
    {
        ClickEffect.Dispose();
        _layer.Dispose();
    }
}
