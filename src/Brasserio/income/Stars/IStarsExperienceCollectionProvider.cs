using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Stars;

public interface IStarsExperienceCollectionProvider
{
    /// <summary>The restaurant's own experience: the live figure of the one on screen, a snapshot of any other.</summary>
    IStarsExperienceProvider this[RestaurantId id] { get; }
}
