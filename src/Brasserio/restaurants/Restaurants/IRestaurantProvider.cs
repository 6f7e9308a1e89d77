using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>A regular restaurant as the world map and the unlock read it.</summary>
public interface IRestaurantProvider
{
    RestaurantId RestaurantId { get; }

    /// <summary>The tier-0 stars of all restaurants together that unlock it.</summary>
    int RequiredStars { get; }

    ReadOnlyReactiveProperty<int> VisitedCount { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>Locked, and the player has the stars it asks for.</summary>
    ReadOnlyReactiveProperty<bool> CanUnlock { get; }
}
