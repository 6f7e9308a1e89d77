/*
 * Checks how earning interactions are mapped to the rooms that pay for them, a map
 * EarnCashInteractionSystemModel builds in its constructor from a room collection. Two tests build
 * it over fake rooms and then either look rooms up by interaction or expect the construction to
 * throw. The others check the conversion from interaction to area and the one point a visit earns.
 * EarningRoom is the fake that can pay.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Rooms;

namespace Brasserio.Tests.World.Interactions;

public sealed class EarnCashInteractionTests
{
    [Fact]
    public void Only_the_rooms_the_restaurant_supports_are_mapped()
    {
        AreaType[] supported = [AreaType.Kitchen, AreaType.Bathroom, AreaType.Entertainment1, AreaType.Entertainment2, AreaType.Entertainment4, AreaType.Lobby];
        var rooms = supported.Select(a => new EarningRoom(a)).ToArray();

        var system = new EarnCashInteractionSystemModel(new RoomCollectionModel(new ListedRooms(supported), rooms, rooms));

        Assert.Same(rooms[0], system[EarnCashInteraction.Kitchen]);
        Assert.Same(rooms[4], system[EarnCashInteraction.Entertainment4]);
        // Entertainment3 and Delivery are missing from the supported areas, so a lookup throws
        // instead of returning null.
        Assert.Throws<KeyNotFoundException>(() => system[EarnCashInteraction.Entertainment3]);
        Assert.Throws<KeyNotFoundException>(() => system[EarnCashInteraction.Delivery]);
    }

    [Fact]
    public void A_supported_paying_room_without_a_model_or_one_that_pays_nothing_is_a_wiring_fault()
    {
        // The fault shows while the map is being built, before any lookup: Bathroom is supported,
        // but both room lists are empty.
        Assert.Throws<KeyNotFoundException>(() => new EarnCashInteractionSystemModel(new RoomCollectionModel(new ListedRooms(AreaType.Bathroom), [], [])));
        var silent = new FakeRoom(AreaType.Bathroom);
        Assert.Throws<InvalidCastException>(() => new EarnCashInteractionSystemModel(new RoomCollectionModel(new ListedRooms(AreaType.Bathroom), [silent], [silent])));
    }

    [Theory]
    [InlineData(EarnCashInteraction.Kitchen, AreaType.Kitchen)]
    [InlineData(EarnCashInteraction.Entertainment4, AreaType.Entertainment4)]
    [InlineData(EarnCashInteraction.Delivery, AreaType.Delivery)]
    public void Each_earning_names_its_room(EarnCashInteraction interaction, AreaType area)
    {
        Assert.Equal(area, interaction.ToAreaType());
        // 7 is a number the conversion has no area for, and it must throw rather than fall back to
        // some room.
        Assert.Equal("earnCashInteraction", Assert.Throws<ArgumentOutOfRangeException>(() => ((EarnCashInteraction)7).ToAreaType()).ParamName);
    }

    [Fact]
    public void A_visit_earns_one_customer_point() => Assert.Equal(1, new EarnCustomerPointsInteractionModel().IncomeAmount);

    private sealed class EarningRoom(AreaType area) : FakeRoom(area), IEarnCashInteraction
    {
        public double IncomeAmount => 5;
    }
}
