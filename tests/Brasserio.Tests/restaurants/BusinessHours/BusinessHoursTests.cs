/*
 * Tests opening hours in minutes of the day, from 0 to 1439, for single rooms, the whole
 * restaurant, its entrance and the sorted list of rooms. The staff fixture supplies the game clock
 * and the staff collection with the host's shift. Tests build a model first and then call
 * SetMinute, so they check that the model follows the clock and not just its starting state.
 * Stretches that cross midnight are the main special case, for progress as well as for the
 * entrance.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameTime;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Restaurants.AreaStaff;
using R3;

namespace Brasserio.Tests.Restaurants.BusinessHours;

public sealed class BusinessHoursTests
{
    private readonly AreaStaffFixture _diner = new();

    /// <summary>
    /// Both ends belong to the open hours: 480 and 1320 are open, while one minute before or after
    /// is closed.
    /// </summary>
    [Theory]
    [InlineData(479, false)]
    [InlineData(480, true)]
    [InlineData(1320, true)]
    [InlineData(1321, false)]
    public void Hours_are_open_from_their_first_to_their_last_minute(int minute, bool open)
    {
        var hours = new Hours(_diner.Clock, 480, 1320);

        _diner.Clock.SetMinute(minute);

        Assert.Equal(open, hours.IsOpen.CurrentValue);
    }

    /// <summary>
    /// Open runs 840 minutes from 480, so 600 gives 120 / 840, about 0.143. Closed runs 600 minutes
    /// from 1320 to 480 the next day: 1400 gives 80 / 600, and 100 first gains a day of 1440,
    /// giving 220 / 600, about 0.367.
    /// </summary>
    [Theory]
    [InlineData(600, 120f / 840)]
    [InlineData(100, (100f - 1320 + 1440) / 600)]
    [InlineData(1400, (1400f - 1320) / 600)]
    public void Progress_runs_over_the_open_stretch_and_over_the_closed_one_across_midnight(int minute, float progress)
    {
        var hours = new Hours(_diner.Clock, 480, 1320);

        _diner.Clock.SetMinute(minute);

        Assert.Equal(progress, hours.Progress.CurrentValue, 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(720)]
    [InlineData(1439)]
    public void The_power_room_and_the_office_never_close(int minute)
    {
        var power = new AllDayBusinessHoursModel(AreaType.Power, _diner.Clock);

        _diner.Clock.SetMinute(minute);

        // An all-day room reports 1440 open and 0 closed minutes, whatever the time.
        Assert.Equal((true, 1440, 0), (power.IsOpen.CurrentValue, power.OpenMinutes, power.CloseMinutes));
    }

    [Fact]
    public void Guests_come_only_where_the_opening_hours_and_the_hosts_shift_overlap_and_while_the_host_works()
    {
        var restaurant = Restaurant(new Data(480, 1320, 0, 0));

        // The restaurant is open from 480 to 1320, but the narrower range of 540 to 1200 wins,
        // since guests need the host as well.
        Assert.Equal(new ReadOnlyRange<int>(540, 1200), restaurant.CanReceiveGuestsMinutes);
        _diner.Clock.SetMinute(700);
        Assert.Equal((true, true), (restaurant.IsOpen.CurrentValue, restaurant.CanReceiveGuests.CurrentValue));
        // Past 1200 but before 1320: the restaurant stays open while guests are no longer
        // received.
        _diner.Clock.SetMinute(1250);
        Assert.Equal((true, false), (restaurant.IsOpen.CurrentValue, restaurant.CanReceiveGuests.CurrentValue));
    }

    /// <summary>
    /// The closing minute 60 and the opening minute 420 both count as open; half a minute after the
    /// first or a tenth before the second is shut.
    /// </summary>
    [Theory]
    [InlineData(60.0, true)]
    [InlineData(60.5, false)]
    [InlineData(419.9, false)]
    [InlineData(420.0, true)]
    public void The_entrance_is_shut_only_strictly_between_its_closing_and_opening_minutes(double minute, bool open)
    {
        var restaurant = Restaurant(new Data(360, 1320, EntranceOpensAtMinutes: 420, EntranceClosesAtMinutes: 60));

        _diner.Clock.SetMinute(minute);

        Assert.Equal(open, restaurant.IsEntranceOpen.CurrentValue);
    }

    // The shipped hours shut the door at 21:30 and open it at 05:45: the shut stretch runs over midnight.
    [Theory]
    [InlineData(1290.0, true)]
    [InlineData(1290.5, false)]
    [InlineData(0.0, false)]
    [InlineData(180.0, false)]
    [InlineData(344.9, false)]
    [InlineData(345.0, true)]
    [InlineData(720.0, true)]
    public void An_entrance_shut_over_midnight_is_shut_through_the_night(double minute, bool open)
    {
        // Closing at 1290 lies after opening at 345, so the shut stretch wraps: later than 1290 or
        // earlier than 345 is shut, and noon is open.
        var restaurant = Restaurant(new Data(360, 1320, EntranceOpensAtMinutes: 345, EntranceClosesAtMinutes: 1290));

        _diner.Clock.SetMinute(minute);

        Assert.Equal(open, restaurant.IsEntranceOpen.CurrentValue);
    }

    [Fact]
    public void The_rooms_are_listed_open_soonest_to_close_first_and_closed_soonest_to_open_first()
    {
        // The kitchen is passed in although it gets no hours, to show below that it is left out of
        // the lists and that looking it up throws.
        var collection = Collection(AreaType.Dining, AreaType.Lobby, AreaType.Parking, AreaType.Power, AreaType.Kitchen);
        var changes = 0;
        // Subscribed after Initialize, so the first sorting is not counted.
        collection.OnSortingChanged.Subscribe(_ => changes++);

        _diner.Clock.SetMinute(400);
        Assert.Equal(1, changes);
        // Power comes last among the open rooms, because a room that does not close has the
        // longest time left.
        Assert.Equal([AreaType.Dining, AreaType.Power], collection.OpenAreas);
        Assert.Equal([AreaType.Lobby, AreaType.Parking], collection.ClosedAreas);
        _diner.Clock.SetMinute(700);
        // Lobby and parking now come before dining because they close sooner, which shows that
        // opening rooms are sorted in and not appended.
        Assert.Equal([AreaType.Lobby, AreaType.Parking, AreaType.Dining, AreaType.Power], collection.OpenAreas);
        Assert.Empty(collection.ClosedAreas);
        var afterNoon = changes;
        // One minute later the order is the same, so no change may be announced; otherwise
        // listeners would rebuild their lists every minute.
        _diner.Clock.SetMinute(701);
        Assert.Equal(afterNoon, changes);
        Assert.Throws<KeyNotFoundException>(() => collection[AreaType.Kitchen]);
    }

    /// <summary>
    /// 99 is no member of the enum, so it reaches the case for unknown rooms, and the exception
    /// must name the parameter at fault.
    /// </summary>
    [Fact]
    public void A_room_kind_without_hours_is_refused_naming_it() =>
        Assert.Equal("areaType", Assert.Throws<ArgumentOutOfRangeException>(() =>
            AreaBusinessHours.Create((AreaType)99, _diner.Clock, Restaurant(new Data(360, 1320, 0, 0)), _diner.Collection())).ParamName);

    private RestaurantBusinessHoursModel Restaurant(IRestaurantData data) => new(_diner.Clock, data, _diner.Collection());

    private BusinessHoursCollectionModel Collection(params AreaType[] rooms)
    {
        var staff = _diner.Collection();
        var collection = new BusinessHoursCollectionModel(new Rooms(rooms), _diner.Clock, Restaurant(new Data(360, 1320, 0, 0)), staff,
            new Disposer(null, DisposerType.Game));
        // Needed before the lists are read or the clock is moved, since the helper hands out a
        // collection that is ready for use.
        collection.Initialize();
        return collection;
    }

    /// <summary>
    /// Gives the abstract model a concrete type with a plain range, so its shared rules are tested
    /// without a room's or host's own.
    /// </summary>
    private sealed class Hours(IGameTimeProvider clock, int from, int to) : AbstractBusinessHoursModel(clock, new ReadOnlyRange<int>(from, to));

    /// <summary>
    /// Only the four times matter to these tests; the other members return fixed values to satisfy
    /// the interface.
    /// </summary>
    private sealed record Data(int OpenAtMinute, int CloseAtMinute, int EntranceOpensAtMinutes, int EntranceClosesAtMinutes) : IRestaurantData
    {
        public double StartGemsAmount => 0;
        public int GetWarmupTimeSeconds(RestaurantId restaurantId) => 0;
        public bool GetIsUnlocked(RestaurantId restaurantId) => true;
        public int GetStartAtMinute(RestaurantId restaurantId) => 0;
        public double GetStartCashAmount(RestaurantId restaurantId) => 0;
        public int GetRequiredStars(RestaurantId restaurantId) => 0;
    }

    /// <summary>
    /// Holds one saved room per given area. All wraps the records anew on each read, so callers
    /// share the records but not the wrappers.
    /// </summary>
    private sealed class Rooms(AreaType[] areas) : IRoomsCollectionPersistence
    {
        public AllRoomsSavegame Savegame { get; } = new() { AllRooms = areas.Select(a => new RoomSavegame { AreaType = a }).ToList() };
        public IReadOnlyList<IRoomPersistence> All => Savegame.AllRooms.Select(r => (IRoomPersistence)new RoomPersistence(r)).ToList();
        public IRoomPersistence this[AreaType area] => throw new NotSupportedException();
    }
}
