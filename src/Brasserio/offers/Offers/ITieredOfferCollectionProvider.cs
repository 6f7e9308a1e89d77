namespace Brasserio.Features.Offers;

public interface ITieredOfferCollectionProvider
{
    ISteppedOfferProvider this[TieredOfferType type] { get; }
}
