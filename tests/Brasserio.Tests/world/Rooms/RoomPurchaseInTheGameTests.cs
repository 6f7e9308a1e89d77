using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.App.SceneManagement;

namespace Brasserio.Tests.World.Rooms;

public sealed class RoomPurchaseInTheGameTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_room_bought_with_cash_is_on_disk_at_once_and_the_next_start_has_it()
    {
        using (var boot = new BootedGame(folder: new DataFolder(_fixture.Folder)))
        {
            boot.RunUntilInGame();
            var game = boot.Game.Scenes.ScopeOf(SceneIndex.Game)!;
            var bathroom = game.Resolve<IRoomUnlockCollectionProvider>()[AreaType.Bathroom];
            game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(bathroom.Cost.CurrentValue);

            Assert.True(bathroom.TryUnlock());
            // The purchase's own save was handed to the writer; it only has to reach the disk before the game is gone.
            Assert.True(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));
        }

        var saved = _fixture.Load().Value;
        var diner = saved.Data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == Features.Restaurants.RestaurantId.Diner);
        Assert.True(diner.AllRoomsSavegame.AllRooms.Single(r => r.AreaType == AreaType.Bathroom).IsUnlocked);

        using var restarted = new BootedGame(folder: new DataFolder(_fixture.Folder));
        restarted.RunUntilInGame();
        Assert.True(restarted.Game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IRoomUnlockCollectionProvider>()[AreaType.Bathroom].IsUnlocked.CurrentValue);
    }
}
