using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// One model and one strategy per recurring offer, over the offer's record (completed where an older savegame lacks it).
/// The strategy lives through its subscriptions until the game scope ends.
/// </summary>
public sealed class RecurringOfferCollectionModel : IRecurringOfferCollectionProvider
{
    private readonly Dictionary<RecurringOfferType, IRecurringOfferModifier> _offers = new(EnumEquality<RecurringOfferType>.Instance);

    public RecurringOfferCollectionModel(IRecurringOfferCollectionPersistence persistence, IRecurringOffersData data,
        IFactory<SteppedOfferSavegame, RecurringOfferPersistence> records, RecurringOfferModel.Factory models, NoAdUpsellOfferStrategy.Factory noAds,
        ILogger logger)
    {
        foreach (var type in Enum.GetValues<RecurringOfferType>())
        {
            var model = models.Create(records.Create(SteppedOfferRecords.Of(persistence.Savegame, (int)type, data.GetIapIds(type), currentStepIsIndex: false, logger)));
            _offers.Add(type, model);
            switch (type)
            {
                case RecurringOfferType.NoAdOffer:
                    noAds.Create(model);
                    break;
                default:
                    throw new ArgumentOutOfRangeException("offerType", type, null);
            }
        }
    }

    public IRecurringOfferModifier this[RecurringOfferType type] => _offers[type];
}
