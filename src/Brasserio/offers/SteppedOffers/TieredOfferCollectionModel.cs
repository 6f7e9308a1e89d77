/*
 * Builds the tiered offers when constructed and afterwards only looks them up by type. For each
 * enum value the record is wrapped, a model is made over it, and the matching strategy is created
 * on that model, which may move its step at once.
 */
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// One model and one strategy per tiered offer, over the offer's record (completed where an older savegame lacks it).
/// The strategies live through their subscriptions until the game scope ends.
/// </summary>
public sealed class TieredOfferCollectionModel : ITieredOfferCollectionProvider
{
    private readonly Dictionary<TieredOfferType, ITieredOfferModifier> _offers = new(EnumEquality<TieredOfferType>.Instance);

    public TieredOfferCollectionModel(ITieredOfferCollectionPersistence persistence, ITieredOffersData data, IFactory<SteppedOfferSavegame, TieredOfferPersistence> records,
        TieredOfferModel.Factory models, ExtremeConversionTieredOfferStrategy.Factory conversion, UpsellTieredOfferStrategy.Factory upsell,
        ILogger logger)
    {
        foreach (var type in Enum.GetValues<TieredOfferType>())
        {
            // The flag is true because this family stores a step index; the recurring collection
            // passes false, as it stores a restaurant id.
            var model = models.Create(records.Create(SteppedOfferRecords.Of(persistence.Savegame, (int)type, data.GetIapIds(type), currentStepIsIndex: true, logger)));
            _offers.Add(type, model);
            switch (type)
            {
                case TieredOfferType.ExtremeConversionOffer:
                    conversion.Create(model);
                    break;
                case TieredOfferType.UpsellOffer:
                    upsell.Create(model);
                    break;
                default:
                    // A new enum value without a case here stops the whole collection from being
                    // built, so add its strategy together with the value.
                    throw new ArgumentOutOfRangeException("offerType", type, null);
            }
        }
    }

    /// <summary>
    /// The constructor fills an entry for each declared value; a number cast to the enum without
    /// being declared throws KeyNotFoundException.
    /// </summary>
    public ITieredOfferModifier this[TieredOfferType type] => _offers[type];
}
