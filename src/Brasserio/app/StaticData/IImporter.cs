/*
 * Lets DataInitializer tell each importer which restaurant and tier are current.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Services.StaticData;

public interface IImporter
{
    void OnRestaurantSwitch(RestaurantId id, RestaurantTier tier);
}
