/*
 * Names the tiered offers by the numbers the offer tables use.
 */
namespace Brasserio.Features.Offers;

public enum TieredOfferType
{
    ExtremeConversionOffer = 0,
    UpsellOffer = 1,
}
