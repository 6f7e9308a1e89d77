using Brasserio.Features.Offers.Persistence;

namespace Brasserio.Features.SteppedOffers;

/// <summary>Builds the step model of an offer's family, told by the kind of the offer's record, and sets it up.</summary>
public sealed class OfferStepModelFactory(RecurringOfferStepModel.Factory recurring, TieredOfferStepModel.Factory tiered)
{
    public const string NoFactoryMessage = "No such StepModel Factory: ";

    public TStep Create<TStep>(int stepIndex, ISteppedOfferPersistence offer, IOfferStepPersistence step) where TStep : class, Offers.IOfferStepModifier
    {
        OfferStepModel model = offer switch
        {
            IRecurringOfferPersistence r => recurring.Create(stepIndex, (Offers.RecurringOfferType)r.Savegame.OfferType, step),
            ITieredOfferPersistence t => tiered.Create(stepIndex, (Offers.TieredOfferType)t.Savegame.OfferType, step),
            _ => throw new ArgumentException(NoFactoryMessage + typeof(TStep).Name, nameof(offer)),
        };
        model.Setup();
        return (TStep)(object)model;
    }
}
