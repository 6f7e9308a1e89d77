/*
 * Keeps the upgrades tab in step with the area's components and turns presses into purchases. A
 * new component list rebuilds the rows and selects the first component; a new selection recolours
 * the rows and moves the button handlers to the button that fits. The details panel follows one
 * selected-component object whose source is swapped, so its subscriptions last as long as the
 * controller, while those of the list, the buttons and the repeat timer sit in serial disposables
 * and are replaced. Rows are kept by component id and reused between areas, so old subscriptions
 * must go before a row is filled again.
 */
using Brasserio.Engine;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using R3;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// Fills the upgrades tab: the list of the area's components, the selected one's details and the purchase
/// button. Holding the button buys again 0.6 s after the press and then every 0.1 s on the game's clock, while
/// the upgrade mode may be changed; a tap on a button that cannot buy says why.
/// </summary>
public sealed class AreaUpgradesTabController : AbstractDisposableFeature
{
    public static readonly TimeSpan RepeatDelay = TimeSpan.FromSeconds(0.6);
    public static readonly TimeSpan RepeatInterval = TimeSpan.FromSeconds(0.1);

    private readonly AreaUpgradesTabView _view;
    private readonly IAreaUpgradeTabModifier _tab;
    private readonly ComponentVisualsConfig _visuals;
    private readonly IFeedbackBannerModifier _banner;
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly IRestaurantTierCollectionProvider _tiers;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Assigning to any of these three disposes what it held before, and assigning null only stops
    /// it. Each is tied to the controller's own disposer as well.
    /// </summary>
    private readonly SerialDisposable _areaSubscriptions;
    private readonly SerialDisposable _selectionButtons;
    private readonly SerialDisposable _repeat;

    public AreaUpgradesTabController(AreaUpgradesTabView view, IAreaUpgradeTabModifier tab, IUpgradeModeModifier upgradeMode, ComponentVisualsConfig visuals,
        IFeedbackBannerModifier banner, IRestaurantCollectionProvider restaurants, IRestaurantTierCollectionProvider tiers, FrameDispatcher dispatcher,
        TimeProvider clock, UpgradeModeController.Factory modes)
    {
        _view = view;
        _tab = tab;
        _visuals = visuals;
        _banner = banner;
        _restaurants = restaurants;
        _tiers = tiers;
        _clock = clock;
        _areaSubscriptions = new SerialDisposable().AddTo(Disposer);
        _selectionButtons = new SerialDisposable().AddTo(Disposer);
        _repeat = new SerialDisposable().AddTo(Disposer);

        // This comes before BindSelectedComponent because the current list arrives at once on
        // subscribing, and OnSelectionChanged needs a row for each component in it. Empty lists
        // are passed over, since RebuildList reads the first element; the rows shown before then
        // stay.
        tab.Components.Where(list => list.Count > 0).Subscribe(RebuildList).AddTo(Disposer);
        view.DefaultUpgradeButton.PurchaseText = LocalizationService.Upgrade();
        view.PremiumUpgradeButton.PurchaseText = LocalizationService.Buy();
        BindSelectedComponent(dispatcher.EndOfFrame);
        modes.Create(view.UpgradeModeView, tab, upgradeMode);
    }

    private ISelectedComponentProvider Selected => _tab.SelectedComponent;

    private void BindSelectedComponent(FrameProvider endOfFrame)
    {
        var selected = Selected;
        // The prepended unit makes each subscription below run once straight away, so the panel is
        // filled for the current selection without waiting for the next change.
        var source = selected.OnSourceUpdated.Prepend(Unit.Default);
        source.Subscribe(_ => OnSelectionChanged()).AddTo(Disposer);
        Observable.Merge(source, selected.Cost.AsUnitObservable(), selected.IsMaxLevel.AsUnitObservable())
            .Subscribe(_ => UpdatePriceTexts()).AddTo(Disposer);
        Observable.Merge(source, selected.EffectValue.AsUnitObservable(), selected.EffectValueIncrease.AsUnitObservable())
            .Subscribe(_ => UpdateMainStatistic()).AddTo(Disposer);
        Observable.Merge(source, selected.Level.AsUnitObservable(), selected.IsMaxLevel.AsUnitObservable(), selected.PowerRequirement.AsUnitObservable(),
                selected.PowerCost.AsUnitObservable(), selected.EffectValue.AsUnitObservable(), selected.EffectValueIncrease.AsUnitObservable(),
                // Free power can shrink without the purchase changing; the warning must follow it.
                selected.CanAffordPowerCost.AsUnitObservable())
            .Subscribe(_ => UpdateDetails()).AddTo(Disposer);
        // Refreshes the selected component's row. RebuildList's own row subscriptions skip the
        // selected component, so the two paths do not both handle it. One purchase can move
        // several of these values, hence the gathering per frame; the values are read when the
        // refresh runs, not when the signal came.
        Observable.Merge(source, selected.CanUpgrade.AsUnitObservable(), selected.Level.AsUnitObservable(), selected.IsMaxLevel.AsUnitObservable(),
                selected.CanAfford.AsUnitObservable(), selected.Cost.AsUnitObservable())
            .OncePerFrame(endOfFrame)
            .Subscribe(_ => RefreshItemState(selected.ComponentId, selected.CanUpgrade.CurrentValue, selected.IsMaxLevel.CurrentValue, selected.Level.CurrentValue))
            .AddTo(Disposer);
        // Both buttons are set although one is hidden, so switching between a premium and an
        // ordinary component never reveals an outdated state. The view is passed as state, which
        // lets the lambda be static.
        selected.CanUpgrade.Subscribe(_view, static (canUpgrade, view) =>
        {
            view.DefaultUpgradeButton.Interactable = canUpgrade;
            view.PremiumUpgradeButton.Interactable = canUpgrade;
        }).AddTo(Disposer);
    }

    private void RebuildList(IReadOnlyList<IUpgradeableComponentModifier> components)
    {
        // The old subscriptions go first: rows are reused by id, so a click handler left behind
        // would still select the former area's component.
        _repeat.Disposable = null;
        _areaSubscriptions.Disposable = null;
        // Hides every row, and the loop shows again those the new list needs. Going from
        // components 1 to 4 to components 1 to 3 leaves row 4 hidden but kept.
        foreach (var item in _view.ItemViews.Values) item.Active = false;
        var set = new CompositeDisposable();
        foreach (var component in components)
        {
            var item = _view.GetOrCreateItemView(component.ComponentId);
            item.SelectButton.OnButtonClicked().Subscribe(_ => _tab.SetSelectedComponent(component)).AddTo(set);
            // The filter is checked on each signal, not once, so a row passes to this path or
            // leaves it as the selection moves.
            Observable.Merge(component.CanUpgrade.AsUnitObservable(), component.Level.AsUnitObservable(), component.IsMaxLevel.AsUnitObservable(),
                    component.CanAfford.AsUnitObservable(), component.Cost.AsUnitObservable())
                .Where(_ => _tab.SelectedComponentModifier.CurrentValue != component)
                .Subscribe(_ => RefreshItemState(component.ComponentId, component.CanUpgrade.CurrentValue, component.IsMaxLevel.CurrentValue, component.Level.CurrentValue))
                .AddTo(set);
            item.Active = true;
        }
        _areaSubscriptions.Disposable = set;
        // The sibling order must be set before LayOutItems, which stacks by it. Group comes before
        // id: component 1 in group 2 and components 5 and 3 in group 1 end up as 3, 5, 1.
        var position = 0;
        foreach (var component in components.OrderBy(c => c.GroupId).ThenBy(c => c.ComponentId))
            _view.ItemViews[component.ComponentId].SetSiblingIndex(position++);
        _view.LayOutItems();
        // Selection waits until the rows exist, because OnSelectionChanged looks each one up by id
        // and would throw on a missing row.
        _tab.SetSelectedComponent(components[0]);
        var area = components[0].AreaId;
        var restaurant = _restaurants.CurrentRestaurantId.CurrentValue;
        // A reused row still carries the former area's icon and name, so both are set anew. The
        // level is written here too, which covers the selected row that the subscriptions above
        // leave out.
        foreach (var component in components)
        {
            _view.ItemViews[component.ComponentId].IconImage.Sprite = _visuals.GetComponentSprite(area, component.ComponentId);
            _view.ItemViews[component.ComponentId].NameText = NumberKeptWithItsWord(LocalizationService.ComponentNameInRoom(area, component.ComponentId, restaurant));
            _view.ItemViews[component.ComponentId].LevelText = GetLevelText(component.CanUpgrade.CurrentValue, component.IsMaxLevel.CurrentValue, component.Level.CurrentValue);
        }
        // Keeps the new list from opening at the scroll offset of the previous one.
        _view.ScrollArea.NormalizedPosition = default;
    }

    // A narrow row wraps its name: "Small Generator 2" breaks before "Generator", never before the number alone.
    private static string NumberKeptWithItsWord(string name)
    {
        var number = name.LastIndexOf(' ');
        // The name is returned unchanged if it has no space, if its last space is the first or
        // last character, or if anything but the digits 0 to 9 follows that space.
        if (number <= 0 || number == name.Length - 1 || name.AsSpan(number + 1).ContainsAnyExceptInRange('0', '9')) return name;
        // In "Small Generator 2" the last space is at 15 and the one before at 5, so the word
        // starts at 6 and "Generator 2" is kept together. With "Generator 2" the search gives -1,
        // the start becomes 0 and the whole name is kept together.
        var word = name.LastIndexOf(' ', number - 1) + 1;
        return name[..word] + LocalizationService.WrapNoBreak(name[word..]);
    }

    private void OnSelectionChanged()
    {
        // The old handlers and a running repeat end first, so a hold begun on one component cannot
        // go on to buy the next one selected.
        _selectionButtons.Disposable = null;
        _repeat.Disposable = null;
        // The selected component model has its new source already; the tab's own reference follows it.
        var selectedId = Selected.ComponentId;
        // Every row is recoloured, not just the new one, because the row selected before has to
        // lose its highlight and its id is not remembered here.
        foreach (var component in _tab.Components.CurrentValue)
        {
            var item = _view.ItemViews[component.ComponentId];
            var isSelected = component.ComponentId == selectedId;
            item.BackgroundColour = _visuals.GetBackgroundColor(isSelected, component.IsUnlocked.CurrentValue, component.IsPremium);
            item.IconImage.Colour = _visuals.GetIconColor(isSelected, component.IsUnlocked.CurrentValue, component.IsPremium);
            item.UnlockImage.Colour = _visuals.GetUnlockImageColor(component.CanUpgrade.CurrentValue);
        }
        var premium = Selected.IsPremium;
        _view.PremiumUpgradeButton.IsShown = premium;
        _view.DefaultUpgradeButton.IsShown = !premium;
        var button = premium ? _view.PremiumUpgradeButton : _view.DefaultUpgradeButton;
        // Only the visible button gets handlers. A click cancels the pending repeat before it
        // buys, so a tap shorter than the delay buys once.
        var set = new CompositeDisposable(
            button.OnButtonClicked().Subscribe(_ =>
            {
                _repeat.Disposable = null;
                _tab.TryUpgrade();
            }),
            button.OnInactiveButtonClicked().Subscribe(_ => _banner.ShowBanner(GetRefusal(Selected))));
        // Availability is asked once per selection; a change in it takes effect here when a
        // component is next selected.
        if (_tab.GetIsUpgradeModeAvailable()) button.OnButtonPressed().Subscribe(_ => StartRepeat()).AddTo(set);
        _selectionButtons.Disposable = set;
    }

    /// <summary>
    /// A new press replaces the timer and so starts the delay afresh. Held for one second, the
    /// button leads to attempts at 0.6, 0.7, 0.8, 0.9 and 1.0 s. Price and power are not checked
    /// here; that is left to TryUpgrade.
    /// </summary>
    private void StartRepeat() =>
        _repeat.Disposable = Observable.Timer(RepeatDelay, RepeatInterval, _clock).Subscribe(_ =>
        {
            // The timer has no release event to listen to: the first tick that finds neither
            // button pressed disposes it.
            if (_view.DefaultUpgradeButton.IsButtonPressed || _view.PremiumUpgradeButton.IsButtonPressed) _tab.TryUpgrade();
            else _repeat.Disposable = null;
        });

    /// <summary>Why a purchase the button refused cannot be made: the maximum, else the power when the price is affordable, else the currency.</summary>
    public static string GetRefusal(ISelectedComponentProvider selected) =>
        selected.IsMaxLevel.CurrentValue ? LocalizationService.AlreadyMaxLevel()
        : selected.CanAfford.CurrentValue ? LocalizationService.NotEnoughPower()
        : LocalizationService.NotEnoughCurrency(selected.CurrencyType);

    /// <summary>
    /// The maximum wins over canUpgrade. Below it, level 3 reads the same either way, with the
    /// upgrade icon in front only when the purchase is possible.
    /// </summary>
    public static string GetLevelText(bool canUpgrade, bool isMaxLevel, int level) =>
        isMaxLevel ? LocalizationService.MaxLevel()
        : canUpgrade ? InLineSprite.Upgrade + LocalizationService.LevelColonWithLabel(level)
        : LocalizationService.LevelColonWithLabel(level);

    private void UpdatePriceTexts()
    {
        var selected = Selected;
        var text = selected.IsMaxLevel.CurrentValue
            ? LocalizationService.MaxLevel().ToUpperInvariant()
            : LocalizationService.CurrencyAmountWithIcon(selected.Cost.CurrentValue, selected.CurrencyType);
        _view.DefaultUpgradeButton.PriceText = text;
        _view.PremiumUpgradeButton.PriceText = text;
    }

    private void UpdateMainStatistic()
    {
        var selected = Selected;
        // Above Tier0 the effect model applies the premium components it counts as a share on top
        // of the sum: a total of 0.2 multiplies it by 1.2. In Tier0 they are plain summands, so
        // their figure is shown as an amount.
        var asPercentage = selected.IsPremium && _tiers.Current.Tier.CurrentValue > RestaurantTier.Tier0;
        _view.MainStatisticText = LocalizationService.AreaMainStat(selected.AreaId, selected.EffectValue.CurrentValue, selected.EffectValueIncrease.CurrentValue,
            selected.ComponentId, asPercentage);
    }

    private void UpdateDetails()
    {
        var selected = Selected;
        var restaurant = _restaurants.CurrentRestaurantId.CurrentValue;
        _view.IconSprite = _visuals.GetComponentSprite(selected.AreaId, selected.ComponentId);
        _view.NameText = LocalizationService.ComponentNameInRoom(selected.AreaId, selected.ComponentId, restaurant);
        _view.LevelText = LocalizationService.LevelColonWithLabel(selected.Level.CurrentValue);
        var power = LocalizationService.PowerWithLabelAndNextLevel(selected.PowerRequirement.CurrentValue, selected.PowerCost.CurrentValue);
        // The sign is appended to the text itself, so it disappears with the next update once the
        // power suffices.
        _view.PowerRequirementText = selected.CanAffordPowerCost.CurrentValue ? power : power + InLineSprite.AttentionRound;
        _view.DescriptionText = LocalizationService.AreaComponentDescription(selected.AreaId, selected.ComponentId, restaurant);
        _view.ShowPowerRequirement = selected.RequiresPower;
    }

    private void RefreshItemState(int componentId, bool canUpgrade, bool isMaxLevel, int level)
    {
        // The selected component may have no row yet, for instance while only empty lists have
        // arrived, so a missing one is passed over.
        if (!_view.ItemViews.TryGetValue(componentId, out var item)) return;
        // Exactly one of the two images shows: at level 0 the unlock image, from level 1 on the
        // level background.
        item.UnlockImage.Active = level < 1;
        item.UnlockImage.Colour = _visuals.GetUnlockImageColor(canUpgrade);
        item.LevelBackgroundImage.Active = level > 0;
        item.LevelBackgroundImage.Colour = _visuals.GetLevelBackgroundColor(canUpgrade);
        item.LevelText = GetLevelText(canUpgrade, isMaxLevel, level);
    }

    public sealed class Factory(IAreaUpgradeTabModifier tab, IUpgradeModeModifier upgradeMode, ComponentVisualsConfig visuals, IFeedbackBannerModifier banner,
        IRestaurantCollectionProvider restaurants, IRestaurantTierCollectionProvider tiers, FrameDispatcher dispatcher, TimeProvider clock,
        UpgradeModeController.Factory modes, IDisposer disposer, TutorialScrollViewDisabler.Factory scrollLocks) : IFactory<AreaUpgradesTabView, AreaUpgradesTabController>
    {
        /// <summary>
        /// The constructor already subscribes and fills the view, so the view must be complete when
        /// it is passed in.
        /// </summary>
        public AreaUpgradesTabController Create(AreaUpgradesTabView view)
        {
            var controller = new AreaUpgradesTabController(view, tab, upgradeMode, visuals, banner, restaurants, tiers, dispatcher, clock, modes);
            controller.Inject(disposer);
            scrollLocks.Create(view.ScrollArea);
            return controller;
        }
    }
}
