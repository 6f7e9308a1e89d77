using R3;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>Every restaurant's persistence by id: the regular ones, the event restaurant and the chain restaurants.</summary>
public interface IRestaurantPersistenceRepository
{
    /// <summary>The current restaurant when the game scope started; a switch rebuilds the scope.</summary>
    RestaurantId CurrentId { get; }

    /// <summary>Regular ids in ascending order, then the event restaurant, then the chain ids in ascending order.</summary>
    IReadOnlyList<IRestaurantPersistence> All { get; }

    IRestaurantPersistence this[RestaurantId id] { get; }
    IEnumerable<IRestaurantPersistence> AllRegular { get; }
    IEnumerable<IRestaurantPersistence> AllChain { get; }
    IRestaurantPersistence Event { get; }

    /// <summary>After the event restaurant's entry was replaced by a newly running event's.</summary>
    Observable<Unit> OnEventPersistenceUpdated { get; }

    /// <summary>After the chain restaurants' entries were replaced at a new chain season.</summary>
    Observable<Unit> OnChainPersistenceUpdated { get; }
}
