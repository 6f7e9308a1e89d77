using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>Every event restaurant the backend ever reported, and which of them is current.</summary>
public interface IEventRestaurantCollectionPersistence : IRecordPersistence<EventRestaurantCollectionSavegame>
{
    /// <summary>
    /// The running event with the latest start, else the announced one with the latest start (the first stored on
    /// equal starts), else the placeholder. Chosen when the savegame scope is built and after every add, not as time passes.
    /// </summary>
    ReadOnlyReactiveProperty<IEventRestaurantPersistence> Current { get; }

    /// <summary>One per stored event, in the order of arrival.</summary>
    IReadOnlyList<IEventRestaurantPersistence> Persistences { get; }

    /// <summary>Whether the event feature was unlocked before; written straight into the record.</summary>
    ReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>Stores an event whose id is not stored yet; false, changing nothing, for a known id.</summary>
    bool TryAdd(EventRestaurantDto eventRestaurant);
}
