using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Sessions;

namespace Brasserio.Features.Background;

public interface IBackgroundRestaurantSessionModifier : IBackgroundRestaurantSessionProvider, IOfflineTimeModifier
{
    /// <summary>Counts from another record from now on (an event or chain restaurant swapped).</summary>
    void SetPersistence(IRestaurantPersistence persistence);
}
