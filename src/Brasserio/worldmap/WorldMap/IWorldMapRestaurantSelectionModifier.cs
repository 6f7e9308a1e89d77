using Brasserio.Features.Restaurants;

namespace Brasserio.Features.WorldMap;

public interface IWorldMapRestaurantSelectionModifier : IWorldMapRestaurantSelectionProvider
{
    /// <summary>Selects the restaurant, glides the camera to it and opens its panel, the unlocked or the locked one.</summary>
    void OpenFor(RestaurantId id);
}
