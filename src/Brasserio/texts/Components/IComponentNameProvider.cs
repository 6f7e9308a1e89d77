using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;

namespace Brasserio.Texts;

/// <summary>The display name of a room or table component in a restaurant.</summary>
public interface IComponentNameProvider
{
    string ComponentName(AreaType areaType, int componentId, RestaurantId restaurantId);
}
