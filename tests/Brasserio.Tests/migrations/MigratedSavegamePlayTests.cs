using Autofac;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.App.SceneManagement;

namespace Brasserio.Tests.Migrations;

public sealed class MigratedSavegamePlayTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    // Waits for the Diner's room data: a migrated Diner holds Entertainment1 to 3 and Delivery rooms, which its
    // RoomsEntity rows lack, so the room unlock models fail and the game scene never loads.
    [Fact]
    public void A_version_1_savegame_is_migrated_on_load_and_the_game_plays_a_minute_on_it()
    {
        _fixture.WriteMain(MigrationFixture.Savegame(1).Root.ToString());

        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        boot.Pump.RunSeconds(60);

        Assert.True(boot.Game.Scenes.IsLoaded(SceneIndex.Game));
        var savegame = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();
        Assert.Equal(("fixture", 84), (savegame.Id, savegame.Version));
        var diner = savegame.Data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Diner);
        Assert.True(diner.CashSavegame.Amount >= 5120, $"the Diner holds {diner.CashSavegame.Amount}");
        // The rooms the Diner's data no longer has are kept in the savegame, to return should the data gain them.
        Assert.Subset(diner.AllRoomsSavegame.AllRooms.Select(r => r.AreaType).ToHashSet(),
            new HashSet<Features.Rooms.AreaType> { Features.Rooms.AreaType.Entertainment1, Features.Rooms.AreaType.Entertainment2, Features.Rooms.AreaType.Entertainment3, Features.Rooms.AreaType.Delivery });
        // Nothing was kept aside as unreadable: the player goes on with their own savegame, not a new one.
        Assert.Empty(Directory.GetFiles(_fixture.Folder, "savegame_unreadable_*"));
    }
}
