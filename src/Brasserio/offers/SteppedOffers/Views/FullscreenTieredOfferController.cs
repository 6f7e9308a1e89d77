/*
 * Turns the stepped popup's general text update into a tiered one: it looks up the step's value
 * and restaurant and passes them on with the package id and rewards to an overload that concrete
 * popups override.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using Brasserio.Services.Network;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>The popup of a tiered offer: it hands the step's value, cut to a whole percentage, to the concrete popup's texts.</summary>
public abstract class FullscreenTieredOfferController<TView>(Lazy<TView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
    IDisposer disposer, IRewardItemToolTipFactory toolTips, IIapPackageCollectionProvider packages, IIapService store, INetworkConnectionService network,
    TimeProvider clock, TieredOffersConfig config, ITieredOfferModifier offer)
    : FullscreenSteppedOfferController<TView>(view, panelOpenStrategy, openPanelService, disposer, toolTips, packages, store, network, clock, offer)
    where TView : FullscreenSteppedOfferView
{
    public ITieredOfferModifier TieredOfferModifier { get; } = offer;

    /// <summary>
    /// Sealed so that subclasses override the overload below and the percentage is worked out in
    /// one place.
    /// </summary>
    protected sealed override void UpdateRewardItemTexts(IOfferStepProvider step, IRewardItem[] rewardItems)
    {
        // Truncating drops the fraction instead of rounding: 149.9 becomes 149, so a positive
        // value is not overstated.
        var percentage = (int)Math.Truncate(config.GetTieredStepValue(TieredOfferModifier.OfferType, step.IapId));
        // The cast requires a tiered offer's step; another kind of step throws here.
        UpdateRewardItemTexts(step.IapId, ((ITieredOfferStepModifier)step).RestaurantId, percentage, rewardItems);
    }

    protected virtual void UpdateRewardItemTexts(IapId iapId, RestaurantId restaurantId, int percentage, IRewardItem[] rewardItems) { }
}
