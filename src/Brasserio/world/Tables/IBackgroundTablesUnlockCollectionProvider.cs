using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Tables;

/// <summary>The table counts of every restaurant: the saved ones of those not loaded, the live ones of the current restaurant.</summary>
public interface IBackgroundTablesUnlockCollectionProvider
{
    /// <summary>Every entry but the event restaurant's, in insertion order.</summary>
    IEnumerable<ITablesCountUnlockProvider> All { get; }

    /// <summary>A chain restaurant that is not the current one has no entry.</summary>
    ITablesCountUnlockProvider this[RestaurantId id] { get; }
}
