/*
 * Looks up a recurring offer by type; NoRunningOffers holds an entry for each enum value.
 */
using Brasserio.Features.SteppedOffers;

namespace Brasserio.Features.Offers;

public interface IRecurringOfferCollectionProvider
{
    IRecurringOfferModifier this[RecurringOfferType type] { get; }
}
