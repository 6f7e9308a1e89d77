/*
 * Builds new-game savegames through the fixture's factory and checks what they take from the
 * static data. One test walks the restaurants of a fresh game for unlock state, start cash and
 * starting content; the other looks at the chain restaurant records made by the same factory.
 * xUnit creates a new instance, and with it a new fixture, for each test and disposes it
 * afterwards.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Tests.App.SavegameSystem;

namespace Brasserio.Tests.App.StaticData;

public sealed class NewPlayerDataTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_new_game_from_the_shipped_pack_opens_the_diner_and_costs_grow_with_each_restaurant()
    {
        var data = _fixture.Factory.CreateNew().Data;
        var restaurants = data.RestaurantCollectionSavegame.RestaurantSavegames;

        Assert.Equal(RestaurantIdExtensions.RegularIterator, restaurants.Select(r => r.RestaurantId));
        Assert.Equal([true, false, false, false, false, false], restaurants.Select(r => r.IsUnlocked));
        Assert.Equal(50, data.GemSavegame.Amount);
        var cash = restaurants.Select(r => r.CashSavegame.Amount).ToArray();
        // Pairs each restaurant's start cash with the next one's. After 50 the next must be above
        // 500; exactly ten times as much fails.
        Assert.All(cash.Zip(cash.Skip(1)), pair => Assert.True(pair.Second > pair.First * 10, $"{pair.Second} after {pair.First}"));
        Assert.All(restaurants, r =>
        {
            Assert.Contains(r.TableCollectionSavegame.Tables, t => t.IsUnlocked);
            Assert.Contains(r.AllRoomsSavegame.AllRooms, room => room.IsUnlocked && room.AllUpgradeableComponentSavegames.Any(c => c.Level > 0));
            Assert.NotEmpty(r.AllAreaStaffSavegame.AllAreaStaffSavegames);
        });
    }

    [Fact]
    public void Chain_and_event_restaurants_are_built_from_their_bundles()
    {
        var chains = _fixture.Factory.CreateChainRestaurantSavegames();

        Assert.All(chains, c => Assert.NotEmpty(c.RestaurantSavegame.AllRoomsSavegame.AllRooms));
        // Compares the first two chains by room count, so fewer than two records fail on the
        // index.
        Assert.Equal(chains[0].RestaurantSavegame.AllRoomsSavegame.AllRooms.Count, chains[1].RestaurantSavegame.AllRoomsSavegame.AllRooms.Count);
    }
}
