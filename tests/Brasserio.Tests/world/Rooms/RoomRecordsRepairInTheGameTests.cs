/*
 * Proves that a savegame with damaged room records is repaired in the running game and that the
 * repair reaches the disk. The test damages a new savegame in memory, writes it as the main file,
 * boots the game on that folder and lets a timed save happen. It then reads the file again and
 * compares it with the records it started from.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Rooms;

public sealed class RoomRecordsRepairInTheGameTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_savegame_with_a_room_twice_and_one_missing_starts_and_its_next_save_holds_the_mended_list()
    {
        var savegame = _fixture.Factory.CreateNew();
        var rooms = Diner(savegame.Data).AllRoomsSavegame.AllRooms;
        // This reference serves as the expected value at the end; the game works on its own
        // objects read from the file.
        var kitchen = rooms.Single(r => r.AreaType == AreaType.Kitchen);
        // The first record is told apart from the second's start values by a bought level.
        kitchen.AllUpgradeableComponentSavegames[1].Level = 3;
        // Appended behind the existing kitchen, so the record with the bought level stays the
        // first of the two.
        rooms.Add(_fixture.Factory.CreateRoomSavegame(RestaurantId.Diner, AreaType.Kitchen));
        rooms.RemoveAll(r => r.AreaType == AreaType.Parking);
        // All the damage has to be done before this line, which turns the savegame into the text
        // the game will load.
        _fixture.WriteMain(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));

        using (var boot = new BootedGame(folder: new DataFolder(_fixture.Folder)))
        {
            boot.RunUntilInGame();
            var loaded = boot.Clock.GetUtcNow();
            // The first timed save, not the one at quitting, is what must write the mended list.
            boot.RunUntil(() => boot.Clock.GetUtcNow() - loaded > TimeSpan.FromSeconds(6), maxFrames: 2000);
            Assert.True(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));

            var saved = Diner(_fixture.Load().Value.Data).AllRoomsSavegame.AllRooms;
            Assert.Single(saved, r => r.AreaType == AreaType.Kitchen);
            // Had the second kitchen been kept, the level of 3 would be missing from this list.
            Assert.Equal(kitchen.AllUpgradeableComponentSavegames.Select(c => (c.ComponentId, c.Level)),
                saved.Single(r => r.AreaType == AreaType.Kitchen).AllUpgradeableComponentSavegames.Select(c => (c.ComponentId, c.Level)));
            Assert.Single(saved, r => r.AreaType == AreaType.Parking);
        }
    }

    private static Features.Restaurants.Persistence.RestaurantSavegame Diner(Features.SavegameSystem.SavegameData data) =>
        data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Diner);
}
