using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Services.StaticData;

/// <summary>The tables one restaurant brings with it; chain stages share their chain's first bundle.</summary>
public sealed class RestaurantEntities
{
    public RestaurantId RestaurantId { get; init; }

    public AreaBaseValuesEntity AreaBaseValuesEntity { get; init; } = new();
    public RoomsEntity RoomsEntity { get; init; } = new();
    public AreaComponentLevelsEntity LobbyAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity PowerAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity KitchenAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity BathroomAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity ParkingAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity CleaningAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity TableSmallAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity TableBigAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity TableOutsideAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentsEntity LobbyAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity PowerAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity KitchenAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity BathroomAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity ParkingAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity CleaningAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity TableSmallAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity TableBigAreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity TableOutsideAreaComponentsEntity { get; init; } = new();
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
    public AreaComponentLevelsEntity Entertainment1AreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity Entertainment2AreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity Entertainment3AreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity Entertainment4AreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentLevelsEntity DeliveryAreaComponentLevelsEntity { get; init; } = new();
    public AreaComponentsEntity Entertainment1AreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity Entertainment2AreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity Entertainment3AreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity Entertainment4AreaComponentsEntity { get; init; } = new();
    public AreaComponentsEntity DeliveryAreaComponentsEntity { get; init; } = new();

    /// <summary>The bundle's tables in binding order, each with the id that tells rooms and table kinds apart.</summary>
    public static readonly IReadOnlyList<RestaurantEntitiesMember> Members =
    [
        new(nameof(AreaBaseValuesEntity), typeof(AreaBaseValuesEntity), null, b => b.AreaBaseValuesEntity),
        new(nameof(RoomsEntity), typeof(RoomsEntity), null, b => b.RoomsEntity),
        new(nameof(LobbyAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Lobby, b => b.LobbyAreaComponentLevelsEntity),
        new(nameof(PowerAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Power, b => b.PowerAreaComponentLevelsEntity),
        new(nameof(KitchenAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Kitchen, b => b.KitchenAreaComponentLevelsEntity),
        new(nameof(BathroomAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Bathroom, b => b.BathroomAreaComponentLevelsEntity),
        new(nameof(ParkingAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Parking, b => b.ParkingAreaComponentLevelsEntity),
        new(nameof(CleaningAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Cleaning, b => b.CleaningAreaComponentLevelsEntity),
        new(nameof(TableSmallAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), TableType.Small, b => b.TableSmallAreaComponentLevelsEntity),
        new(nameof(TableBigAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), TableType.Big, b => b.TableBigAreaComponentLevelsEntity),
        new(nameof(TableOutsideAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), TableType.Outside, b => b.TableOutsideAreaComponentLevelsEntity),
        new(nameof(LobbyAreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Lobby, b => b.LobbyAreaComponentsEntity),
        new(nameof(PowerAreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Power, b => b.PowerAreaComponentsEntity),
        new(nameof(KitchenAreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Kitchen, b => b.KitchenAreaComponentsEntity),
        new(nameof(BathroomAreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Bathroom, b => b.BathroomAreaComponentsEntity),
        new(nameof(ParkingAreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Parking, b => b.ParkingAreaComponentsEntity),
        new(nameof(CleaningAreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Cleaning, b => b.CleaningAreaComponentsEntity),
        new(nameof(TableSmallAreaComponentsEntity), typeof(AreaComponentsEntity), TableType.Small, b => b.TableSmallAreaComponentsEntity),
        new(nameof(TableBigAreaComponentsEntity), typeof(AreaComponentsEntity), TableType.Big, b => b.TableBigAreaComponentsEntity),
        new(nameof(TableOutsideAreaComponentsEntity), typeof(AreaComponentsEntity), TableType.Outside, b => b.TableOutsideAreaComponentsEntity),
        new(nameof(TablesEntity), typeof(TablesEntity), null, b => b.TablesEntity),
        new(nameof(TableUnlockCostsEntity), typeof(TableUnlockCostsEntity), null, b => b.TableUnlockCostsEntity),
        new(nameof(AreaStaffEntity), typeof(AreaStaffEntity), null, b => b.AreaStaffEntity),
        new(nameof(MissionsEntity), typeof(MissionsEntity), null, b => b.MissionsEntity),
        new(nameof(MissionRewardsEntity), typeof(MissionRewardsEntity), null, b => b.MissionRewardsEntity),
        new(nameof(MissionRequirementsEntity), typeof(MissionRequirementsEntity), null, b => b.MissionRequirementsEntity),
        new(nameof(CustomerThroughputEntity), typeof(CustomerThroughputEntity), null, b => b.CustomerThroughputEntity),
        new(nameof(CustomerWalkTimesEntity), typeof(CustomerWalkTimesEntity), null, b => b.CustomerWalkTimesEntity),
        new(nameof(CardEffectsMappingEntity), typeof(CardEffectsMappingEntity), null, b => b.CardEffectsMappingEntity),
        new(nameof(RestaurantTiersEntity), typeof(RestaurantTiersEntity), null, b => b.RestaurantTiersEntity),
        new(nameof(InteractableComponentsEntity), typeof(InteractableComponentsEntity), null, b => b.InteractableComponentsEntity),
        new(nameof(MilestonesEntity), typeof(MilestonesEntity), null, b => b.MilestonesEntity),
        new(nameof(MilestoneRequirementsEntity), typeof(MilestoneRequirementsEntity), null, b => b.MilestoneRequirementsEntity),
        new(nameof(MilestoneRewardsEntity), typeof(MilestoneRewardsEntity), null, b => b.MilestoneRewardsEntity),
        new(nameof(Entertainment1AreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Entertainment1, b => b.Entertainment1AreaComponentLevelsEntity),
        new(nameof(Entertainment2AreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Entertainment2, b => b.Entertainment2AreaComponentLevelsEntity),
        new(nameof(Entertainment3AreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Entertainment3, b => b.Entertainment3AreaComponentLevelsEntity),
        new(nameof(Entertainment4AreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Entertainment4, b => b.Entertainment4AreaComponentLevelsEntity),
        new(nameof(DeliveryAreaComponentLevelsEntity), typeof(AreaComponentLevelsEntity), AreaType.Delivery, b => b.DeliveryAreaComponentLevelsEntity),
        new(nameof(Entertainment1AreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Entertainment1, b => b.Entertainment1AreaComponentsEntity),
        new(nameof(Entertainment2AreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Entertainment2, b => b.Entertainment2AreaComponentsEntity),
        new(nameof(Entertainment3AreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Entertainment3, b => b.Entertainment3AreaComponentsEntity),
        new(nameof(Entertainment4AreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Entertainment4, b => b.Entertainment4AreaComponentsEntity),
        new(nameof(DeliveryAreaComponentsEntity), typeof(AreaComponentsEntity), AreaType.Delivery, b => b.DeliveryAreaComponentsEntity),
    ];
}
