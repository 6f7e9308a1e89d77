/*
 * Connects the campaign, permanent boost and season pass state to the HUD button. SetView makes
 * the subscriptions, and each handler recomputes its texts or visibility from the current values
 * instead of the value that arrived, so it does not matter which merged source fired. The
 * subscriptions live until the Disposer is disposed.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.Panels;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AdCampaigns;

/// <summary>
/// Fills the HUD's campaign button: the temporary boost in a regular or chain restaurant while a permanent boost is still
/// for sale, the permanent factor once all are owned (or in the event restaurant with the season pass), and the permanent
/// share while the campaign rests and some are owned.
/// </summary>
public sealed class AdCampaignHudButtonController(IAdCampaignProvider campaign, IPermanentIncomeBoostProvider permanentBoost,
    IEventSeasonPassRequirementModel seasonPass, IEventSeasonPassBoostModel seasonPassBoost, IRestaurantCollectionProvider restaurants,
    IOpenPanelService panels) : AbstractDisposableFeature
{
    /// <summary>
    /// Reactive properties publish their current value on subscription, so the button is filled
    /// during this call. A second call would add a second set of subscriptions beside the first.
    /// </summary>
    public void SetView(AdCampaignHudButtonView view)
    {
        campaign.BoostFactor.Subscribe(view, static (factor, v) => v.FactorText = LocalizationService.CashBoostFactor(factor)).AddTo(Disposer);
        // The countdown changes the text on each tick and IsActive switches it to the resting
        // label, so both have to trigger the update.
        Observable.Merge(campaign.IsActive.AsUnitObservable(), campaign.EndsInSeconds.AsUnitObservable())
            .Subscribe((Controller: this, View: view), static (_, s) => s.View.TimeText = s.Controller.TimeText())
            .AddTo(Disposer);
        view.OpenButton.OnButtonClicked().Subscribe(panels, static (_, p) => p.OpenPanel<AdCampaignPanelView>()).AddTo(Disposer);
        Observable.Merge(campaign.IsActive.AsUnitObservable(), permanentBoost.IsAnyOwned.AsUnitObservable(), permanentBoost.AreAllOwned.AsUnitObservable(),
                seasonPass.IsFulfilled.AsUnitObservable())
            .Subscribe((Controller: this, View: view), static (_, s) => s.Controller.UpdateVisibility(s.View))
            .AddTo(Disposer);
        Observable.Merge(permanentBoost.CurrentFactor.AsUnitObservable(), seasonPassBoost.EventRestaurantAdditiveBoostFactor.AsUnitObservable())
            .Subscribe((Controller: this, View: view), static (_, s) => s.Controller.UpdatePermanentTexts(s.View))
            .AddTo(Disposer);
    }

    private string TimeText() => campaign.IsActive.CurrentValue
        ? LocalizationService.DurationAdaptive(campaign.EndsInSeconds.CurrentValue, false).Trim()
        : LocalizationService.Boost();

    private void UpdateVisibility(AdCampaignHudButtonView view)
    {
        var restaurant = restaurants.CurrentRestaurantId.CurrentValue;
        var allOwned = permanentBoost.AreAllOwned.CurrentValue;
        // The temporary part also contains the button that opens the panel, so once all permanent
        // boosts are owned that way in disappears with it.
        view.TemporaryBoost.Active = (restaurant.IsRegular() || restaurant.IsChain()) && !allOwned;
        // The && binds tighter than the ||: owning all boosts is enough in any restaurant, while
        // the season pass counts only in an event restaurant.
        view.PermanentFactor.Active = allOwned || restaurant.IsEvent() && seasonPass.IsFulfilled.CurrentValue;
        // Needs some but not all boosts owned. With all owned the permanent factor is shown
        // instead, and a running campaign hides the share.
        view.PermanentPercent.Active = !campaign.IsActive.CurrentValue && !allOwned && permanentBoost.IsAnyOwned.CurrentValue;
    }

    private void UpdatePermanentTexts(AdCampaignHudButtonView view)
    {
        var factor = permanentBoost.CurrentFactor.CurrentValue;
        // The season pass factor counts additively, so its neutral 1 is taken off first: a
        // permanent factor of 2 with a pass factor of 1.5 gives 2.5, and a pass factor of 1 leaves
        // 2.
        view.PermanentFactorText = LocalizationService.TimesCashFactorPerma(factor + (seasonPassBoost.EventRestaurantAdditiveBoostFactor.CurrentValue - 1));
        view.PermanentPercentText = LocalizationService.PlusCashPercentPerma(factor);
    }
}
