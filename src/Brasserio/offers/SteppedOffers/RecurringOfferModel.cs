/*
 * Fits the shared stepped-offer model to the recurring family and adds only a factory. As the
 * stored number is a restaurant id, the base constructor may find no step with that index: with a
 * single step 0 and 3 stored, the current step stays null until the strategy sets it.
 */
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SteppedOffers;

/// <summary>A recurring offer: its family keeps a restaurant id in the stored number, not a step index.</summary>
public sealed class RecurringOfferModel(IRecurringOfferPersistence persistence, OfferStepModelFactory steps, IFactory<OfferStepSavegame, OfferStepPersistence> stepPersistences)
    : SteppedOfferModel<RecurringOfferType, IRecurringOfferStepModifier>(persistence, steps, stepPersistences), IRecurringOfferModifier
{
    public sealed class Factory(OfferStepModelFactory steps, IFactory<OfferStepSavegame, OfferStepPersistence> stepPersistences, IDisposer disposer)
    {
        public RecurringOfferModel Create(IRecurringOfferPersistence persistence)
        {
            var model = new RecurringOfferModel(persistence, steps, stepPersistences);
            model.Inject(disposer);
            return model;
        }
    }
}
