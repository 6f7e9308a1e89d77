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
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class ShippedRoomDataTests : IDisposable
{
    private readonly Scope _root = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(ShippedPack.Value));

    public void Dispose() => _root.Dispose();

    public static TheoryData<RestaurantId> Restaurants => new(Enum.GetValues<RestaurantId>());

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_restaurant_has_its_difficulty_base_values_and_bathroom_points(RestaurantId restaurant)
    {
        foreach (var importer in _root.Resolve<IEnumerable<IImporter>>()) importer.OnRestaurantSwitch(restaurant, RestaurantTier.Tier0);

        Assert.Equal(1, _root.Resolve<IDifficultyData>().ComponentCostFactor);
        var rooms = _root.Resolve<IGlobalRoomUnlockData>().GetSupportedRooms(restaurant.AsDataSafeId());
        Assert.All(rooms, room => Assert.True(_root.Resolve<IAreaBaseValuesData>().GetBaseDurationSeconds(room) > 0));
        var bathroom = _root.Resolve<BathroomInteractionImporter>();
        Assert.NotEmpty(bathroom.ToiletInteractionIds);
        Assert.NotEmpty(bathroom.WashBasinInteractionIds);
    }

    [Fact]
    public void Every_component_of_every_room_starts_at_a_level_it_has()
    {
        var kitchen = _root.Resolve<KitchenImporter>();
        foreach (var restaurant in Enum.GetValues<RestaurantId>().Select(r => r.AsDataSafeId()).Distinct())
        {
            kitchen.OnRestaurantSwitch(restaurant, RestaurantTier.Tier0);
            foreach (var component in kitchen.ComponentIds)
                Assert.Equal(0, kitchen.GetVisualLevel(component, kitchen.GetStartLevel(component)));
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
        FloatingCurrencyText.TryGet(CurrencyType.Cash, 0, out var nothing);

        foreach (var type in Enum.GetValues<TableType>().Where(t => tables.GetMaxSlots(t) > 0))
        {
            var data = components.GetData(type);
            var income = data.SupportedComponentIds.Sum(id => data.GetValueAtLevel(id, data.GetStartLevel(id)));
            FloatingCurrencyText.TryGet(CurrencyType.Cash, income / WaitForMealNode.ChunksCount, out var quarter);
            Assert.True(quarter != nothing, $"A new {type} table pays {income} a meal; each quarter floats as {quarter}.");
        }
    }
}
