/*
 * Gives read access to the current restaurant's id, also before the collection model is built.
 */
using R3;

namespace Brasserio.Features.Restaurants;

public interface IRestaurantCollectionProvider
{
    /// <summary>The restaurant being played.</summary>
    ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; }
}
