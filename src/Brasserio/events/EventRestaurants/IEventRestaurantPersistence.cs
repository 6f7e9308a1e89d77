/*
 * Groups one stored event's sub-records, so that whoever holds the event reaches dates,
 * restaurant, items, store packages and milestones of the same event.
 */
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>One stored event with everything that belongs to it.</summary>
public interface IEventRestaurantPersistence : IRecordPersistence<EventRestaurantSavegame>
{
    IEventRestaurantMetaPersistence MetaPersistence { get; }
    /// <summary>
    /// LastEventRestaurantModel reads the cash total from Savegame instead, as the restaurant being
    /// played writes through another persistence.
    /// </summary>
    IRestaurantPersistence RestaurantPersistence { get; }
    IGameItemCollectionPersistence GameItemCollectionPersistence { get; }
    IIapPackageCollectionPersistence IapPackageCollectionPersistence { get; }
    IObjectiveCollectionPersistence MilestoneCollectionPersistence { get; }
}
