/*
 * Gives the shared step model the tiered family's countdown length and restaurant. Both are read
 * from the data in SetupInternal, which OfferStepModelFactory triggers through Setup right after
 * construction, so they are in place before a strategy sees the step.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;

namespace Brasserio.Features.SteppedOffers;

/// <summary>A tiered offer's step: its countdown and the restaurant it is offered in come from the offer's table.</summary>
public sealed class TieredOfferStepModel(int step, TieredOfferType offerType, IOfferStepPersistence persistence, IIapPackageCollectionProvider packages,
    ITieredOffersData data, ITimeService time, TimeProvider clock) : OfferStepModel(step, persistence, packages, time, clock), ITieredOfferStepModifier
{
    public TieredOfferType OfferType { get; } = offerType;
    /// <summary>
    /// Holds the type's default value until SetupInternal runs. TieredOfferStrategy finds the step
    /// for the current restaurant by comparing this, so a wrong value would select the wrong step
    /// or none.
    /// </summary>
    public RestaurantId RestaurantId { get; private set; }

    protected override void SetupInternal()
    {
        // The timeout has to be set before the base class first works out the remaining time,
        // which happens as soon as this method returns.
        TimeoutSeconds = data.GetTimeoutSeconds(OfferType, IapId);
        RestaurantId = data.GetRestaurantId(OfferType, IapId);
    }

    public sealed class Factory(IIapPackageCollectionProvider packages, ITieredOffersData data, ITimeService time, TimeProvider clock, IDisposer disposer)
    {
        public TieredOfferStepModel Create(int step, TieredOfferType offerType, IOfferStepPersistence persistence)
        {
            var model = new TieredOfferStepModel(step, offerType, persistence, packages, data, time, clock);
            model.Inject(disposer);
            return model;
        }
    }
}
