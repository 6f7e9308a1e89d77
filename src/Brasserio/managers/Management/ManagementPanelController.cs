/*
 * Connects the management panel's view to the game's models. The constructor only stores its
 * dependencies and looks up the renovation model; InitializeView then creates the sub-controllers
 * through their factories, hands them the parts of the view they fill, and subscribes to the
 * selection, the unlock flag and the close request. Selection flows one way here: the model's
 * value reaches the view through SetCategoryActive. The subscriptions are added to Disposer and so
 * end with this controller.
 */
using Brasserio.Features.Marketing;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>Builds the management panel's categories the first time it is shown and switches them with the selection.</summary>
public sealed class ManagementPanelController : PanelController<ManagementPanelView>
{
    private readonly IManagementPanelSelectionProvider _selection;
    private readonly IManagementPanelProvider _panel;
    private readonly ManagerPanelCategoryController.Factory _categories;
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly ManagementRestaurantTierController.Factory _tiers;
    private readonly ManagementStatisticsPanelController.Factory _statistics;
    private readonly ManagementMarketingCampaignPanelController.Factory _marketing;
    private readonly ManagementStaffPanelController.Factory _staff;
    private readonly IRestaurantTierUpgradeModel? _renovation;
    /// <summary>
    /// Filled by InitializeView in the order of the category enum's values, and empty until then.
    /// </summary>
    private readonly List<ManagerPanelCategoryController> _categoryControllers = [];

    public ManagementPanelController(Lazy<ManagementPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IManagementPanelSelectionProvider selection, IManagementPanelProvider panel, ManagerPanelCategoryController.Factory categories,
        IRestaurantCollectionProvider restaurants, ManagementRestaurantTierController.Factory tiers, IRestaurantTierUpgradeCollectionProvider renovations,
        ManagementStatisticsPanelController.Factory statistics, ManagementMarketingCampaignPanelController.Factory marketing, ManagementStaffPanelController.Factory staff)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _selection = selection;
        _panel = panel;
        _categories = categories;
        _restaurants = restaurants;
        _tiers = tiers;
        _statistics = statistics;
        _marketing = marketing;
        _staff = staff;
        // Only regular restaurants are renovated.
        var current = restaurants.CurrentRestaurantId.CurrentValue;
        // Left null for any other restaurant, and InitializeView tests that null to choose what
        // drives the indicator. The id is read once here, so the model stays that of the
        // restaurant current at construction.
        if (current.IsRegular()) _renovation = renovations[current];
    }

    public IReadOnlyList<ManagerPanelCategoryController> CategoryControllers => _categoryControllers;
    /// <summary>
    /// Null until InitializeView has run, and still null afterwards when the restaurant is not
    /// regular, so callers must check it.
    /// </summary>
    public ManagementRestaurantTierController? TierController { get; private set; }
    public ManagementStatisticsPanelController? StatisticsController { get; private set; }
    public ManagementMarketingCampaignPanelController? MarketingController { get; private set; }
    public ManagementStaffPanelController? StaffController { get; private set; }

    protected override void InitializeView()
    {
        var view = View;
        view.DiningRoomBuildText = LocalizationService.AreaName(_restaurants.CurrentRestaurantId.CurrentValue, Rooms.AreaType.Dining);
        view.TitleText = LocalizationService.Overview();
        StatisticsController = _statistics.Create(view.ManagementStatisticsPanelView);
        StatisticsController.Initialize();
        MarketingController = _marketing.Create(view.ManagementMarketingCampaignPanelView);
        StaffController = _staff.Create(view.ManagementStaffPanelView);
        StaffController.Initialize();
        // The reactive property replays its current value on subscription, so the right page and
        // tab are set up at once. Without that first call the view would have had no category
        // chosen.
        _selection.SelectedCategory.Subscribe(view.SetCategoryActive).AddTo(Disposer);
        foreach (var type in Enum.GetValues<ManagementCategoryType>())
        {
            _categoryControllers.Add(_categories.Create(type));
            view.SetTabText(type, LocalizationService.ManagementCategoryName(type));
        }
        view.RenovationText = LocalizationService.Renovation();
        view.IsRenovationShown = _restaurants.CurrentRestaurantId.CurrentValue.IsRegular();
        if (_renovation is not null)
        {
            TierController = _tiers.Create(view.ManagementRestaurantTierView);
            // Either source is enough: with no room or table to buy but a renovation possible,
            // false || true shows the marker. It is worked out again when either one changes.
            _panel.IsAnyUnlockAvailable.CombineLatest(_renovation.CanUpgrade, (available, renovate) => available || renovate)
                .Subscribe(shown => view.IsCanBuildIndicatorShown = shown).AddTo(Disposer);
        }
        else _panel.IsAnyUnlockAvailable.Subscribe(available => view.IsCanBuildIndicatorShown = available).AddTo(Disposer);
        // Lets other features close the panel through the model without holding this controller.
        _panel.OnClosePanel.Subscribe(_ => Close()).AddTo(Disposer);
    }
}
