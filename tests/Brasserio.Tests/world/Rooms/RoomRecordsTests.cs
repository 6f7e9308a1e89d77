/*
 * Checks how RoomsCollectionPersistence lines up the room records of a restaurant with the rooms
 * its data knows. Each test prepares or damages a restaurant's record list, then calls Rooms,
 * whose constructor call does the repair on that same list. The result is judged on three sides:
 * the persistence handed out, the list left in the savegame, and the messages in _logger.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Features.Restaurants.Persistence;

namespace Brasserio.Tests.World.Rooms;

public sealed class RoomRecordsTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    /// <summary>
    /// Keeps what the repair reports; several tests compare the exact text, so a changed message
    /// has to be changed there too.
    /// </summary>
    private readonly Brasserio.Tests.Support.RecordingLogger _logger = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Unlocking_through_the_persistence_writes_the_record_before_any_save()
    {
        var restaurant = _fixture.Factory.CreateRestaurantSavegame(RestaurantId.Diner);
        var rooms = Rooms(restaurant);

        // No save is asked for afterwards: setting the reactive value alone must reach the record.
        rooms[AreaType.Bathroom].IsUnlocked.Value = true;

        Assert.True(restaurant.AllRoomsSavegame.AllRooms.Single(r => r.AreaType == AreaType.Bathroom).IsUnlocked);
        // With a healthy savegame, All follows the order of the records.
        Assert.Equal(restaurant.AllRoomsSavegame.AllRooms.Select(r => r.AreaType), rooms.All.Select(r => r.AreaType));
        Assert.Empty(_logger.Errors);
    }

    [Fact]
    public void A_room_recorded_twice_keeps_its_first_record_and_the_repair_is_logged()
    {
        var restaurant = _fixture.Factory.CreateRestaurantSavegame(RestaurantId.Diner);
        var all = restaurant.AllRoomsSavegame.AllRooms;
        var first = all.Single(r => r.AreaType == AreaType.Kitchen);
        // The flag is the opposite of the first record's, so keeping the wrong one would also
        // change whether the room is unlocked.
        all.Add(new RoomSavegame { AreaType = AreaType.Kitchen, IsUnlocked = !first.IsUnlocked });

        var rooms = Rooms(restaurant);

        Assert.Same(first, rooms[AreaType.Kitchen].Savegame);
        // The variable is the savegame's live list, so this shows the duplicate was removed there
        // and not just skipped.
        Assert.Single(all, r => r.AreaType == AreaType.Kitchen);
        Assert.Equal(["[Rooms] Restaurant Diner held a second record of room Kitchen; the first was kept."], _logger.Errors);
    }

    [Fact]
    public void A_room_the_data_requires_but_the_savegame_lacks_is_made_with_its_start_values()
    {
        var restaurant = _fixture.Factory.CreateRestaurantSavegame(RestaurantId.Diner);
        // Made by the same factory that the repair is given, so the test does not have to state
        // the start values itself.
        var expected = _fixture.Factory.CreateRoomSavegame(RestaurantId.Diner, AreaType.Parking);
        restaurant.AllRoomsSavegame.AllRooms.RemoveAll(r => r.AreaType == AreaType.Parking);

        var parking = Rooms(restaurant)[AreaType.Parking];

        Assert.Equal(expected.IsUnlocked, parking.IsUnlocked.Value);
        Assert.Equal(expected.AllUpgradeableComponentSavegames.Select(c => (c.ComponentId, c.Level)),
            parking.Savegame.AllUpgradeableComponentSavegames.Select(c => (c.ComponentId, c.Level)));
        // The new record must also join the savegame, or the next save would lose it again.
        Assert.Contains(restaurant.AllRoomsSavegame.AllRooms, r => r.AreaType == AreaType.Parking);
        // A missing room is reported as a warning, unlike a duplicate, which is an error; hence
        // the filter on level and the empty error list below.
        Assert.Equal(["[Rooms] Restaurant Diner held no record of room Parking; one was made with its start values."], _logger.Entries.Where(e => e.Level == Brasserio.Packages.Logging.LogLevel.Warning).Select(e => e.Message));
        Assert.Empty(_logger.Errors);
    }

    [Fact]
    public void A_record_of_a_room_the_data_does_not_know_stays_in_the_savegame_but_out_of_play()
    {
        var restaurant = _fixture.Factory.CreateRestaurantSavegame(RestaurantId.Diner);
        var unknown = new RoomSavegame { AreaType = AreaType.Entertainment4, IsUnlocked = true };
        // Guards the setup: if the data came to know this room, the test would no longer be about
        // an unknown one.
        Assert.DoesNotContain(restaurant.AllRoomsSavegame.AllRooms, r => r.AreaType == AreaType.Entertainment4);
        restaurant.AllRoomsSavegame.AllRooms.Add(unknown);

        var rooms = Rooms(restaurant);

        Assert.DoesNotContain(rooms.All, r => r.AreaType == AreaType.Entertainment4);
        // Kept so that its contents survive the next save, although no persistence is handed out
        // for it.
        Assert.Contains(unknown, restaurant.AllRoomsSavegame.AllRooms);
        Assert.Equal(["[Rooms] Restaurant Diner holds a record of room Entertainment4, which its data does not know; the record is kept but not played."],
            _logger.Errors);
    }

    [Fact]
    public void An_area_without_a_record_has_no_room_persistence()
    {
        var rooms = Rooms(_fixture.Factory.CreateRestaurantSavegame(RestaurantId.Diner));

        // Asking for an unknown area is a fault of the caller and does not create a record.
        Assert.Throws<KeyNotFoundException>(() => rooms[AreaType.Entertainment4]);
    }

    /// <summary>
    /// Repairs happen during this construction, so a test must finish changing the restaurant's
    /// records before it calls this.
    /// </summary>
    private RoomsCollectionPersistence Rooms(RestaurantSavegame restaurant) =>
        new(restaurant.AllRoomsSavegame, new CurrentRestaurantSavegame(restaurant), _fixture.StaticData.Resolve<IGlobalRoomUnlockData>(),
            _fixture.Factory, _logger);
}
