/*
 * Names the recurring offers by the numbers the offer table uses.
 */
namespace Brasserio.Features.Offers;

public enum RecurringOfferType
{
    NoAdOffer = 0,
}
