/*
 * Runs migrations 61 and 62 in sequence and checks the combined result: a fresh friend boost
 * collection and an empty list of player visits.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV61Tests
{
    [Fact]
    public void Friend_boosts_start_with_twenty_empty_slots_each_with_its_own_idle_cooldown()
    {
        var data = new MigrationV62().Migrate(new MigrationV61().Migrate(new JsonMigrationObject("""{"FriendBoostCollectionSavegame":{"Old":1}}""")));

        const string idle = """{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}""";
        var collection = data["FriendBoostCollectionSavegame"];
        MigrationAssert.Equal(idle, collection["BoostDurationSavegame"]);
        var friends = collection["FriendBoostSavegames"].AsList();
        Assert.Equal(20, friends.Count);
        Assert.All(friends, f => MigrationAssert.Equal("{\"FriendId\":\"\",\"CooldownSavegame\":" + idle + "}", f));
        // Changing one cooldown and reading the next proves that the friends do not share a single
        // JSON node, which the equality checks above could not reveal.
        friends[0]["CooldownSavegame"].Set("EndsAt", "2026-03-15T00:00:00Z");
        // DateTime.MinValue is the parsed form of the idle timestamp in year 1.
        Assert.Equal(DateTime.MinValue, friends[1]["CooldownSavegame"].Get<DateTime>("EndsAt"));
        MigrationAssert.Equal("""{"PlayerVisitSavegames":[]}""", data["PlayerVisitCollectionSavegame"]);
    }
}
