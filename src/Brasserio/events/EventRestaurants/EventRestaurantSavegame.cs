/*
 * One stored event in parts that each start as a fresh object, never null. Pruning a past event
 * replaces every part but the meta record, which keeps the id and dates.
 */
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Restaurants.Persistence;

namespace Brasserio.Features.EventRestaurants.Persistence;

public sealed class EventRestaurantSavegame
{
    public EventRestaurantMetaSavegame EventRestaurantMetaSavegame = new();
    public RestaurantSavegame RestaurantSavegame = new();
    public GameItemCollectionSavegame GameItemCollectionSavegame = new();
    public IapPackageCollectionSavegame IapPackageCollectionSavegame = new();
    public ObjectiveCollectionSavegame MilestoneCollectionSavegame = new();
}
