/*
 * Feeds migration 49 a small savegame holding one game item and three rooms, then checks the
 * chain, manager, item, cooldown and room records it leaves. The manager ids 0 to 15 recur in the
 * manager list, the item subtypes and the cooldowns, so these expectations have to change
 * together.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV49Tests
{
    [Fact]
    public void Chains_and_managers_start_empty_with_every_cooldown_idle_and_every_room_unassigned()
    {
        var data = new MigrationV49().Migrate(new JsonMigrationObject("""
            {"GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":80}]},
             "RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0,"AllRoomsSavegame":{"AllRooms":[
               {"AreaType":1},{"AreaType":3,"ManagerAssignmentSavegame":{"ManagerId":4,"AssignmentState":1}},{"AreaType":5}]},
               "ManagerActiveEffectCollectionSavegame":{"Old":1}}]},
             "EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[]}}
            """));

        MigrationAssert.Equal("""{"ChainSeasonCollectionSavegame":{"ChainSeasonSavegames":[]},"ChainRestaurantCollectionSavegame":{"ChainRestaurantSavegames":[]}}""",
            data["RestaurantChainsSavegame"]);
        var managers = data["ManagerCollectionSavegame"]["ManagerSavegames"].AsList();
        Assert.Equal(Enumerable.Range(0, 16), managers.Select(m => m.Get<int>("ManagerId")));
        MigrationAssert.Equal("""{"ManagerId":15,"Promotion":0,"Level":0}""", managers[^1]);
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"].AsList();
        // Item 80 stays first and 19 new items follow, with ids 81 to 99.
        Assert.Equal([80, .. Enumerable.Range(81, 19)], items.Select(i => i.Get<int>("Id")));
        // The 19 types split into 2 + 16 + 1: ids 81 and 82 have types 13 and 14, ids 83 to 98
        // have type 16, and id 99 has type 17. Skip(1) passes over the old item 80, which has no
        // type to read.
        Assert.Equal([13, 14, .. Enumerable.Repeat(16, 16), 17], items.Skip(1).Select(i => i.Get<int>("GameItemType")));
        // Subtypes run from 0 to 15 within type 16, one for each manager.
        Assert.Equal([0, 0, .. Enumerable.Range(0, 16), 0], items.Skip(1).Select(i => i.Get<int>("SubType")));
        var restaurant = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()[0];
        var cooldowns = restaurant["ManagerActiveEffectCollectionSavegame"]["ManagerActiveEffectSavegames"].AsList();
        Assert.Equal(Enumerable.Range(0, 16), cooldowns.Select(c => c.Get<int>("ManagerId")));
        MigrationAssert.Equal("""{"ManagerId":0,"CooldownDurationSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}}""", cooldowns[0]);
        // The room of area 3 came in assigned to manager 4 with state 1, so this also proves that
        // an existing assignment is reset.
        Assert.All(restaurant["AllRoomsSavegame"]["AllRooms"], room =>
            MigrationAssert.Equal("""{"ManagerId":0,"AssignmentState":0}""", room["ManagerAssignmentSavegame"]));
    }
}
