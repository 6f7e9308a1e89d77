/*
 * Registers the importers that turn per-restaurant tables into room, table, staff, mission and
 * milestone data. DataInstaller runs it after registering those tables, and the keys used here
 * must match the binding ids given to them there. Rooms with an importer class of their own get
 * their keyed tables through attribute filtering. Table kinds and entertainment rooms share a
 * class, so a loop registers one importer for each kind or room and resolves the keyed tables by
 * hand.
 */
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Entertainment;
using Brasserio.Features.Milestones.Data;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Throughput.Data;
using Brasserio.Features.Tiers.Data;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Services.StaticData.Installation;

/// <summary>The importers of per-restaurant world data.</summary>
public sealed class RestaurantDataInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Attribute filtering is needed on importers whose constructors select tables by key.
        // Without it Autofac would ignore the key filters and look for unkeyed tables, which do
        // not exist for rooms.
        bind.Single<PowerGenerationImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<StaffImporter>().AsImplementedInterfaces();
        bind.Single<KitchenImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<TableImporter>().AsImplementedInterfaces();
        bind.Single<BathroomImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        // One importer per table kind, reading the tables keyed by the kind.
        foreach (var kind in Enum.GetValues<TableType>())
            bind.Single(c => new TableComponentsImporter(kind, c.ResolveKeyed<IEnumerable<RestaurantData<AreaComponentsEntity>>>(kind),
                c.ResolveKeyed<IEnumerable<RestaurantData<AreaComponentLevelsEntity>>>(kind), c.Resolve<ITableData>(), c.Resolve<IGlobalTableData>(), c.Resolve<IDifficultyData>(),
                c.Resolve<IPremiumComponentData>())).AsImplementedInterfaces();
        // Registered once, outside the loop above, since it is a single importer and not one for
        // each table kind.
        bind.Single<TableUpgradeableComponentImporter>().AsImplementedInterfaces();
        bind.Single<LobbyImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<CleaningRoomImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<RoomUnlockImporter>().AsImplementedInterfaces();
        bind.Single<MissionImporter>().AsImplementedInterfaces();
        bind.Single<ParkingImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        // Passing the area type as an argument gives each registration its own captured key, used
        // later when the factory runs.
        foreach (var room in EntertainmentArea.All) BindEntertainmentRoom(bind, room.AreaType);
        bind.Single<MilestoneImporter>().AsImplementedInterfaces();
        bind.Single<RestaurantTiersImporter>().AsImplementedInterfaces();
        bind.Single<AreaBaseValuesImporter>().AsImplementedInterfaces();
        bind.Single<CustomerThroughputImporter>().AsImplementedInterfaces();
        // The rooms with interaction points share one interface, so their own classes are what tells them apart.
        bind.Single<BathroomInteractionImporter>().AsImplementedInterfaces();
        // Each importer is registered twice over: under its plain interfaces, where the rooms
        // together form a collection, and under its area type, where a consumer can pick out one
        // room. The factory runs on resolve, and C# gives each pass of foreach its own loop
        // variable, so each factory keeps its own room and points.
        foreach (var room in EntertainmentArea.All)
            bind.Single(c => new EntertainmentInteractionImporter(room.AreaType, room.Points, c.Resolve<IEnumerable<RestaurantData<InteractableComponentsEntity>>>()))
                .AsImplementedInterfaces().Keyed<IEntertainmentInteractionData>(room.AreaType);
    }

    // The entertainment rooms share their importer's class: the key of their tables and of their binding tells them apart.
    private static void BindEntertainmentRoom(ScopeBuilder bind, AreaType area) =>
        bind.Single(c => new EntertainmentRoomImporter(c.ResolveKeyed<IEnumerable<RestaurantData<AreaComponentsEntity>>>(area),
                c.ResolveKeyed<IEnumerable<RestaurantData<AreaComponentLevelsEntity>>>(area), c.Resolve<IDifficultyData>(), c.Resolve<IPremiumComponentData>()))
            .AsImplementedInterfaces().Keyed<IUpgradeableComponentsData>(area).Keyed<IGlobalUpgradeableComponentsData>(area);
}
