using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>The regular restaurants' records and which restaurant the game shows.</summary>
public interface IRestaurantCollectionPersistence : IRecordPersistence<RestaurantCollectionSavegame>
{
    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<RestaurantId> CurrentRestaurantId { get; }

    /// <summary>A regular restaurant's persistence; another id is a programming error.</summary>
    IRestaurantPersistence this[RestaurantId id] { get; }
}
