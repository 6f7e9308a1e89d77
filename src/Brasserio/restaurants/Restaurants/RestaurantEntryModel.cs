using Brasserio.Features.IdleTime;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Restaurants;

/// <summary>Entering the restaurant counts the visit; the first visit starts without idle time, whatever the record held.</summary>
public sealed class RestaurantEntryModel(IRestaurantPersistenceRepository repository, IIdleTimeCollectionProvider idleTime) : IInitializable
{
    public void Initialize()
    {
        var restaurant = repository[repository.CurrentId];
        if (restaurant.VisitedCount.Value == 0) idleTime.Current.ResetIdleSeconds();
        restaurant.VisitedCount.Value++;
    }
}
