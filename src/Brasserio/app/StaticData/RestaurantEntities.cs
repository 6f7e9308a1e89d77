/*
 * Gathers one restaurant's 44 tables as typed properties and lists them again in Members, so
 * generic code can walk them through delegates instead of reflection. StaticDataLoader creates one
 * instance per bundle it finds, takes each empty table through its Members entry and fills it in
 * place from the JSON file of the entry's name; the entry's Data function wraps the same table
 * with RestaurantId. A property and its entry must therefore agree on name, type and getter. A
 * property with no entry would stay empty, and a file for it would be reported as not being a
 * table of the game.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Services.StaticData;

/// <summary>The tables one restaurant brings with it; chain stages share their chain's first bundle.</summary>
public sealed class RestaurantEntities
{
    /// <summary>
    /// Has to be set when the bundle is created: Data copies it into each wrapped table, and left
    /// out it would be the enum's zero value. The loader takes it from BundleIds, which holds only
    /// results of AsDataSafeId. RestaurantDataLookup relies on that, as it turns the id asked for
    /// into its data-safe id first, and its constructor throws when two bundles carry one id.
    /// </summary>
    public RestaurantId RestaurantId { get; init; }

    /// <summary>
    /// Starts as an empty table, not null, because the loader hands this very object to ReadTable,
    /// which fills it. The same holds for the tables below. A table whose file is missing or has
    /// problems stays empty, but then the load throws and no pack is returned.
    /// </summary>
    public AreaBaseValuesEntity AreaBaseValuesEntity { get; init; } = new();
    /// <summary>
    /// Bound with a null id, like each of the 16 tables whose class occurs once in the bundle: the
    /// class alone tells it apart.
    /// </summary>
    public RoomsEntity RoomsEntity { get; init; } = new();
    /// <summary>
    /// One of 14 tables of this class, so the property name picks the file, here
    /// LobbyAreaComponentLevelsEntity.json, and the binding id, here AreaType.Lobby, tells the
    /// wrapped tables apart. The compiler cannot catch a Members getter that points to another of
    /// the 14, as the type is the same; two files would then be read into one table.
    /// </summary>
    public AreaComponentLevelsEntity LobbyAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity PowerAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity KitchenAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity BathroomAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity ParkingAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity CleaningAreaComponentLevelsEntity { get; init; } = new();
    /// <summary>
    /// Bound under TableType.Small, not an AreaType, and so are its big and outside siblings under
    /// their own kinds. The id is held as an object, and boxed values of two different enums are
    /// unequal even when their numbers match, so the two sets of ids cannot collide.
    /// </summary>
    public AreaComponentLevelsEntity TableSmallAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity TableBigAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity TableOutsideAreaComponentLevelsEntity { get; init; } = new();
    /// <summary>
    /// The 14 tables of this class reuse the ids of the 14 level tables: AreaType.Lobby stands on
    /// both this table and LobbyAreaComponentLevelsEntity. An id is thus unique only within one
    /// table class and has to be used together with the type.
    /// </summary>
    public AreaComponentsEntity LobbyAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity PowerAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity KitchenAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity BathroomAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity ParkingAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity CleaningAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity TableSmallAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity TableBigAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity TableOutsideAreaComponentsEntity { get; init; } = new();
    /// <summary>
    /// Renaming a property also renames the file the loader expects, since Members takes the name
    /// with nameof. A pack that still holds the old file would then give two problems per bundle:
    /// the new name is missing, and the old file is not a table of the game.
    /// </summary>
    public TablesEntity TablesEntity { get; init; } = new();
    public TableUnlockCostsEntity TableUnlockCostsEntity { get; init; } = new();
    public AreaStaffEntity AreaStaffEntity { get; init; } = new();
    public MissionsEntity MissionsEntity { get; init; } = new();
    public MissionRewardsEntity MissionRewardsEntity { get; init; } = new();
    public MissionRequirementsEntity MissionRequirementsEntity { get; init; } = new();
    public CustomerThroughputEntity CustomerThroughputEntity { get; init; } = new();
    public CustomerWalkTimesEntity CustomerWalkTimesEntity { get; init; } = new();
    public CardEffectsMappingEntity CardEffectsMappingEntity { get; init; } = new();
    public RestaurantTiersEntity RestaurantTiersEntity { get; init; } = new();
    public InteractableComponentsEntity InteractableComponentsEntity { get; init; } = new();
    public MilestonesEntity MilestonesEntity { get; init; } = new();
    public MilestoneRequirementsEntity MilestoneRequirementsEntity { get; init; } = new();
    public MilestoneRewardsEntity MilestoneRewardsEntity { get; init; } = new();
    /// <summary>
    /// Comes after the milestone tables in Members too, away from the other area tables. That place
    /// sets where its problems appear in a bundle's report.
    /// </summary>
    public AreaComponentLevelsEntity Entertainment1AreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity Entertainment2AreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity Entertainment3AreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity Entertainment4AreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity DeliveryAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentsEntity Entertainment1AreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity Entertainment2AreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity Entertainment3AreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity Entertainment4AreaComponentsEntity { get; init; } = new();
    /// <summary>
    /// Adding a table after this one takes a property with an empty default, a Members entry, and a
    /// JSON file in every bundle folder, because a missing file fails the load.
    /// </summary>
    public AreaComponentsEntity DeliveryAreaComponentsEntity { get; init; } = new();

    /// <summary>The bundle's tables in binding order, each with the id that tells rooms and table kinds apart.</summary>
    public static readonly IReadOnlyList<RestaurantEntitiesMember> Members =
    [
        RestaurantEntitiesMember.Of<AreaBaseValuesEntity>(nameof(AreaBaseValuesEntity), null, b => b.AreaBaseValuesEntity),
        RestaurantEntitiesMember.Of<RoomsEntity>(nameof(RoomsEntity), null, b => b.RoomsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(LobbyAreaComponentLevelsEntity), AreaType.Lobby, b => b.LobbyAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(PowerAreaComponentLevelsEntity), AreaType.Power, b => b.PowerAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(KitchenAreaComponentLevelsEntity), AreaType.Kitchen, b => b.KitchenAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(BathroomAreaComponentLevelsEntity), AreaType.Bathroom, b => b.BathroomAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(ParkingAreaComponentLevelsEntity), AreaType.Parking, b => b.ParkingAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(CleaningAreaComponentLevelsEntity), AreaType.Cleaning, b => b.CleaningAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(TableSmallAreaComponentLevelsEntity), TableType.Small, b => b.TableSmallAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(TableBigAreaComponentLevelsEntity), TableType.Big, b => b.TableBigAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(TableOutsideAreaComponentLevelsEntity), TableType.Outside, b => b.TableOutsideAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(LobbyAreaComponentsEntity), AreaType.Lobby, b => b.LobbyAreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(PowerAreaComponentsEntity), AreaType.Power, b => b.PowerAreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(KitchenAreaComponentsEntity), AreaType.Kitchen, b => b.KitchenAreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(BathroomAreaComponentsEntity), AreaType.Bathroom, b => b.BathroomAreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(ParkingAreaComponentsEntity), AreaType.Parking, b => b.ParkingAreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(CleaningAreaComponentsEntity), AreaType.Cleaning, b => b.CleaningAreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(TableSmallAreaComponentsEntity), TableType.Small, b => b.TableSmallAreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(TableBigAreaComponentsEntity), TableType.Big, b => b.TableBigAreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(TableOutsideAreaComponentsEntity), TableType.Outside, b => b.TableOutsideAreaComponentsEntity),
        RestaurantEntitiesMember.Of<TablesEntity>(nameof(TablesEntity), null, b => b.TablesEntity),
        RestaurantEntitiesMember.Of<TableUnlockCostsEntity>(nameof(TableUnlockCostsEntity), null, b => b.TableUnlockCostsEntity),
        RestaurantEntitiesMember.Of<AreaStaffEntity>(nameof(AreaStaffEntity), null, b => b.AreaStaffEntity),
        RestaurantEntitiesMember.Of<MissionsEntity>(nameof(MissionsEntity), null, b => b.MissionsEntity),
        RestaurantEntitiesMember.Of<MissionRewardsEntity>(nameof(MissionRewardsEntity), null, b => b.MissionRewardsEntity),
        RestaurantEntitiesMember.Of<MissionRequirementsEntity>(nameof(MissionRequirementsEntity), null, b => b.MissionRequirementsEntity),
        RestaurantEntitiesMember.Of<CustomerThroughputEntity>(nameof(CustomerThroughputEntity), null, b => b.CustomerThroughputEntity),
        RestaurantEntitiesMember.Of<CustomerWalkTimesEntity>(nameof(CustomerWalkTimesEntity), null, b => b.CustomerWalkTimesEntity),
        RestaurantEntitiesMember.Of<CardEffectsMappingEntity>(nameof(CardEffectsMappingEntity), null, b => b.CardEffectsMappingEntity),
        RestaurantEntitiesMember.Of<RestaurantTiersEntity>(nameof(RestaurantTiersEntity), null, b => b.RestaurantTiersEntity),
        RestaurantEntitiesMember.Of<InteractableComponentsEntity>(nameof(InteractableComponentsEntity), null, b => b.InteractableComponentsEntity),
        RestaurantEntitiesMember.Of<MilestonesEntity>(nameof(MilestonesEntity), null, b => b.MilestonesEntity),
        RestaurantEntitiesMember.Of<MilestoneRequirementsEntity>(nameof(MilestoneRequirementsEntity), null, b => b.MilestoneRequirementsEntity),
        RestaurantEntitiesMember.Of<MilestoneRewardsEntity>(nameof(MilestoneRewardsEntity), null, b => b.MilestoneRewardsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(Entertainment1AreaComponentLevelsEntity), AreaType.Entertainment1, b => b.Entertainment1AreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(Entertainment2AreaComponentLevelsEntity), AreaType.Entertainment2, b => b.Entertainment2AreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(Entertainment3AreaComponentLevelsEntity), AreaType.Entertainment3, b => b.Entertainment3AreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(Entertainment4AreaComponentLevelsEntity), AreaType.Entertainment4, b => b.Entertainment4AreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentLevelsEntity>(nameof(DeliveryAreaComponentLevelsEntity), AreaType.Delivery, b => b.DeliveryAreaComponentLevelsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(Entertainment1AreaComponentsEntity), AreaType.Entertainment1, b => b.Entertainment1AreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(Entertainment2AreaComponentsEntity), AreaType.Entertainment2, b => b.Entertainment2AreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(Entertainment3AreaComponentsEntity), AreaType.Entertainment3, b => b.Entertainment3AreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(Entertainment4AreaComponentsEntity), AreaType.Entertainment4, b => b.Entertainment4AreaComponentsEntity),
        RestaurantEntitiesMember.Of<AreaComponentsEntity>(nameof(DeliveryAreaComponentsEntity), AreaType.Delivery, b => b.DeliveryAreaComponentsEntity),
    ];
}
