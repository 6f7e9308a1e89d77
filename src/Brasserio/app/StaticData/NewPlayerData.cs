/*
 * Collects the data interfaces a new savegame is created from by resolving each from the
 * container. DataInstaller registers From as a single-instance factory, so the gathering happens
 * on the first request and after all bindings exist. Most entries are resolved by interface alone,
 * while the entertainment rooms share one interface and are resolved by area type.
 * NewPlayerStaticData.ToFactoryData fills the same kind of object from a JSON table without a
 * container.
 */
using Brasserio.Features.AdPlacements.Data;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.EventRestaurants.Data;
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.Milestones.Data;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.StaticData;

/// <summary>Gathers the importers the new-player savegame reads into the one argument its factory takes.</summary>
public static class NewPlayerData
{
    /// <summary>
    /// Resolve throws when a service is not registered, so one missing importer stops the whole
    /// object from being made. The same holds for each area that IsEntertainmentArea accepts: it
    /// needs a binding keyed by its area type, which RestaurantDataInstaller adds for the rooms in
    /// EntertainmentArea.All. ToDictionary resolves them at once, so the context is not used after
    /// this method returns.
    /// </summary>
    public static SavegameFactoryData From(IComponentContext c) => new()
    {
        Restaurants = c.Resolve<IRestaurantData>(), Staff = c.Resolve<IGlobalStaffData>(), Tables = c.Resolve<IGlobalTableData>(),
        TableComponents = c.Resolve<IGlobalTableUpgradeableComponentData>(), RoomUnlocks = c.Resolve<IGlobalRoomUnlockData>(),
        CleaningRoom = c.Resolve<IGlobalCleaningRoomData>(), Kitchen = c.Resolve<IGlobalKitchenData>(), Parking = c.Resolve<IGlobalParkingData>(),
        Lobby = c.Resolve<IGlobalLobbyData>(), PowerGeneration = c.Resolve<IGlobalPowerGenerationData>(), Bathroom = c.Resolve<IGlobalBathroomData>(),
        EntertainmentRooms = Enum.GetValues<AreaType>().Where(a => a.IsEntertainmentArea())
            .ToDictionary(a => a, a => c.ResolveKeyed<IGlobalUpgradeableComponentsData>(a)),
        Delivery = c.Resolve<IGlobalDeliveryData>(), Milestones = c.Resolve<IGlobalMilestoneData>(), Missions = c.Resolve<IGlobalMissionData>(),
        StarMissions = c.Resolve<IStarMissionData>(), GameItems = c.Resolve<IGameItemData>(),
        AvatarCustomization = c.Resolve<IAvatarCustomizationData>(), ShopAdPlacements = c.Resolve<IShopAdPlacementData>(),
        IgpInventory = c.Resolve<IIgpInventoryData>(), IapInventory = c.Resolve<IIapInventoryData>(), IapOverrides = c.Resolve<IIapOverridesData>(),
        TieredOffers = c.Resolve<ITieredOffersData>(), RecurringOffers = c.Resolve<IRecurringOffersData>(),
        TimedOffers = c.Resolve<ITimedOffersData>(), ProgressionOffers = c.Resolve<IProgressionOffersData>(), Friends = c.Resolve<IFriendsData>(),
        RestaurantChains = c.Resolve<IRestaurantChainsData>(), EventMilestones = c.Resolve<IEventMilestonesData>(),
        EventSeasonMilestones = c.Resolve<IEventSeasonMilestonesData>(),
    };
}
