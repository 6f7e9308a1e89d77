using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;

namespace Brasserio.Features.Background;

public interface IBackgroundTablesUnlockCollectionProvider
{
    /// <summary>Every entry but the event restaurant's, in insertion order.</summary>
    IEnumerable<ITablesCountUnlockProvider> All { get; }

    /// <summary>The live counts for the restaurant on screen; a chain restaurant that is not current has none.</summary>
    ITablesCountUnlockProvider this[RestaurantId id] { get; }

    /// <summary>False for a restaurant the savegame has no record of.</summary>
    bool TryGet(RestaurantId id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ITablesCountUnlockProvider? tables);
}
