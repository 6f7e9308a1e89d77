/*
 * Drives either of two buildings with one class; the view's ManagersTabType decides title,
 * notification rule, map focus and page. SetView has to run first, because the other methods read
 * the view it stores. It subscribes to the unlock, visit and manager point values, and those
 * subscriptions push the lock and notification states into the view until the Disposer ends them.
 * A tap goes to Open when the button is interactable and to a banner with the unlock requirement
 * when it is not.
 */
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>
/// The chains' headquarters and the managers' office: both open with the chain seasons and lead to the managers and
/// chains panel on their page; the chains mark a season nobody has played yet, the managers unspent manager points.
/// </summary>
public sealed class ChainManagersWorldMapBuildingController : AbstractDisposableFeature, IInjectableViewController<ChainManagersWorldMapBuildingView>
{
    private readonly IOpenPanelService _panels;
    private readonly IWorldMapModifier _worldMap;
    private readonly WorldMapBuildingConfig _config;
    private readonly IFeedbackBannerModifier _banner;
    private readonly IRestaurantChainCollectionProvider _chains;
    private readonly IManagersOverviewTabSelectionModifier _tabs;
    private readonly IChainSeasonUnlockProvider _seasonUnlock;
    private readonly IGameItemProvider _managerPoints;
    private ChainManagersWorldMapBuildingView _view = null!;

    public ChainManagersWorldMapBuildingController(IOpenPanelService panels, IWorldMapModifier worldMap, WorldMapBuildingConfig config, IFeedbackBannerModifier banner,
        IRestaurantChainCollectionProvider chains, IManagersOverviewTabSelectionModifier tabs, IGameItemCollectionProvider gameItems, IChainSeasonUnlockProvider seasonUnlock)
    {
        _panels = panels;
        _worldMap = worldMap;
        _config = config;
        _banner = banner;
        _chains = chains;
        _tabs = tabs;
        _seasonUnlock = seasonUnlock;
        // Looked up once and kept, so SetView can watch it and GetShowNotification can read it.
        _managerPoints = gameItems.Item(GameItemType.ManagerPoints, 0);
    }

    public void SetView(ChainManagersWorldMapBuildingView view)
    {
        _view = view;
        view.BannerText = view.ManagersTabType == ManagersTabType.Chains ? LocalizationService.RestaurantChainsTitle() : LocalizationService.Managers();
        var city = _chains[RestaurantChain.City];
        // The text is built once from the City chain's requirement and serves both buildings, as
        // the managers open with the same season unlock.
        var required = LocalizationService.ReachXStarsInRestaurantToUnlockFeature(city.RequiredStars, city.RequiredRestaurantId);
        view.OpenButton.OnInactiveButtonClicked().Subscribe((_banner, required), static (_, s) => s._banner.ShowBanner(s.required)).AddTo(Disposer);
        view.OpenButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Open()).AddTo(Disposer);
        // The notification depends on several values, so a change in any of them only triggers a
        // fresh evaluation; the emitted values are dropped. Reactive properties emit their current
        // value on subscription, which also sets the first state.
        Observable.Merge(_chains.VisitedCount.AsUnitObservable(), _seasonUnlock.IsUnlocked.AsUnitObservable(), _managerPoints.HasAny.AsUnitObservable())
            .Subscribe(this, static (_, c) => c._view.ShowNotification = c.GetShowNotification()).AddTo(Disposer);
        _seasonUnlock.IsUnlocked.Subscribe(this, static (unlocked, c) => c.OnIsUnlockedChanged(unlocked)).AddTo(Disposer);
    }

    /// <summary>
    /// For the chains, 0 visited and an unlocked season show the mark, and 1 visited clears it. The
    /// managers' mark looks only at the points and ignores the season lock.
    /// </summary>
    public bool GetShowNotification() => _view.ManagersTabType switch
    {
        ManagersTabType.Chains => _chains.VisitedCount.CurrentValue == 0 && _seasonUnlock.IsUnlocked.CurrentValue,
        ManagersTabType.Managers => _managerPoints.HasAny.CurrentValue,
        _ => false,
    };

    public void OnIsUnlockedChanged(bool isUnlocked)
    {
        // This flag also decides which of the two click subscriptions a tap reaches.
        _view.OpenButton.Interactable = isUnlocked;
        _view.ShowLocked(!isUnlocked, _config);
    }

    private void Open()
    {
        _worldMap.FocusOn(_view.ManagersTabType == ManagersTabType.Chains ? MapLocation.ChainRestaurant : MapLocation.Managers);
        // The page is chosen before the panel opens, so that the panel comes up on it.
        _tabs.SelectCategory(_view.ManagersTabType);
        _panels.OpenPanel<ChainRestaurantPanelView>();
    }
}
