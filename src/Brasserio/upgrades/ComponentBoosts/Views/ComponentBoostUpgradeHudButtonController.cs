/*
 * Binds the HUD's boost button to live state and does nothing until the view hands itself over in
 * SetView, which the view's constructor does once its button, dot and timer exist. From then on
 * state flows into the view's setters, and taps flow out to the panel service or the banner. Each
 * subscription goes to Disposer, so they all end with the controller.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>Opens the catalogue once any boost category is unlocked; before that a tap names the restaurant that opens the first one.</summary>
public sealed class ComponentBoostUpgradeHudButtonController(IFeatureUnlockCollectionProvider unlocks, IFeedbackBannerModifier banner, IOpenPanelService panels,
    IComponentBoostSelectionProvider selection, IComponentUpgradeTimerAggregationProvider timers)
    : AbstractDisposableFeature, IInjectableViewController<ComponentBoostUpgradeHudButtonView>
{
    public void SetView(ComponentBoostUpgradeHudButtonView view)
    {
        // This flag decides where a tap goes: an interactable button opens the panel, an inactive
        // one reports through OnInactiveButtonClicked and brings up the banner.
        unlocks[FeatureId.ComponentBoosts].IsUnlocked.Subscribe(unlocked => view.OpenButton.Interactable = unlocked).AddTo(Disposer);
        var furniture = unlocks.OfType<IComponentBoostUnlockProvider>(FeatureId.ComponentBoosts, (int)ComponentBoostCategory.Furniture).RequiredRestaurantId;
        view.OpenButton.OnInactiveButtonClicked().Subscribe(_ => banner.ShowBanner(LocalizationService.UnlockRestaurantToUnlockFeature(furniture))).AddTo(Disposer);
        view.OpenButton.OnButtonClicked().Subscribe(_ => panels.OpenPanel<ComponentBoostUpgradePanelView>()).AddTo(Disposer);
        selection.ShowNotification.Subscribe(show => view.ShowNotificationDot = show).AddTo(Disposer);
        timers.TimeRemainingSeconds.Subscribe(seconds => view.TimerText = LocalizationService.DurationAdaptiveShortWithIcon(seconds, 2)).AddTo(Disposer);
        timers.IsActive.Subscribe(active => view.TimerActive = active).AddTo(Disposer);
    }
}
