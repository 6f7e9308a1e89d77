using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Data;

public interface ITieredOffersData
{
    IapId[] GetIapIds(TieredOfferType offerType);
}
