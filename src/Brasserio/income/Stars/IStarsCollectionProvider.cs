using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Stars;

public interface IStarsCollectionProvider
{
    /// <summary>The regular restaurants' stars, in the repository's order.</summary>
    IEnumerable<IStarsProvider> All { get; }

    IStarsProvider Current { get; }
    IStarsProvider this[RestaurantId id] { get; }
}
