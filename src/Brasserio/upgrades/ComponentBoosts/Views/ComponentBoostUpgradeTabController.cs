/*
 * Connects one category's tab to the unlock, selection and upgrade state through subscriptions
 * made in Setup. A click on the active button selects the category, while a click on the inactive
 * one shows a banner naming the restaurant that unlocks it. In the other direction, the unlock
 * state drives the padlock and the button, and UpdateDots works out which dot the tab carries. The
 * subscriptions are added to Disposer, so they last until it is disposed.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Tabs;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>A catalogue tab: selectable once its category is unlocked, with the clock of a running delivery or the dot of a suggested order.</summary>
public sealed class ComponentBoostUpgradeTabController : TabController<ComponentBoostCategory>
{
    private readonly IComponentBoostSelectionModifier _selection;
    private readonly IComponentBoostUpgradeCollectionProvider _upgrades;
    private readonly IFeedbackBannerModifier _banner;
    private readonly IFeatureUnlockCollectionProvider _unlocks;

    public ComponentBoostUpgradeTabController(IComponentBoostSelectionModifier selection, ComponentBoostUpgradeTabsConfig config,
        IComponentBoostUpgradeCollectionProvider upgrades, IFeedbackBannerModifier banner, IFeatureUnlockCollectionProvider unlocks)
        : base(selection, config)
    {
        _selection = selection;
        _upgrades = upgrades;
        _banner = banner;
        _unlocks = unlocks;
    }

    /// <summary>
    /// Works only with a ComponentBoostUpgradeTabView; another kind of tab view would fail the cast
    /// on first use.
    /// </summary>
    private ComponentBoostUpgradeTabView Tab => (ComponentBoostUpgradeTabView)View;

    protected override void Setup()
    {
        var category = View.Category;
        var unlock = _unlocks.OfType<IComponentBoostUnlockProvider>(FeatureId.ComponentBoosts, (int)category);
        View.SelectReactiveButton.OnButtonClicked().Subscribe(_ => _selection.SelectCategory(category)).AddTo(Disposer);
        View.SelectReactiveButton.OnInactiveButtonClicked()
            .Subscribe(_ => _banner.ShowBanner(LocalizationService.ComponentBoostCategoryUnlockDescription(unlock.RequiredRestaurantId))).AddTo(Disposer);
        unlock.IsUnlocked.Subscribe(unlocked =>
        {
            Tab.ShowLockedVisuals = !unlocked;
            View.SelectReactiveButton.Interactable = unlocked;
        }).AddTo(Disposer);
        // UpdateDots reads these three values, so a change in one of them recomputes both dots.
        Observable.Merge(_selection.RecommendedCategory.AsUnitObservable(), _selection.HasAllMaxed.AsUnitObservable(), _upgrades.CurrentlyUpgrading.AsUnitObservable())
            .Subscribe(_ => UpdateDots(category)).AddTo(Disposer);
    }

    protected override void Localize() => View.TitleText = LocalizationService.ComponentBoostCategoryName(View.Category);

    protected override void SetSpecificTabSelectedVisuals(bool isSelected) => Tab.ShowItems = isSelected;

    private void UpdateDots(ComponentBoostCategory category)
    {
        // With no delivery running the value is null, the comparison is false and the clock stays
        // off.
        var clock = _upgrades.CurrentlyUpgrading.CurrentValue?.Category == category;
        Tab.ShowClockDot = clock;
        // The clock takes precedence because both dots sit in the same corner: a recommended
        // category that is already upgrading shows the clock alone.
        Tab.ShowNotificationDot = !clock && !_selection.HasAllMaxed.CurrentValue && _selection.RecommendedCategory.CurrentValue == category;
    }
}
