/*
 * Boots the whole game on a data folder and checks rooms as the real wiring builds them. Each test
 * first runs the game until it is in play, because only then does it resolve services from
 * GameScope. The purchase test goes through two boots on the same folder, with a direct read of
 * the savegame between them. The other two look at a fresh game: areas without a room model, and
 * the bathroom's milestones.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Bathroom;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Rooms;

public sealed class RoomPurchaseInTheGameTests : IDisposable
{
    /// <summary>
    /// Owns the folder that the booted games write to, so it has to outlive every boot in a test.
    /// </summary>
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_room_bought_with_cash_is_on_disk_at_once_and_the_next_start_has_it()
    {
        // The block ends the first game before the savegame is read and before a second game opens
        // the same folder.
        using (var boot = new BootedGame(folder: new DataFolder(_fixture.Folder)))
        {
            boot.RunUntilInGame();
            var game = boot.GameScope;
            var bathroom = game.Resolve<BathroomRoomModel>();
            // The Diner starts with a generator worth nothing, so the bathroom's own power is made to fit by hand.
            game.Resolve<IPowerConsumptionModifier>().SetMaxPowerConsumption(bathroom.RequiredPower);
            var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
            var before = cash.Amount.CurrentValue;
            // Exactly the cost is added on top of the balance noted above, so a correct purchase
            // must bring the cash back to that balance.
            cash.Add(bathroom.Cost.CurrentValue);
            // True only with both the power and the cash in place; it separates a failed setup
            // from a failed purchase.
            Assert.True(bathroom.CanUnlock.CurrentValue);

            bathroom.Unlock();

            Assert.True(bathroom.IsUnlocked.CurrentValue);
            Assert.Equal(before, cash.Amount.CurrentValue);
            // The purchase's own save was handed to the writer; it only has to reach the disk before the game is gone.
            Assert.True(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));
        }

        var saved = _fixture.Load().Value;
        // Single also fails if the restaurant, or below it the bathroom, is recorded twice.
        var diner = saved.Data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == Features.Restaurants.RestaurantId.Diner);
        Assert.True(diner.AllRoomsSavegame.AllRooms.Single(r => r.AreaType == AreaType.Bathroom).IsUnlocked);

        // This boot has nothing but the folder in common with the first, so an unlocked bathroom
        // can only have come from disk.
        using var restarted = new BootedGame(folder: new DataFolder(_fixture.Folder));
        restarted.RunUntilInGame();
        Assert.True(restarted.GameScope.Resolve<IRoomUnlockCollectionProvider>()[AreaType.Bathroom].IsUnlocked.CurrentValue);
    }

    [Fact]
    public void In_the_game_Dining_and_Office_have_no_room_model_and_are_unlocked_for_free()
    {
        // Declared inside the test, so the game is disposed before the class disposes the fixture
        // and its folder.
        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var rooms = game.Resolve<IRoomCollectionProvider>();

        // The same missing room gives false here and an exception through the indexer, so callers
        // that may meet these areas need the try form.
        Assert.False(rooms.TryGetRoomProvider(AreaType.Dining, out _));
        Assert.False(rooms.TryGetRoomProvider(AreaType.Office, out _));
        Assert.Throws<KeyNotFoundException>(() => rooms[AreaType.Office]);
        // Neither can be bought through a room, so both are open and free from the start.
        foreach (var area in new[] { AreaType.Dining, AreaType.Office })
        {
            Assert.True(game.Resolve<IRoomUnlockCollectionProvider>()[area].IsUnlocked.CurrentValue);
            Assert.Equal(0, game.Resolve<IRoomUnlockCollectionProvider>()[area].Cost.CurrentValue);
        }
    }

    [Fact]
    public void In_the_game_a_room_has_the_milestones_of_its_tier_at_shares_of_its_levels()
    {
        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        var bathroom = boot.GameScope.Resolve<BathroomRoomModel>();

        Assert.Equal([0.25, 0.5, 0.75], bathroom.Milestones.Select(m => m.RequiredUpgradePercentage));
        // Nothing has been upgraded in a fresh game, so even the lowest share, a quarter of the
        // levels, is not reached.
        Assert.All(bathroom.Milestones, m => Assert.False(m.IsClaimable));
    }
}
