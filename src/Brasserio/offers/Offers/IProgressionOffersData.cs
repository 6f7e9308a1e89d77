using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Offers.Data;

public interface IProgressionOffersData
{
    /// <summary>In row order.</summary>
    IapId[] IapIds { get; }

    bool IsProgressionOffer(IapId id);

    RestaurantId GetRestaurantId(IapId id);

    /// <summary>Tier-0 stars of the offer's restaurant that start it.</summary>
    int GetRequiredStars(IapId id);

    int GetDurationSeconds(IapId id);
}
