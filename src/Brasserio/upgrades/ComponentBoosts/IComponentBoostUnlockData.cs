using Brasserio.Features.Restaurants;

namespace Brasserio.Features.ComponentBoosts.Data;

public interface IComponentBoostUnlockData
{
    /// <summary>The restaurant whose unlocking unlocks the category.</summary>
    RestaurantId GetRequiredRestaurantId(ComponentBoostCategory category);
}
