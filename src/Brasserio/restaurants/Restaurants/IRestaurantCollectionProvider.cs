using R3;

namespace Brasserio.Features.Restaurants;

public interface IRestaurantCollectionProvider
{
    ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; }
}
