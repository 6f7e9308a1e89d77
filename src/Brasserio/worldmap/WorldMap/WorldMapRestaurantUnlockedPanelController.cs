/*
 * Drives the panel of an unlocked restaurant, with two lifetimes of bindings. InitializeView makes
 * those that last as long as the controller: the selection, the action button, the customer points
 * and the fixed labels. Each change of selection runs OnRestaurantIdChanged, which drops the
 * former restaurant's bindings as one group and builds a new group for stars, cash, offline time
 * and renovation. The action button reads the selected restaurant when clicked, whereas the skip
 * button is bound anew for each restaurant.
 */
using Brasserio.Features.Background;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// Follows the selected restaurant: its stars, cash, offline time and renovation. Its one action claims a finished
/// renovation, or goes to the restaurant, or, for the restaurant the player is in, closes the panel and the map.
/// </summary>
public sealed class WorldMapRestaurantUnlockedPanelController : PanelController<WorldMapRestaurantUnlockedPanelView>
{
    private readonly IWorldMapRestaurantSelectionProvider _selection;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly RestaurantIconsConfig _icons;
    private readonly IBackgroundCashCollectionProvider _cash;
    private readonly IStarsCollectionProvider _stars;
    private readonly IStarsExperienceCollectionProvider _experience;
    private readonly IIdleTimeCollectionProvider _idleTime;
    private readonly IRestaurantTierUpgradeCollectionProvider _renovations;
    private readonly StarsController.Factory _starsControllers;
    private readonly IWorldMapModifier _worldMap;
    private readonly WorldMapPanelConfig _config;
    private readonly IGameItemProvider _customerPoints;
    /// <summary>
    /// Holds the group of the current selection. Assigning the next group disposes the former with
    /// all it contains, and the controller's own end disposes the last.
    /// </summary>
    private readonly SerialDisposable _selectionBindings = new();

    /// <summary>
    /// Only open requests whose flag is true are passed to the base, the counterpart of the locked
    /// panel's filter.
    /// </summary>
    public WorldMapRestaurantUnlockedPanelController(Lazy<WorldMapRestaurantUnlockedPanelView> view, IPanelOpenStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IWorldMapRestaurantSelectionProvider selection, IRestaurantCollectionModifier restaurants,
        RestaurantIconsConfig icons, IGameItemCollectionProvider gameItems, IBackgroundCashCollectionProvider cash, IStarsCollectionProvider stars, IStarsExperienceCollectionProvider experience,
        IIdleTimeCollectionProvider idleTime, IRestaurantTierUpgradeCollectionProvider renovations, StarsController.Factory starsControllers,
        IWorldMapModifier worldMap, WorldMapPanelConfig config) : base(view, panelOpenStrategy, openPanelService, disposer, selection.OnOpenAsked.Where(static unlocked => unlocked).AsUnitObservable())
    {
        _selection = selection;
        _restaurants = restaurants;
        _icons = icons;
        _cash = cash;
        _stars = stars;
        _experience = experience;
        _idleTime = idleTime;
        _renovations = renovations;
        _starsControllers = starsControllers;
        _worldMap = worldMap;
        _config = config;
        // The same item is shown whichever restaurant is selected, so it is fetched once here and
        // bound once in InitializeView, outside the selection's group.
        _customerPoints = gameItems.Item(GameItemType.CustomerPoint, 0);
        _selectionBindings.AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        // The current selection arrives within this call, so OnRestaurantIdChanged runs before the
        // labels below are set. The two write different properties of the view, so neither
        // overwrites the other.
        _selection.RestaurantId.Subscribe(OnRestaurantIdChanged).AddTo(Disposer);
        View.ActionButton.OnButtonClicked().Subscribe(this, static (_, c) => c.OnActionButtonClicked()).AddTo(Disposer);
        _customerPoints.Amount.Subscribe(View, static (amount, view) => view.CustomerPointsAmountText = LocalizationService.CurrencyAmount(amount)).AddTo(Disposer);
        View.ActionButtonText = LocalizationService.Go();
        View.ActiveText = LocalizationService.ActiveRestaurant();
        View.CustomerPointsLabelText = LocalizationService.CustomerPointsLabel();
        View.OfflineTimeLabelText = LocalizationService.OfflineTimeLabel();
        View.CashLabelText = LocalizationService.CashLabel();
        View.RenovationReadyText = LocalizationService.RenovationReady();
        View.RenovationDoneText = LocalizationService.RenovationDone();
        View.SkipButtonText = LocalizationService.Skip();
    }

    public void OnActionButtonClicked()
    {
        var selected = _selection.RestaurantId.CurrentValue;
        var renovation = _renovations[selected];
        // A finished renovation comes before the other two cases, for the current restaurant as
        // for another: the click only claims it and the panel stays. Once IsCompleted is false, a
        // later click switches or closes.
        if (renovation.IsCompleted.CurrentValue)
        {
            renovation.TryClaim();
            return;
        }
        if (selected != _restaurants.CurrentRestaurantId.CurrentValue)
        {
            _restaurants.SwitchTo(selected, SwitchReason.Switch);
            return;
        }
        // Reached only when the selected restaurant is the current one and has nothing to claim.
        // The map ignores Close while it is not closable, and then just the panel goes.
        Close(false);
        _worldMap.Close();
    }

    private void OnRestaurantIdChanged(RestaurantId id)
    {
        View.RestaurantImage = _icons.GetRestaurantSprite(id);
        View.RestaurantName = LocalizationService.RestaurantName(id);
        View.RestaurantDescription = LocalizationService.RestaurantDescription(id);
        // Compared when the selection changes, not followed afterwards.
        View.IsActiveBannerShown = id == _restaurants.CurrentRestaurantId.CurrentValue;

        // The previous selection's bindings end here, so its changes no longer reach the panel.
        var bindings = new CompositeDisposable();
        // The empty group is put in place before it is filled, so the old bindings are gone before
        // a new one writes to the view, and each binding added below is already owned.
        _selectionBindings.Disposable = bindings;
        var stars = _starsControllers.Create(_stars[id], View.StarsView, _experience[id]);
        stars.Initialize();
        // The factory ties the controller to the scope; tied to this selection as well, it ends with it.
        var selectionLifetime = new Disposer(null, DisposerType.Game);
        stars.Inject(selectionLifetime);
        selectionLifetime.AddTo(bindings);
        _cash[id].Amount.Subscribe(View, static (amount, view) => view.CashAmountText = LocalizationService.MinifiedCashAmountWithIcon(amount)).AddTo(bindings);
        var idle = _idleTime[id];
        // Both sources are reduced to a bare signal, so a change of either one redraws text and
        // colour together from the provider's current values.
        idle.OfflineSeconds.AsUnitObservable().Merge(idle.IsMaxOfflineSeconds.AsUnitObservable())
            .Subscribe((controller: this, idle), static (_, s) => s.controller.UpdateIdleTimeVisuals(s.idle)).AddTo(bindings);
        SetupRenovationSubscriptions(_renovations[id], bindings);
    }

    private void UpdateIdleTimeVisuals(IIdleTimeProvider idle)
    {
        // Both values are read afresh, so it doesn't matter which of them caused the call. The
        // colour is the config's maxed one while the offline time is at its cap, and the usual one
        // otherwise.
        View.OfflineTimeAmountText = LocalizationService.DurationWithIcon(idle.OfflineSeconds.CurrentValue);
        View.OfflineTimeAmountColour = _config.GetIdleTimeTextColor(idle.IsMaxOfflineSeconds.CurrentValue);
    }

    /// <summary>
    /// Ties the panel to one restaurant's renovation for as long as the given group lives. Each
    /// subscription made here has to go into that group; one left out would keep writing the former
    /// restaurant's timer or cost over the new one's.
    /// </summary>
    private void SetupRenovationSubscriptions(IRestaurantTierUpgradeModel renovation, CompositeDisposable bindings)
    {
        var duration = renovation.DurationProvider;
        duration.Progress.Subscribe(View, static (progress, view) => view.RenovationProgress = progress).AddTo(bindings);
        duration.EndsInSeconds.Subscribe(View, static (left, view) => view.RenovationTimerText = LocalizationService.RenovatingAmountLeft(left)).AddTo(bindings);
        renovation.SkipCost.Subscribe(View, static (cost, view) => view.SkipButtonCostText = LocalizationService.GemAmountWithIcon(cost)).AddTo(bindings);
        renovation.CanSkip.Subscribe(View, static (can, view) => view.SkipButton.Interactable = can).AddTo(bindings);
        // The ready and done notices each follow their own flag, apart from the combined one
        // below, so neither depends on the timer.
        renovation.CanUpgrade.Subscribe(View, static (can, view) => view.IsRenovationReadyShown = can).AddTo(bindings);
        renovation.IsCompleted.Subscribe(View, static (done, view) => view.IsRenovationDoneShown = done).AddTo(bindings);
        // A claimed renovation's window counts as running again once the clock is set back before its end: only a
        // renovation still under way hides "Go" behind its timer and skip.
        duration.IsActive.CombineLatest(renovation.IsUpgrading, static (active, upgrading) => active && upgrading).Subscribe(View, static (renovating, view) =>
        {
            // One flag sets all three, so "Go" and skip are not shown together. Active and
            // upgrading both true gives timer and skip; active true with upgrading false, as after
            // a claim with the clock set back, gives "Go".
            view.IsActionButtonShown = !renovating;
            view.IsSkipButtonShown = renovating;
            view.IsRenovatingShown = renovating;
        }).AddTo(bindings);
        // The click is bound to this renovation, so it must end with the selection: without the
        // group, after three restaurants had been selected, one click would try to skip three
        // renovations.
        View.SkipButton.OnButtonClicked().Subscribe(renovation, static (_, r) => r.TrySkip()).AddTo(bindings);
    }
}
