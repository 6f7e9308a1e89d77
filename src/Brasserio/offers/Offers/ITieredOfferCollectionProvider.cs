/*
 * Looks up a tiered offer by type; NoRunningOffers holds an entry for each enum value.
 */
using Brasserio.Features.SteppedOffers;

namespace Brasserio.Features.Offers;

public interface ITieredOfferCollectionProvider
{
    ITieredOfferModifier this[TieredOfferType type] { get; }
}
