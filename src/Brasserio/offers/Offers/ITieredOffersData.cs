using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Offers.Data;

public interface ITieredOffersData
{
    /// <summary>The offer's step packages in step order.</summary>
    IapId[] GetIapIds(TieredOfferType offerType);

    int GetTimeoutSeconds(TieredOfferType offerType, IapId iapId);

    /// <summary>The restaurant the step is offered in.</summary>
    RestaurantId GetRestaurantId(TieredOfferType offerType, IapId iapId);
}
