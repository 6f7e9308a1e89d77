/*
 * Gives the shared step model the recurring family's countdown length. The factory only constructs
 * the step; OfferStepModelFactory then calls Setup, which reaches SetupInternal here before the
 * first remaining time is worked out.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;

namespace Brasserio.Features.SteppedOffers;

/// <summary>A recurring offer's step: its countdown comes from the offer's table.</summary>
public sealed class RecurringOfferStepModel(int step, RecurringOfferType offerType, IOfferStepPersistence persistence, IIapPackageCollectionProvider packages,
    IRecurringOffersData data, ITimeService time, TimeProvider clock) : OfferStepModel(step, persistence, packages, time, clock), IRecurringOfferStepModifier
{
    public RecurringOfferType OfferType { get; } = offerType;

    /// <summary>
    /// This must run before the base class subscribes to CanPurchase, which judges the step at
    /// once: with the timeout still 0, a shown step would end the moment it was shown and count as
    /// inactive.
    /// </summary>
    protected override void SetupInternal() => TimeoutSeconds = data.GetTimeoutSeconds(OfferType, IapId);

    public sealed class Factory(IIapPackageCollectionProvider packages, IRecurringOffersData data, ITimeService time, TimeProvider clock, IDisposer disposer)
    {
        public RecurringOfferStepModel Create(int step, RecurringOfferType offerType, IOfferStepPersistence persistence)
        {
            var model = new RecurringOfferStepModel(step, offerType, persistence, packages, data, time, clock);
            model.Inject(disposer);
            return model;
        }
    }
}
