/*
 * Decides when the conversion deal's popup may be set up and queued for the current restaurant.
 * The base class holds the offer, its current step and the tutorial mode, while the two overrides
 * here add the conditions on purchases, seen steps and stars. Factory supplies the services, and
 * its caller passes the offer.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Stars;
using Brasserio.Features.Statistics;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// The conversion deal, for a player who never paid: in the Diner once two first-tier stars are held, in the other
/// regular restaurants at once, each step once. Any real-money purchase ends it.
/// </summary>
public sealed class ExtremeConversionTieredOfferStrategy : TieredOfferStrategy<FullscreenTieredConversionOfferView>
{
    public const string CannotShowMessage = "[{0}] Cannot show popup for Restaurant: {1}";
    public const int DinerStarsNeeded = 2;

    private readonly IIapStatisticsProvider _purchases;
    private readonly IStarsAggregationProvider _stars;

    public ExtremeConversionTieredOfferStrategy(ITieredOfferModifier offer, IOpenPanelService openPanels, IPanelManagementService panels,
        IIapStatisticsProvider purchases, ILogger logger, IRestaurantCollectionProvider restaurants, IStarsAggregationProvider stars, FrameProvider frames,
        ITutorialModeProvider? tutorialMode = null)
        : base(offer, openPanels, panels, logger, restaurants, frames, tutorialMode)
    {
        _purchases = purchases;
        _stars = stars;
        // Comes last because the overrides read _purchases and _stars, which are still null while
        // the base constructor runs.
        Start();
    }

    private bool HasAnyPurchase => _purchases.TotalPurchaseCount.CurrentValue > 0;

    /// <summary>
    /// False as well when there is no current step. Stars are not asked about here: in the Diner
    /// with 1 star the popup may be set up but not yet queued.
    /// </summary>
    protected override bool ShouldSetupPopup() => !HasAnyPurchase && CurrentStep is { HasSeenOnce.CurrentValue: false };

    protected override bool ShouldEnqueuePopup()
    {
        // A popup already queued, a purchase or a missing step rules the deal out before the
        // restaurant is looked at.
        if (IsAlreadyEnqueued || HasAnyPurchase || CurrentStep is not { } step) return false;
        switch (RestaurantId)
        {
            case RestaurantId.Diner:
                // With 1 first-tier star the deal waits; from 2 on it may be queued, as long as
                // this step was not seen.
                return !step.HasSeenOnce.CurrentValue && _stars.TotalTier0.CurrentValue >= DinerStarsNeeded;
            case RestaurantId.Chinese or RestaurantId.Alpine or RestaurantId.GreekTaverna or RestaurantId.SakuraSprings or RestaurantId.AzureOasis:
                return !step.HasSeenOnce.CurrentValue;
            // A restaurant not listed above logs an error and gets no popup, so a new one that
            // should show the deal needs its own entry in the cases.
            default:
                Logger.Error(string.Format(CannotShowMessage, nameof(ExtremeConversionTieredOfferStrategy), RestaurantId));
                return false;
        }
    }

    /// <summary>
    /// The tutorial mode is optional and is passed on as null where there is none.
    /// </summary>
    public sealed class Factory(IOpenPanelService openPanels, IPanelManagementService panels, IIapStatisticsProvider purchases, ILogger logger,
        IRestaurantCollectionProvider restaurants, IStarsAggregationProvider stars, FrameProvider frames, IDisposer disposer,
        ITutorialModeProvider? tutorialMode = null)
    {
        public ExtremeConversionTieredOfferStrategy Create(ITieredOfferModifier offer)
        {
            var strategy = new ExtremeConversionTieredOfferStrategy(offer, openPanels, panels, purchases, logger, restaurants, stars, frames, tutorialMode);
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
