/*
 * Drives the boost catalogue from the selection. InitializeView hands each tab and item view to a
 * controller of its own, writes the fixed texts and follows SelectedId; each real id goes to Show,
 * which binds the detail area to that boost and its upgrade. Changes then run through UpdateButton
 * and UpdateTimer, which reread the current values whichever one changed, and button taps go back
 * to the upgrade as TryStart or TrySkip. Subscriptions to the shown boost live in _shown, the one
 * to the selection in Disposer.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>
/// The catalogue: gives every tab and item its controller when the view is first built, and shows the selected
/// boost in the detail area, following only that boost's values.
/// </summary>
public sealed class ComponentBoostUpgradePanelController : PanelController<ComponentBoostUpgradePanelView>
{
    private readonly IComponentBoostSelectionProvider _selection;
    private readonly IComponentBoostCollectionProvider _boosts;
    private readonly IComponentBoostUpgradeCollectionProvider _upgrades;
    private readonly ComponentBoostUpgradeConfig _config;
    private readonly ComponentBoostUpgradePanelItemsConfig _itemsConfig;
    private readonly IFeedbackBannerModifier _banner;
    private readonly FrameDispatcher _dispatcher;
    private readonly Dictionary<ComponentBoostCategory, IComponentBoostUnlockProvider> _unlocks;
    private readonly Func<ComponentBoostUpgradeTabController> _tabs;
    private readonly Func<ComponentBoostPanelUpgradeItemController> _items;
    /// <summary>
    /// Holds the shown boost's subscriptions; assigning a new set disposes the one before.
    /// </summary>
    private readonly SerialDisposable _shown = new();

    public ComponentBoostUpgradePanelController(Lazy<ComponentBoostUpgradePanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IComponentBoostSelectionProvider selection, IComponentBoostCollectionProvider boosts, IComponentBoostUpgradeCollectionProvider upgrades,
        ComponentBoostUpgradeConfig config, ComponentBoostUpgradePanelItemsConfig itemsConfig, IFeedbackBannerModifier banner, FrameDispatcher dispatcher,
        IFeatureUnlockCollectionProvider unlocks, Func<ComponentBoostUpgradeTabController> tabs, Func<ComponentBoostPanelUpgradeItemController> items)
        : base(view, panelOpenStrategy, openPanelService, disposer, selection.OnOpenAsked)
    {
        _selection = selection;
        _boosts = boosts;
        _upgrades = upgrades;
        _config = config;
        _itemsConfig = itemsConfig;
        _banner = banner;
        _dispatcher = dispatcher;
        // ToDictionary throws if two providers share a category, and the lookups below throw for a
        // category without one, so each shown boost's category needs exactly one provider.
        _unlocks = unlocks.OfType<IComponentBoostUnlockProvider>().ToDictionary(u => u.Category);
        _tabs = tabs;
        _items = items;
        _shown.AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        var view = View;
        foreach (var tab in view.Tabs.Values) _tabs().SetView(tab);
        foreach (var item in view.Items) _items().SetView(item);
        view.PanelTitleText = LocalizationService.Catalog();
        view.DeliveryTimeTitleText = LocalizationService.DeliveryTime();
        view.EffectDescriptionText = LocalizationService.OrderDescription();
        // None is dropped, so clearing the selection leaves the last boost on display with its
        // subscriptions running.
        _selection.SelectedId.Where(id => id != ComponentBoostId.None).Subscribe(Show).AddTo(Disposer);
    }

    private void Show(ComponentBoostId id)
    {
        var view = View;
        var boost = _boosts[id];
        var upgrade = _upgrades[id];
        view.BannerText = LocalizationService.ComponentBoostCategoryName(boost.Category);
        view.EffectTitleText = LocalizationService.ComponentBoostIdName(id);
        // Called directly because the merged timer updates below are tied to the end of the frame;
        // without it the previous boost's time could stand beside the new name until then.
        UpdateTimer(upgrade);
        view.ItemIconSprite = _config.GetComponentIconSprite(id);

        var subscriptions = new CompositeDisposable();
        // Assigned before anything is added: on a switch from boost A to B, A's subscriptions are
        // gone before B's write to the same view, so a later change of A cannot overwrite B.
        _shown.Disposable = subscriptions;
        boost.Amount.Subscribe(amount =>
        {
            // Only the whole part picks the look, so an amount of 3.7 uses level setting 3, while
            // the level images receive the full 3.7.
            var look = _config.GetLevelSetting((int)Math.Truncate(amount));
            view.FrameSprite = look.FrameSprite;
            view.SetBackgroundGradient(look.TopGradientColor, look.BottomGradientColor);
            view.GlowColor = look.GlowColor;
            ComponentBoostLevelImages.Show(view.LevelImages, amount, _itemsConfig);
        }).AddTo(subscriptions);
        // These are the eight values that UpdateButton reads. Each is a reactive property that
        // emits on subscribing, so the button is filled in before Show returns. A new condition in
        // UpdateButton must be merged here too, or the button goes stale.
        Observable.Merge(upgrade.IsUpgrading.AsUnitObservable(), upgrade.SkipCost.AsUnitObservable(), upgrade.CustomerPointCost.AsUnitObservable(),
                upgrade.GemPointCost.AsUnitObservable(), upgrade.CanAfford.AsUnitObservable(), upgrade.CanAffordSkip.AsUnitObservable(),
                boost.IsMaxed.AsUnitObservable(), _unlocks[boost.Category].IsUnlocked.AsUnitObservable())
            .Subscribe(_ => UpdateButton(boost, upgrade)).AddTo(subscriptions);
        Observable.Merge(upgrade.IsUpgrading.AsUnitObservable(), upgrade.TimeRemainingSeconds.AsUnitObservable(), upgrade.UpgradeSeconds.AsUnitObservable(),
                upgrade.Progress.AsUnitObservable())
            .OncePerFrame(_dispatcher.EndOfFrame)
            .Subscribe(_ => UpdateTimer(upgrade)).AddTo(subscriptions);
        view.ActionButton.OnButtonClicked().Subscribe(_ =>
        {
            if (upgrade.CanSkip.CurrentValue) upgrade.TrySkip();
            else upgrade.TryStart();
        }).AddTo(subscriptions);
        view.ActionButton.OnInactiveButtonClicked().Subscribe(_ => _banner.ShowBanner(Refusal(boost, upgrade))).AddTo(subscriptions);
        boost.IsMaxed.Subscribe(maxed => view.ShowDeliveryParent = !maxed).AddTo(subscriptions);
        Observable.Merge(boost.Factor.AsUnitObservable(), boost.NextFactor.AsUnitObservable())
            .Subscribe(_ => view.UpgradePercentagesText = LocalizationService.AdaptiveComponentBoost(boost.Factor.CurrentValue, boost.NextFactor.CurrentValue, boost.IsMaxed.CurrentValue, id))
            .AddTo(subscriptions);
    }

    private void UpdateTimer(IComponentBoostUpgradeProvider upgrade)
    {
        // Idle shows the whole duration of an order, running shows what is left: an order of 60
        // seconds reads 60 before it starts and 45 once a quarter of it has passed.
        var running = upgrade.IsUpgrading.CurrentValue;
        var seconds = running ? upgrade.TimeRemainingSeconds.CurrentValue : upgrade.UpgradeSeconds.CurrentValue;
        View.DeliveryTimerText = LocalizationService.DurationAdaptive(seconds, true);
        View.ProgressSliderValue = upgrade.Progress.CurrentValue;
        View.ShowFill = running;
    }

    // An order of a boost at its top, or of a locked category, is refused by the delivery itself; the button says so first.
    private void UpdateButton(IComponentBoostGameItemProvider boost, IComponentBoostUpgradeProvider upgrade)
    {
        var view = View;
        if (upgrade.IsUpgrading.CurrentValue)
        {
            view.ButtonActionText = LocalizationService.Skip();
            view.ButtonCostText = LocalizationService.GemAmountWithIcon(upgrade.SkipCost.CurrentValue);
            view.ActionButton.Interactable = upgrade.CanAffordSkip.CurrentValue;
            return;
        }
        view.ButtonActionText = LocalizationService.Order();
        view.ButtonCostText = LocalizationService.AdaptiveOrderCostAmount(upgrade.CustomerPointCost.CurrentValue, upgrade.GemPointCost.CurrentValue);
        // Each condition that can fail here has its own answer in Refusal; keep the two in step,
        // or an inactive button gives the wrong reason.
        view.ActionButton.Interactable = upgrade.CanAfford.CurrentValue && !boost.IsMaxed.CurrentValue && _unlocks[boost.Category].IsUnlocked.CurrentValue;
    }

    private string Refusal(IComponentBoostGameItemProvider boost, IComponentBoostUpgradeProvider upgrade)
    {
        // The order of the checks matters: while a delivery runs only the skip's gem price can
        // block the button, a maxed or locked boost is named before the cost, and the last line is
        // left for an order that cannot be afforded.
        if (upgrade.IsUpgrading.CurrentValue) return LocalizationService.NotEnoughGems();
        if (boost.IsMaxed.CurrentValue) return LocalizationService.AlreadyMaxLevel();
        var unlock = _unlocks[boost.Category];
        if (!unlock.IsUnlocked.CurrentValue) return LocalizationService.ComponentBoostCategoryUnlockDescription(unlock.RequiredRestaurantId);
        return LocalizationService.NotEnoughGemsOrCustomerPoints();
    }
}
