/*
 * Joins the parts of one stored event in one object: the constructor hands each part of the record
 * to its factory and keeps the persistence that comes back. EventRestaurantCollectionPersistence
 * builds these for its stored events and for the placeholder, chooses the current one by
 * MetaPersistence, and looks at Savegame to tell whether a record was pruned.
 */
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>Wraps one stored event; each sub-persistence writes into its part of the same record.</summary>
public sealed class EventRestaurantPersistence : IEventRestaurantPersistence
{
    public EventRestaurantPersistence(EventRestaurantSavegame savegame,
        IFactory<EventRestaurantMetaSavegame, EventRestaurantMetaPersistence> metas,
        IFactory<RestaurantSavegame, RestaurantPersistence> restaurants,
        IFactory<GameItemCollectionSavegame, GameItemCollectionPersistence> gameItems,
        IFactory<IapPackageCollectionSavegame, IapPackageCollectionPersistence> iapPackages,
        IFactory<ObjectiveCollectionSavegame, ObjectiveCollectionPersistence> milestones)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        MetaPersistence = metas.Create(savegame.EventRestaurantMetaSavegame);
        // Each factory gets the part the record holds at this moment. PruneSeenPastEvents replaces
        // parts on the record, so the collection runs it before creating any persistence; a later
        // replacement would leave this object on the old part.
        RestaurantPersistence = restaurants.Create(savegame.RestaurantSavegame);
        GameItemCollectionPersistence = gameItems.Create(savegame.GameItemCollectionSavegame);
        IapPackageCollectionPersistence = iapPackages.Create(savegame.IapPackageCollectionSavegame);
        MilestoneCollectionPersistence = milestones.Create(savegame.MilestoneCollectionSavegame);
    }

    /// <summary>
    /// The collection's IsPruned counts rooms, items and milestones on this record.
    /// </summary>
    public EventRestaurantSavegame Savegame { get; }
    public IEventRestaurantMetaPersistence MetaPersistence { get; }
    public IRestaurantPersistence RestaurantPersistence { get; }
    public IGameItemCollectionPersistence GameItemCollectionPersistence { get; }
    public IIapPackageCollectionPersistence IapPackageCollectionPersistence { get; }
    public IObjectiveCollectionPersistence MilestoneCollectionPersistence { get; }

    /// <summary>Builds the persistence over a record the caller chooses (a list entry, the placeholder).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventRestaurantSavegame, EventRestaurantPersistence>(scope);
}
