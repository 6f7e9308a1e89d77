using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Migrations;

public sealed class MigratedSavegamePlayTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    // A migrated Diner holds Entertainment1 to 3, a Delivery room and eight outside tables (four each from two
    // expansions); its data has those rooms and four terrace slots, so the rooms and the first four tables are played.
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
        var game = boot.GameScope;
        var rooms = game.Resolve<IRoomCollectionProvider>();
        Assert.All(new[] { AreaType.Entertainment1, AreaType.Entertainment2, AreaType.Entertainment3, AreaType.Delivery },
            area => Assert.True(rooms.TryGetRoomProvider(area, out _), $"{area} is not played"));
        var stored = diner.TableCollectionSavegame.Tables.Count(t => t.TableType == TableType.Outside);
        var slots = game.Resolve<ITableData>().GetMaxSlots(TableType.Outside);
        Assert.True(stored >= slots && slots > 0, $"{stored} outside tables stored for {slots} slots");
        Assert.Equal(slots, game.Resolve<ITableCollectionProvider>().ByType[TableType.Outside].Length);
        // Nothing was kept aside as unreadable: the player goes on with their own savegame, not a new one.
        Assert.Empty(Directory.GetFiles(_fixture.Folder, "savegame_unreadable_*"));
        // Mending an old savegame's records is what loading one does: no error, so no crash report.
        Assert.Empty(boot.EngineLog.Errors());
    }
}
