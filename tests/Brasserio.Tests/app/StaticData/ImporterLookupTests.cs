/*
 * Feeds importers tiny tables written in the test, so that each expected value can be read off a
 * row. The tables are wrapped as the Diner's only bundle where an importer works per restaurant,
 * or passed directly where the table is global. Together the tests fix the lookup rules: which
 * rows win, in what order results come, and that a missing row or bundle throws instead of
 * yielding a default.
 */
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.Components.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.StaticData;

/// <summary>The importers over hand-made tables of two or three rows.</summary>
public sealed class ImporterLookupTests
{
    /// <summary>
    /// Wraps a table as a one-bundle list, so a lookup for another restaurant finds nothing.
    /// </summary>
    private static RestaurantData<T>[] Diner<T>(T table) => [new(RestaurantId.Diner, table)];

    /// <summary>
    /// The difficulty table has no rows here, yet the room lookups used below work without any.
    /// </summary>
    private static RoomUnlockImporter Rooms() => new(Diner(new RoomsEntity
    {
        Params =
        [
            new() { AreaId = (int)AreaType.Dining, Tier = 0, Cost = 0, StartUnlocked = true },
            new() { AreaId = (int)AreaType.Bathroom, Tier = 0, Cost = 900, StartUnlocked = false },
        ],
    }), new DifficultyImporter(new DifficultyFactorsEntity()));

    [Fact]
    public void A_restaurant_without_a_bundle_is_a_data_error_naming_the_table_and_restaurant()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => Rooms().GetSupportedRooms(RestaurantId.Chinese));
        // The message gives the entity type, the restaurant's name and its number, which is enough
        // to find the faulty data.
        Assert.Equal("No bundle holds RoomsEntity for restaurant Chinese (1).", error.Message);
    }

    [Fact]
    public void Rooms_are_supported_in_table_order_and_a_room_the_table_lacks_is_an_error()
    {
        var rooms = Rooms();

        // Dining comes before Bathroom because its row does; the result isn't sorted by id or
        // cost.
        Assert.Equal([AreaType.Dining, AreaType.Bathroom], rooms.GetSupportedRooms(RestaurantId.Diner));
        Assert.Equal((true, false), (rooms.StartUnlocked(RestaurantId.Diner, AreaType.Dining), rooms.StartUnlocked(RestaurantId.Diner, AreaType.Bathroom)));
        // An absent room has to throw, since a plain false would look the same as a room that is
        // known but still locked.
        Assert.Throws<KeyNotFoundException>(() => rooms.StartUnlocked(RestaurantId.Diner, AreaType.Kitchen));
    }

    [Fact]
    public void A_restaurant_opens_with_the_staff_its_first_tier_requires()
    {
        // The waiter has a row for each of two tiers, which tests both that the kinds are listed
        // without repeats and that the lowest tier sets the opening count.
        var staff = new StaffImporter(Diner(new AreaStaffEntity
        {
            Params =
            [
                new() { StaffType = (int)StaffType.Waiter, Tier = 0, MinStaff = 1 },
                new() { StaffType = (int)StaffType.Waiter, Tier = 1, MinStaff = 2 },
                new() { StaffType = (int)StaffType.Cleaner, Tier = 0, MinStaff = 0 },
            ],
        }), new StubDifficulty());

        Assert.Equal([StaffType.Waiter, StaffType.Cleaner], staff.GetTotalSupportedStaff(RestaurantId.Diner));
        // The waiter's count is the 1 of tier 0, not the 2 of tier 1. The cleaner's 0 is a value
        // read from its row, unlike the chef's missing row, which throws.
        Assert.Equal((1, 0), (staff.InitialStaffCount(RestaurantId.Diner, StaffType.Waiter), staff.InitialStaffCount(RestaurantId.Diner, StaffType.Cleaner)));
        Assert.Throws<KeyNotFoundException>(() => staff.InitialStaffCount(RestaurantId.Diner, StaffType.Chef));
    }

    [Fact]
    public void A_chain_stage_unlocks_on_its_own_but_starts_with_its_chains_first_values()
    {
        // The two city rows differ in every value, so each result shows which row it was read
        // from.
        var restaurants = new RestaurantImporter(new InitialValuesEntity { Params = [new() { StartGemsAmount = 40 }] }, new RestaurantsEntity
        {
            Params =
            [
                new() { Id = (int)RestaurantId.RC_City_0, IsUnlocked = false, StartCashAmount = 100, StartAtMinute = 480 },
                new() { Id = (int)RestaurantId.RC_City_1, IsUnlocked = true, StartCashAmount = 999, StartAtMinute = 600 },
            ],
        }, new OpeningHoursEntity { Params = [new() { OpenAtMinute = 360, CloseAtMinute = 1320 }] });

        Assert.Equal(40, restaurants.StartGemsAmount);
        // Unlocking is read from the stage's own row: RC_City_1 is unlocked although the first
        // stage of its chain isn't.
        Assert.True(restaurants.GetIsUnlocked(RestaurantId.RC_City_1));
        // Starting cash and time go through the chain's first stage, giving 100 and 480 instead of
        // the 999 and 600 in the stage's own row.
        Assert.Equal((100d, 480), (restaurants.GetStartCashAmount(RestaurantId.RC_City_1), restaurants.GetStartAtMinute(RestaurantId.RC_City_1)));
        // RC_City_2 has no row, and the unlock lookup doesn't fall back to RC_City_0.
        Assert.Throws<KeyNotFoundException>(() => restaurants.GetIsUnlocked(RestaurantId.RC_City_2));
    }

    [Fact]
    public void Cash_gems_and_event_items_are_kept_out_of_the_saved_items()
    {
        // The ids sit on both sides of the excluded ones. Of the ten, 0 and 1 drop out, 28 to 32
        // count as event items and 277 as a season item, which leaves 3 and 100 to be saved.
        var items = new GameItemImporter(new GameItemsEntity
        {
            Params = new[] { 0, 1, 3, 28, 29, 30, 31, 32, 100, 277 }.Select(id => new GameItemsEntity.Param
            {
                Id = id, GameItemType = id == 100 ? (int)GameItemType.AvatarCustomization : (int)GameItemType.ManagerPoints,
            }).ToArray(),
        });

        Assert.Equal([3, 100], items.GetSavedGameItems().Select(i => i.Id));
        Assert.Equal([28, 29, 30, 31, 32], items.GetEventGameItems().Select(i => i.Id));
        Assert.Equal([277], items.GetEventSeasonGameItems().Select(i => i.Id));
        // Id 2 lies between existing ids but has no row, so the lookup throws instead of returning
        // a neighbour or null.
        Assert.Throws<KeyNotFoundException>(() => items.GetGameItem(2));
    }
}
