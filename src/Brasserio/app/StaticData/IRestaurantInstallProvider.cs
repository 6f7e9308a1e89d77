using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Services.StaticData;

/// <summary>The restaurant the savegame scope being built is for.</summary>
public interface IRestaurantInstallProvider
{
    RestaurantId CurrentRestaurantId { get; }
    RestaurantTier CurrentRestaurantTier { get; }
}
