using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.Stars;
using Brasserio.Features.BusinessHoursOverview;
using Brasserio.Features.Cards;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameTime;
using Brasserio.Features.IngameNotifications;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Config;
using Brasserio.Features.Missions.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Injection;
using Brasserio.Features.Tiers;
using Brasserio.Services.Localization;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.EventStates;
using Brasserio.Features.RestaurantChains;
using R3;

namespace Brasserio.Features.Hud;

/// <summary>
/// Runs the HUD's own parts: its counters' neighbours (notifications, light, power, profit, fade) and its buttons with
/// their marks. The other features' widgets place and run themselves in the HUD's slots; a widget stays hidden until
/// its controller shows it, so one whose feature the game does not have yet is never an empty box.
/// </summary>
public sealed class HudController : IInitializable
{
    private readonly HudView _view;
    private readonly IOpenPanelService _panels;
    private readonly IFactory<IngameNotificationView, IngameNotificationController> _notifications;
    private readonly IFactory<ProfitHudView, ProfitHudController> _profits;
    private readonly IFactory<FadeHudView, FadeHudController> _fades;
    private readonly IFactory<PowerConsumptionView, PowerConsumptionController> _power;
    private readonly GameTimeView _light;
    private readonly IFactory<IGameTimePhaseView, GameTimeController> _lighting;
    private readonly IFeatureUnlockCollectionProvider _unlocks;
    private readonly IDailyProfitsProvider? _dailyProfits;
    private readonly IManagementPanelSelectionModifier? _management;
    private readonly IManagementPanelProvider? _managementPanel;
    private readonly IRestaurantTierUpgradeCollectionProvider? _renovations;
    private readonly IActiveMarketingCampaignProvider? _campaign;
    private readonly MarketingCampaignConfig? _campaignConfig;
    private readonly IRestaurantCollectionModifier? _restaurants;
    private readonly IDisposer _disposer;
    private readonly IPanelManagementService? _openPanels;
    private readonly IEventRestaurantCollectionProvider? _events;
    private readonly IEventRestaurantSwapEventBus? _eventSwaps;
    private readonly IRestaurantChainCollectionProvider? _chains;
    private readonly IChainSeasonUnlockProvider? _chainSeasons;

    public HudController(HudView view, IOpenPanelService panels,
        IFactory<IngameNotificationView, IngameNotificationController> notifications,
        IFactory<ProfitHudView, ProfitHudController> profits,
        IFactory<FadeHudView, FadeHudController> fades,
        IFactory<PowerConsumptionView, PowerConsumptionController> power,
        GameTimeView light, IFactory<IGameTimePhaseView, GameTimeController> lighting,
        IFeatureUnlockCollectionProvider unlocks, IDisposer disposer,
        IDailyProfitsProvider? dailyProfits = null, IManagementPanelSelectionModifier? management = null, IManagementPanelProvider? managementPanel = null,
        IRestaurantTierUpgradeCollectionProvider? renovations = null, IActiveMarketingCampaignProvider? campaign = null, MarketingCampaignConfig? campaignConfig = null,
        IRestaurantCollectionModifier? restaurants = null, IPanelManagementService? openPanels = null,
        IEventRestaurantCollectionProvider? events = null, IEventRestaurantSwapEventBus? eventSwaps = null,
        IRestaurantChainCollectionProvider? chains = null, IChainSeasonUnlockProvider? chainSeasons = null)
    {
        _openPanels = openPanels;
        _events = events;
        _eventSwaps = eventSwaps;
        _chains = chains;
        _chainSeasons = chainSeasons;
        _restaurants = restaurants;
        _campaign = campaign;
        _campaignConfig = campaignConfig;
        _renovations = renovations;
        _disposer = disposer;
        _management = management;
        _managementPanel = managementPanel;
        _view = view;
        _panels = panels;
        _notifications = notifications;
        _profits = profits;
        _fades = fades;
        _power = power;
        _light = light;
        _lighting = lighting;
        _unlocks = unlocks;
        _dailyProfits = dailyProfits;
    }

    public void Initialize()
    {
        _notifications.Create(_view.IngameNotificationView).Initialize();
        _lighting.Create(_light);
        _power.Create(_view.PowerConsumptionView).Initialize();
        // Without an owner of the daily profit there is no number to show, so the display stays hidden.
        if (_dailyProfits != null) _profits.Create(_view.ProfitHudView).Setup();
        _fades.Create(_view.FadeHudView);
        SetupCanvasVisibility();
        SetupButtons();
        SetupCampaignBadge();
        SetupRestaurantNotification();
    }

    // The event-season panel takes the whole screen: the HUD gives way while one is open. Nothing is decided before
    // the first panel comes or goes.
    private void SetupCanvasVisibility()
    {
        if (_openPanels is null) return;
        Observable.Merge(_openPanels.OnPanelOpened, _openPanels.OnPanelClosed)
            .Subscribe(this, static (_, c) => c._view.IsActive = !c._openPanels!.IsPanelOpen(typeof(EventSeasonPanelView)))
            .AddTo(_disposer);
    }

    // News elsewhere: a restaurant to unlock, a renovation done or one of another restaurant that can start, a running
    // event whose restaurant is still locked, or chain seasons open and no chain stage ever entered.
    private void SetupRestaurantNotification()
    {
        if (_restaurants is null || _renovations is null) return;
        var news = Observable.Merge(_restaurants.IsAnyUnlockAvailable.AsUnitObservable(), _renovations.HasAnyUpgradeComplete.AsUnitObservable(),
            _renovations.HasAnyUpgradeAvailable.AsUnitObservable());
        if (_events is not null)
            news = Observable.Merge(news, _events.MetaProvider.State.AsUnitObservable(), _events.Current.AsUnitObservable(),
                _eventSwaps?.OnEvent ?? Observable.Empty<Unit>());
        if (_chains is not null && _chainSeasons is not null)
            news = Observable.Merge(news, _chains.VisitedCount.AsUnitObservable(), _chainSeasons.IsUnlocked.AsUnitObservable());
        news.Subscribe(this, static (_, c) => c._view.ShowRestaurantNotificationCircle = c.HasRestaurantNews()).AddTo(_disposer);
    }

    private bool HasRestaurantNews() =>
        (_events is not null && _events.MetaProvider.State.CurrentValue == EventState.Running && !_events.Current.CurrentValue.IsUnlocked.CurrentValue)
        || _restaurants!.IsAnyUnlockAvailable.CurrentValue
        || _renovations!.HasAnyUpgradeComplete.CurrentValue
        || _renovations.HasAnyUpgradeAvailable.CurrentValue
        || (_chains is not null && _chainSeasons is not null && _chains.VisitedCount.CurrentValue == 0 && _chainSeasons.IsUnlocked.CurrentValue);

    // The badge shows while a campaign runs, with that campaign's icon; stopped, it keeps the last icon hidden.
    private void SetupCampaignBadge()
    {
        _view.MarketingCampaignActiveText = LocalizationService.Live();
        _view.MarketingCampaignsButtonOpenPanel.Clicked += () => OpenManagement(ManagementCategoryType.MarketingCampaigns);
        if (_campaign is null || _campaignConfig is null) return;
        _campaign.ActiveCampaignType.Subscribe(this, static (type, c) =>
        {
            var running = type != MarketingCampaignType.None;
            c._view.IsCampaignActive = running;
            if (running) c._view.CampaignIcon = c._campaignConfig!.GetIconForCampaignType(type);
        }).AddTo(_disposer);
    }

    private void SetupButtons()
    {
        _view.OpenCardsCollectionPanel.Clicked += _panels.OpenPanel<CardsInventoryPanelView>;
        _view.ManagementBuildButton.Clicked += () => OpenManagement(ManagementCategoryType.Build);
        // The cash counter and the profit lead to the same figures as the statistics button.
        _view.ManagementStatisticsButton.Clicked += OpenStatistics;
        _view.CashButtonOpenStatisticsPanel.Clicked += OpenStatistics;
        _view.ProfitButtonOpenStatisticsPanel.Clicked += OpenStatistics;
        _view.ManagementMarketingButton.Clicked += () => OpenManagement(ManagementCategoryType.MarketingCampaigns);
        if (_managementPanel is null) return;
        // Something to build, or failing that a renovation that can start.
        var canRenovate = _renovations?.Current.CanUpgrade ?? Observable.Return(false);
        _managementPanel.IsAnyUnlockAvailable.CombineLatest(canRenovate, (available, renovate) => available || renovate)
            .Subscribe(shown => _view.ManagementNotification.Active = shown).AddTo(_disposer);
    }

    private void OpenStatistics() => OpenManagement(ManagementCategoryType.Statistics);

    // The category first, so the panel opens on it.
    private void OpenManagement(ManagementCategoryType category)
    {
        if (_management == null) return;
        _management.SetSelectedCategory(category);
        _panels.OpenPanel<ManagementPanelView>();
    }
}
