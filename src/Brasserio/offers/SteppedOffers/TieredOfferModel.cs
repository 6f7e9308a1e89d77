/*
 * Fits the shared stepped-offer model to the tiered family and adds only a factory. As the stored
 * number is an index, the base constructor restores the current step from it: 2 stored selects the
 * third step, while a number matching no step leaves the current step null.
 */
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SteppedOffers;

/// <summary>A tiered offer: its steps follow the restaurants, and the stored number is the current step's index.</summary>
public sealed class TieredOfferModel(ITieredOfferPersistence persistence, OfferStepModelFactory steps, IFactory<OfferStepSavegame, OfferStepPersistence> stepPersistences)
    : SteppedOfferModel<TieredOfferType, ITieredOfferStepModifier>(persistence, steps, stepPersistences), ITieredOfferModifier
{
    public sealed class Factory(OfferStepModelFactory steps, IFactory<OfferStepSavegame, OfferStepPersistence> stepPersistences, IDisposer disposer)
    {
        public TieredOfferModel Create(ITieredOfferPersistence persistence)
        {
            var model = new TieredOfferModel(persistence, steps, stepPersistences);
            model.Inject(disposer);
            return model;
        }
    }
}
