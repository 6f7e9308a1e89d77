/*
 * Checks how the importers turn static data tables into lookups for throughput, area contributions
 * and customer spawning. A theory reads the shipped pack once per restaurant id, while the facts
 * build tiny tables in memory, through Throughput and Walks or inline, so that one missing or
 * doubled row decides the outcome. The throughput importer takes its tables in the constructor,
 * and the tests then call OnRestaurantSwitch before they read walk times, because those belong to
 * the restaurant switched to. Bad tables are expected to fail during construction, and a missing
 * key during the lookup.
 */
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput.Data;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Income.Throughput;

public sealed class ThroughputImportersTests
{
    public static TheoryData<RestaurantId> EveryRestaurant() => new(RestaurantIdExtensions.Iterator);

    [Theory]
    [MemberData(nameof(EveryRestaurant))]
    public void The_shipped_pack_has_walk_times_to_every_entertainment_room_and_a_contribution_for_it(RestaurantId id)
    {
        var pack = ShippedPack.Value;
        // Each bundle yields one throughput table and one walk time table under the same
        // restaurant id, which is the pairing the constructor insists on.
        var importer = new CustomerThroughputImporter(pack.Bundles.Select(b => new RestaurantData<CustomerThroughputEntity>(b.RestaurantId, b.CustomerThroughputEntity)),
            pack.Bundles.Select(b => new RestaurantData<CustomerWalkTimesEntity>(b.RestaurantId, b.CustomerWalkTimesEntity)));
        importer.OnRestaurantSwitch(id, RestaurantTier.Tier0);
        var contributions = new IdleConstraintsImporter(pack.Get<AreaContributionFactorsEntity>());
        // The bundle is matched by the id that AsDataSafeId returns, not by the theory's own id.
        // Single also fails the test when no bundle or more than one carries that id.
        var rooms = pack.Bundles.Single(b => b.RestaurantId == id.AsDataSafeId()).RoomsEntity.Params.Select(r => (AreaType)r.AreaId);

        Assert.True(importer.WaiterWalkTimeSeconds > 0);
        // A restaurant with no entertainment room skips the loop and is judged by its waiter walk
        // time alone.
        foreach (var area in rooms.Where(a => a.IsEntertainmentArea()))
        {
            Assert.True(importer.GetRelativeCustomerWalkTimeSeconds(area) > 0);
            Assert.True(contributions.GetAreaContributionFactor(area) > 0);
        }
    }

    [Fact]
    public void A_chain_stage_walks_by_its_chain_s_first_stage()
    {
        // Rows exist for RC_Continent_0 only, so the 7 and 9 read after switching to
        // RC_Continent_1 can come from nowhere but the first stage.
        var importer = new CustomerThroughputImporter([Throughput(RestaurantId.RC_Continent_0, waiter: 7)], [Walks(RestaurantId.RC_Continent_0, 9)]);

        importer.OnRestaurantSwitch(RestaurantId.RC_Continent_1, RestaurantTier.Tier0);

        Assert.Equal(7, importer.WaiterWalkTimeSeconds);
        Assert.Equal(9, importer.GetRelativeCustomerWalkTimeSeconds(AreaType.Entertainment1));
        // Walks writes a single row, for Entertainment1. A destination without a row throws
        // instead of yielding zero.
        Assert.Throws<KeyNotFoundException>(() => importer.GetRelativeCustomerWalkTimeSeconds(AreaType.Entertainment2));
    }

    [Fact]
    public void Throughput_tables_without_a_row_or_walk_times_or_twice_for_one_restaurant_are_refused()
    {
        Assert.Throws<InvalidDataException>(() => new CustomerThroughputImporter(
            [new RestaurantData<CustomerThroughputEntity>(RestaurantId.Diner, new CustomerThroughputEntity())], [Walks(RestaurantId.Diner, 1)]));
        // Both tables are valid alone, but the walk times belong to another restaurant. The
        // mismatch surfaces in the constructor, before any switch.
        Assert.Throws<KeyNotFoundException>(() => new CustomerThroughputImporter([Throughput(RestaurantId.Diner)], [Walks(RestaurantId.Chinese, 1)]));
        Assert.Throws<ArgumentException>(() => new CustomerThroughputImporter([Throughput(RestaurantId.Diner), Throughput(RestaurantId.Diner)],
            [Walks(RestaurantId.Diner, 1)]));
    }

    [Fact]
    public void Contribution_factors_are_looked_up_by_area_and_one_area_twice_is_refused()
    {
        var factors = new IdleConstraintsImporter(new AreaContributionFactorsEntity { Params = [new() { AreaType = (int)AreaType.Entertainment2, CustomersPerSecondFactor = 0.4 }] });

        Assert.Equal(0.4, factors.GetAreaContributionFactor(AreaType.Entertainment2));
        Assert.Throws<KeyNotFoundException>(() => factors.GetAreaContributionFactor(AreaType.Entertainment1));
        // The two rows for area 9 carry different factors, 1 and 2, and neither wins: the
        // constructor throws.
        Assert.Throws<InvalidDataException>(() => new IdleConstraintsImporter(new AreaContributionFactorsEntity
        {
            Params = [new() { AreaType = 9, CustomersPerSecondFactor = 1 }, new() { AreaType = 9, CustomersPerSecondFactor = 2 }],
        }));
    }

    [Fact]
    public void The_spawner_reads_the_first_strategy_row_and_a_group_size_without_a_row_fails()
    {
        // The one size row has TableType 1, which the lookup below finds as GroupSize.Big. Small
        // has no row, yet construction succeeds and only asking for Small throws.
        var spawner = new CustomerSpawnerImporter(
            new CustomerSpawnStrategyEntity { Params = [new() { SpawnIntervalSeconds = 4, VehicleSpawnPercentage = 0.3 }] },
            new CustomerSpawnSizesEntity { Params = [new() { TableType = 1, EntityCount = 4 }] });

        Assert.Equal(4, spawner.SpawnIntervalSeconds);
        Assert.Equal(0.3, spawner.VehicleSpawnPercentage);
        Assert.Equal(4, spawner.GetEntityCount(GroupSize.Big));
        Assert.Throws<KeyNotFoundException>(() => spawner.GetEntityCount(GroupSize.Small));
        Assert.Throws<InvalidDataException>(() => new CustomerSpawnerImporter(new CustomerSpawnStrategyEntity(), new CustomerSpawnSizesEntity()));
    }

    /// <summary>
    /// The default of 3 serves tests that need a valid row but never look at its value.
    /// </summary>
    private static RestaurantData<CustomerThroughputEntity> Throughput(RestaurantId id, double waiter = 3) =>
        new(id, new CustomerThroughputEntity { Params = [new() { WaiterWalkTimeSeconds = waiter }] });

    private static RestaurantData<CustomerWalkTimesEntity> Walks(RestaurantId id, double toEntertainment1) =>
        new(id, new CustomerWalkTimesEntity { Params = [new() { ToAreaType = (int)AreaType.Entertainment1, DurationSeconds = toEntertainment1 }] });
}
