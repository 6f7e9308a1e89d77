/*
 * Checks how RoomCollectionModel finds a room by its area and in what order it reports areas. Each
 * test builds the model through Collection, which hands the same fakes to both list parameters, so
 * a room lookup and a component lookup can return one and the same object. The nested Data answers
 * with the fixed Supported array, whatever rooms were passed in.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tiers;

namespace Brasserio.Tests.World.Rooms;

public sealed class RoomCollectionTests
{
    /// <summary>
    /// Entertainment2 stands before Entertainment1, so the filtered list in the first test matches
    /// only if the model keeps this order and does not sort by name.
    /// </summary>
    private static readonly AreaType[] Supported = [AreaType.Kitchen, AreaType.Entertainment2, AreaType.Lobby, AreaType.Entertainment1];

    [Fact]
    public void Rooms_are_found_by_area_and_the_entertainment_rooms_keep_the_supported_order()
    {
        var kitchen = new FakeRoom(AreaType.Kitchen);
        // Two of the four supported areas get a room, so SupportedRooms can equal the whole array
        // only if it comes from the data and not from these rooms.
        var rooms = Collection(kitchen, new FakeRoom(AreaType.Lobby));

        Assert.Same(kitchen, rooms[AreaType.Kitchen]);
        Assert.True(rooms.TryGetRoomProvider(AreaType.Lobby, out var lobby));
        Assert.Equal(AreaType.Lobby, lobby.AreaType);
        Assert.Same(kitchen, rooms.GetAreaUpgradeableComponentsCollectionProvider(AreaType.Kitchen));
        Assert.Equal(Supported, rooms.SupportedRooms);
        Assert.Equal([AreaType.Entertainment2, AreaType.Entertainment1], rooms.SupportedEntertainmentRooms);
    }

    [Theory]
    [InlineData(AreaType.Dining)]
    [InlineData(AreaType.Office)]
    [InlineData(AreaType.Delivery)]
    public void An_area_without_a_room_model_is_refused_by_every_lookup_but_the_try(AreaType area)
    {
        var rooms = Collection(new FakeRoom(AreaType.Kitchen));

        Assert.False(rooms.TryGetRoomProvider(area, out _));
        Assert.Throws<KeyNotFoundException>(() => rooms[area]);
        Assert.Throws<KeyNotFoundException>(() => rooms.GetRoomModel(area));
        Assert.Throws<KeyNotFoundException>(() => rooms.GetAreaUpgradeableComponentsCollectionProvider(area));
        Assert.Throws<KeyNotFoundException>(() => rooms.GetComponentProvider(area, 1));
    }

    [Fact]
    public void A_component_the_area_lacks_is_refused()
    {
        var rooms = Collection(new FakeRoom(AreaType.Kitchen));

        // The area resolves here, so the exception is owed to the component id and not to the area
        // as in the test above.
        Assert.Throws<KeyNotFoundException>(() => rooms.GetComponentProvider(AreaType.Kitchen, 1));
    }

    [Fact]
    public void Two_rooms_of_one_area_are_a_wiring_fault()
    {
        // The constructor itself must throw, before any lookup is made.
        var error = Assert.Throws<ArgumentException>(() => Collection(new FakeRoom(AreaType.Kitchen), new FakeRoom(AreaType.Kitchen)));

        Assert.Contains("Kitchen", error.Message);
    }

    private static RoomCollectionModel Collection(params FakeRoom[] rooms) => new(new Data(), rooms, rooms);

    private sealed class Data : IRoomUnlockData
    {
        public AreaType[] SupportedRooms => Supported;
        public AreaType[] SupportedRoomsAt(RestaurantTier tier) => Supported;
        public IEnumerable<AreaType> SupportedRoomsExcept(AreaType[] exclude) => Supported.Except(exclude);
        public double GetUnlockCost(AreaType area) => 0;
        public bool StartUnlocked(AreaType area) => false;
    }
}
