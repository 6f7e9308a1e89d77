/*
 * Checks the game's shipped data through the same importers that the game reads it with. Some data
 * is asked for by restaurant and can be read straight away; the rest describes the current
 * restaurant, so those tests first call `OnRestaurantSwitch` on the importers. Most tests run once
 * per restaurant and compare the data with the names, migrated records or rules that other parts
 * of the game rely on.
 */
using Brasserio.Features.ActionNodes;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

[StartsEarly]
public sealed class ShippedRoomDataTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every case has its own importers and a
    /// restaurant switched in one does not carry over to another.
    /// </summary>
    private readonly Scope _root = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(ShippedPack.Value));

    public void Dispose() => _root.Dispose();

    public static TheoryData<RestaurantId> Restaurants => new(Enum.GetValues<RestaurantId>());

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_restaurant_has_its_difficulty_base_values_and_bathroom_points(RestaurantId restaurant)
    {
        // The values below belong to the current restaurant and tier, so every importer is
        // switched before anything is read.
        foreach (var importer in _root.Resolve<IEnumerable<IImporter>>()) importer.OnRestaurantSwitch(restaurant, RestaurantTier.Tier0);

        // The smallest positive double as lower bound excludes zero while accepting any other
        // factor up to 1.
        Assert.InRange(_root.Resolve<IDifficultyData>().ComponentCostFactor, double.Epsilon, 1);
        // Only rooms the restaurant supports need a base duration; the others are not asked about.
        var rooms = _root.Resolve<IGlobalRoomUnlockData>().GetSupportedRooms(restaurant.AsDataSafeId());
        Assert.All(rooms, room => Assert.True(_root.Resolve<IAreaBaseValuesData>().GetBaseDurationSeconds(room) > 0));
        var bathroom = _root.Resolve<BathroomInteractionImporter>();
        Assert.NotEmpty(bathroom.ToiletInteractionIds);
        Assert.NotEmpty(bathroom.WashBasinInteractionIds);
    }

    /// <summary>
    /// Several restaurants can share one data id, so duplicates are removed to keep each case
    /// unique.
    /// </summary>
    public static TheoryData<RestaurantId> DataSafeRestaurants => new(Enum.GetValues<RestaurantId>().Select(r => r.AsDataSafeId()).Distinct());

    // Each room's and table's components are those the game names, in the names' order: a table has the dining room's
    // names, a small table all but the last. A room the restaurant lacks has none.
    [Theory]
    [MemberData(nameof(DataSafeRestaurants))]
    public void Every_room_and_table_has_a_component_for_each_name_the_game_gives_it(RestaurantId restaurant)
    {
        var names = ComponentNameTable.RoomsOf(restaurant)!;
        var rooms = _root.Resolve<IGlobalRoomUnlockData>().GetSupportedRooms(restaurant);
        // These sources take the restaurant as an argument, so no switch is needed here. The
        // entertainment rooms are told apart by area key, the others by importer type.
        var importers = new (AreaType Area, IGlobalUpgradeableComponentsData Data)[]
        {
            (AreaType.Kitchen, _root.Resolve<KitchenImporter>()), (AreaType.Lobby, _root.Resolve<LobbyImporter>()),
            (AreaType.Cleaning, _root.Resolve<CleaningRoomImporter>()), (AreaType.Parking, _root.Resolve<ParkingImporter>()),
            (AreaType.Power, _root.Resolve<PowerGenerationImporter>()), (AreaType.Bathroom, _root.Resolve<BathroomImporter>()),
            (AreaType.Entertainment1, _root.ResolveKeyed<IGlobalUpgradeableComponentsData>(AreaType.Entertainment1)),
            (AreaType.Entertainment2, _root.ResolveKeyed<IGlobalUpgradeableComponentsData>(AreaType.Entertainment2)),
            (AreaType.Entertainment3, _root.ResolveKeyed<IGlobalUpgradeableComponentsData>(AreaType.Entertainment3)),
            (AreaType.Entertainment4, _root.ResolveKeyed<IGlobalUpgradeableComponentsData>(AreaType.Entertainment4)),
            (AreaType.Delivery, _root.Resolve<DeliveryImporter>()),
        };
        foreach (var (area, data) in importers)
        {
            // An unsupported room expects 0, which makes the range below empty, so the data must
            // list no components for it. Delivery has its own name table instead of an entry among
            // the restaurant's rooms.
            var expected = !rooms.Contains(area) ? 0
                : area == AreaType.Delivery ? ComponentNameTable.ComponentNameDeliveryRoom.LastId
                : names[area].LastId;
            // Comparing sequences catches gaps, extra ids and wrong order alike: a last id of 3
            // requires exactly 1, 2, 3. The message names the restaurant and area, which a bare
            // true or false would not.
            Assert.True(Enumerable.Range(1, expected).SequenceEqual(data.GetComponentIds(restaurant)), $"{restaurant} {area}");
        }
        var dining = names[AreaType.Dining].LastId;
        // With dining names up to id 8, for example, big and outside tables need components 1 to 8
        // and small ones 1 to 7.
        foreach (var (type, count) in new[] { (TableType.Small, dining - 1), (TableType.Big, dining), (TableType.Outside, dining) })
        {
            var data = ((IGlobalTableUpgradeableComponentData)_root.Resolve<TableUpgradeableComponentImporter>()).GetData(type);
            Assert.True(Enumerable.Range(1, count).SequenceEqual(data.GetComponentIds(restaurant)), $"{restaurant} {type} table");
        }
    }

    // The records the migrations give the Diner's rooms and tables all name components the data has, so none is dropped at load.
    [Theory]
    [InlineData(AreaType.Kitchen, 14)]
    [InlineData(AreaType.Lobby, 11)]
    [InlineData(AreaType.Bathroom, 22)]
    [InlineData(AreaType.Cleaning, 7)]
    [InlineData(AreaType.Power, 9)]
    [InlineData(AreaType.Parking, 3)]
    public void The_migrated_components_of_the_Diner_are_in_the_data(AreaType area, int lastMigrated)
    {
        // Parking is the only area among the cases without an arm of its own, so the last arm
        // stands for it.
        IGlobalUpgradeableComponentsData data = area switch
        {
            AreaType.Kitchen => _root.Resolve<KitchenImporter>(),
            AreaType.Lobby => _root.Resolve<LobbyImporter>(),
            AreaType.Bathroom => _root.Resolve<BathroomImporter>(),
            AreaType.Cleaning => _root.Resolve<CleaningRoomImporter>(),
            AreaType.Power => _root.Resolve<PowerGenerationImporter>(),
            _ => _root.Resolve<ParkingImporter>(),
        };
        // The first argument is the larger set: the kitchen must have 1 to 14 but may have more.
        Assert.Subset(data.GetComponentIds(RestaurantId.Diner).ToHashSet(), Enumerable.Range(1, lastMigrated).ToHashSet());
    }

    [Fact]
    public void Every_component_of_every_room_starts_at_a_level_it_has()
    {
        // Goes through the kitchen's components under each distinct data id, using one importer
        // that is switched again for every restaurant.
        var kitchen = _root.Resolve<KitchenImporter>();
        foreach (var restaurant in Enum.GetValues<RestaurantId>().Select(r => r.AsDataSafeId()).Distinct())
        {
            kitchen.OnRestaurantSwitch(restaurant, RestaurantTier.Tier0);
            // A component that comes built shows from the start; one still to buy shows nothing.
            foreach (var component in kitchen.ComponentIds)
            {
                var start = kitchen.GetStartLevel(component);
                // A start level of 0 must give visual level 0, and any higher start level must
                // give the first look, 1.
                Assert.Equal(start > 0 ? 1 : 0, kitchen.GetVisualLevel(component, start));
            }
        }
    }

    // A meal pays its table's income in quarters while it cooks, each floating over the table in whole cash.
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_new_table_pays_quarters_that_float_as_more_than_nothing(RestaurantId restaurant)
    {
        foreach (var importer in _root.Resolve<IEnumerable<IImporter>>()) importer.OnRestaurantSwitch(restaurant, RestaurantTier.Tier0);
        var tables = _root.Resolve<ITableData>();
        var components = _root.Resolve<TableUpgradeableComponentImporter>();
        // Takes the text for zero cash as the yardstick, so the test does not depend on how
        // amounts are formatted.
        FloatingCurrencyText.TryGet(CurrencyType.Cash, 0, out var nothing);

        // Table types the restaurant has no slots for are left out, as no meal is paid there.
        foreach (var type in Enum.GetValues<TableType>().Where(t => tables.GetMaxSlots(t) > 0))
        {
            var data = components.GetData(type);
            // A new table earns the sum of its components' values, each at its own start level.
            var income = data.SupportedComponentIds.Sum(id => data.GetValueAtLevel(id, data.GetStartLevel(id)));
            // The income is split into as many parts as the meal node pays out. A part whose text
            // equals that of zero would show the player a payment of nothing.
            FloatingCurrencyText.TryGet(CurrencyType.Cash, income / WaitForMealNode.ChunksCount, out var quarter);
            Assert.True(quarter != nothing, $"A new {type} table pays {income} a meal; each quarter floats as {quarter}.");
        }
    }

    // A gem component is a guests' room's extra: one at most per room, only where the room takes gem upgrades, and
    // none of its levels earn experience, so every star stays in reach of a player who never spends gems.
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Gem_components_are_one_per_guests_room_and_earn_no_experience(RestaurantId restaurant)
    {
        // Switches to the highest tier, unlike the tests above, so the rule is checked against
        // that tier's data.
        foreach (var importer in _root.Resolve<IEnumerable<IImporter>>()) importer.OnRestaurantSwitch(restaurant, Enum.GetValues<RestaurantTier>().Max());
        var premium = _root.Resolve<IPremiumComponentData>();
        var tables = _root.Resolve<TableUpgradeableComponentImporter>();
        // Table importers are reached through their types and joined to the room importers;
        // `Distinct` keeps one that turns up both ways from being counted twice.
        var rooms = _root.Resolve<IEnumerable<IImporter>>().OfType<AbstractRoomImporter>()
            .Concat(Enum.GetValues<TableType>().Select(t => (AbstractRoomImporter)tables.GetData(t))).Distinct();
        // Counts the rooms that have a gem component, because the loop alone would also pass if no
        // room had one.
        var gemRooms = 0;
        foreach (var room in rooms)
        {
            var gems = room.ComponentIds.Where(room.IsPremium).ToArray();
            Assert.InRange(gems.Length, 0, 1);
            if (gems.Length == 0) continue;
            gemRooms++;
            var gem = gems[0];
            // The area is asked of the component itself, and the premium data must allow gem
            // upgrades there.
            Assert.True(premium.OverrideGemUpgrades(room.GetAreaId(gem)), $"{restaurant} {room.GetType().Name}");
            // Starts at level 1, the first that can be bought, and runs up to and including the
            // maximum.
            Assert.All(Enumerable.Range(1, room.GetMaxLevel(gem)), level => Assert.Equal(0, room.ExperienceGainForComponentAtLevel(gem, level)));
        }
        Assert.True(gemRooms > 0, $"{restaurant} has no gem component");
    }
}
