/*
 * Holds the static data a new savegame is built from in one object and finds a room's component
 * data by its area. The properties are required and init-only, so an object initializer has to
 * name them all, and the references stay fixed afterwards. ComponentsOf maps an area to one of the
 * room properties, or looks it up in EntertainmentRooms when the area counts as entertainment. The
 * remaining properties are read directly, as no method here combines or checks them.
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
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Tables.Data;

namespace Brasserio.Features.SavegameSystem;

/// <summary>The static data a new savegame is built from, gathered so the factory takes one argument for it.</summary>
public sealed class SavegameFactoryData
{
    public required IRestaurantData Restaurants { get; init; }
    public required IGlobalStaffData Staff { get; init; }
    public required IGlobalTableData Tables { get; init; }
    /// <summary>
    /// ComponentsOf does not hand this out: for the dining area it returns null, so table
    /// components have to be read from here.
    /// </summary>
    public required IGlobalTableUpgradeableComponentData TableComponents { get; init; }
    public required IGlobalRoomUnlockData RoomUnlocks { get; init; }
    /// <summary>
    /// ComponentsOf returns this for AreaType.Cleaning, as it does the other room properties for
    /// their areas. Their types must therefore convert to IGlobalUpgradeableComponentsData, or the
    /// switch no longer compiles.
    /// </summary>
    public required IGlobalCleaningRoomData CleaningRoom { get; init; }
    public required IGlobalKitchenData Kitchen { get; init; }
    public required IGlobalParkingData Parking { get; init; }
    public required IGlobalLobbyData Lobby { get; init; }
    public required IGlobalPowerGenerationData PowerGeneration { get; init; }
    public required IGlobalBathroomData Bathroom { get; init; }
    /// <summary>Every entertainment room's component data, by area.</summary>
    public required IReadOnlyDictionary<AreaType, IGlobalUpgradeableComponentsData> EntertainmentRooms { get; init; }
    /// <summary>
    /// ComponentsOf tests for this area after its entertainment guard, so this is returned only
    /// while IsEntertainmentArea is false for AreaType.Delivery. An area which passes that guard
    /// must have an entry in EntertainmentRooms, since the dictionary's indexer throws on a missing
    /// key.
    /// </summary>
    public required IGlobalDeliveryData Delivery { get; init; }
    public required IGlobalMilestoneData Milestones { get; init; }
    public required IGlobalMissionData Missions { get; init; }
    public required IStarMissionData StarMissions { get; init; }
    public required IGameItemData GameItems { get; init; }
    public required IAvatarCustomizationData AvatarCustomization { get; init; }
    public required IShopAdPlacementData ShopAdPlacements { get; init; }
    public required IIgpInventoryData IgpInventory { get; init; }
    public required IIapInventoryData IapInventory { get; init; }
    public required IIapOverridesData IapOverrides { get; init; }
    public required ITieredOffersData TieredOffers { get; init; }
    public required IRecurringOffersData RecurringOffers { get; init; }
    public required ITimedOffersData TimedOffers { get; init; }
    public required IProgressionOffersData ProgressionOffers { get; init; }
    public required IFriendsData Friends { get; init; }
    public required IRestaurantChainsData RestaurantChains { get; init; }
    public required IEventMilestonesData EventMilestones { get; init; }
    public required IEventSeasonMilestonesData EventSeasonMilestones { get; init; }

    /// <summary>The component data of a room; rooms without components (Dining, Office) have none.</summary>
    public IGlobalUpgradeableComponentsData? ComponentsOf(AreaType area) => area switch
    {
        AreaType.Cleaning => CleaningRoom,
        AreaType.Kitchen => Kitchen,
        AreaType.Parking => Parking,
        AreaType.Lobby => Lobby,
        AreaType.Power => PowerGeneration,
        AreaType.Bathroom => Bathroom,
        _ when area.IsEntertainmentArea() => EntertainmentRooms[area],
        AreaType.Delivery => Delivery,
        _ => null,
    };
}
