using Autofac;
using Autofac.Features.AttributeFilters;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Milestones.Data;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Throughput.Data;
using Brasserio.Features.Tiers.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.StaticData.Installation;

/// <summary>The importers of per-restaurant world data.</summary>
public sealed class RestaurantDataInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PowerGenerationImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<StaffImporter>().AsImplementedInterfaces();
        bind.Single<KitchenImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<TableImporter>().AsImplementedInterfaces();
        bind.Single<BathroomImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        // The table kinds share one interface, so their own classes are what tells them apart.
        bind.Single<TableSmallImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<TableBigImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<TableOutsideImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<TableUpgradeableComponentImporter>().AsImplementedInterfaces();
        bind.Single<LobbyImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<CleaningRoomImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<RoomUnlockImporter>().AsImplementedInterfaces();
        bind.Single<MissionImporter>().AsImplementedInterfaces();
        bind.Single<ParkingImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<Entertainment1RoomImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<Entertainment2RoomImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<Entertainment3RoomImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<Entertainment4RoomImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<MilestoneImporter>().AsImplementedInterfaces();
        bind.Single<RestaurantTiersImporter>().AsImplementedInterfaces();
        bind.Single<AreaBaseValuesImporter>().AsImplementedInterfaces();
        bind.Single<CustomerThroughputImporter>().AsImplementedInterfaces();
        // The rooms with interaction points share one interface, so their own classes are what tells them apart.
        bind.Single<BathroomInteractionImporter>().AsImplementedInterfaces();
        bind.Single<Entertainment1InteractionImporter>().AsImplementedInterfaces();
        bind.Single<Entertainment2InteractionImporter>().AsImplementedInterfaces();
        bind.Single<Entertainment3InteractionImporter>().AsImplementedInterfaces();
        bind.Single<Entertainment4InteractionImporter>().AsImplementedInterfaces();
    }
}
