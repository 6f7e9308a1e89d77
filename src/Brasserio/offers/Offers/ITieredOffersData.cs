using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Offers.Data;

public interface ITieredOffersData
{
    /// <summary>The offer's step packages in step order.</summary>
    IapId[] GetIapIds(TieredOfferType offerType);

    int GetTimeoutSeconds(TieredOfferType offerType, IapId iapId);

    /// <summary>How long after its trigger the offer may first be queued; fixed by the game, not read from the table.</summary>
    int GetAvailabilityDelaySeconds(TieredOfferType offerType);

    /// <summary>The restaurant the step is offered in.</summary>
    RestaurantId GetRestaurantId(TieredOfferType offerType, IapId iapId);
}
