namespace Brasserio.Features.Restaurants;

/// <summary>A developer's way to a restaurant's progress: the stars stored for it, read when its scope starts next.</summary>
public interface IDebugRestaurantCollectionModifier
{
    void SetStoredStars(RestaurantId restaurant, float stars);
}
