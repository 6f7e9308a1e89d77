/*
 * Checks that MigrationV84 adds manager 16 in three places: the manager list, the game items and
 * the cooldown list of every restaurant. Restaurants are stored in three collections, of which two
 * wrap the restaurant in a further record, so the test fills all three and gathers their cooldowns
 * again for one common check.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV84Tests
{
    /// <summary>
    /// A restaurant cut down to its empty cooldown list, the only part of it this migration needs.
    /// </summary>
    private const string Effects = "{\"ManagerActiveEffectCollectionSavegame\":{\"ManagerActiveEffectSavegames\":[]}}";

    /// <summary>
    /// Repeats a record, separated by commas; Many(6, ...) gives six equal entries of a JSON list.
    /// </summary>
    private static string Many(int count, Func<string> record) => string.Join(",", Enumerable.Range(0, count).Select(_ => record()));

    [Fact]
    public void Mrs_claus_joins_the_managers_the_items_and_the_cooldowns_of_all_nineteen_restaurants()
    {
        var data = new MigrationV84().Migrate(new JsonMigrationObject(
            "{\"ManagerCollectionSavegame\":{\"ManagerSavegames\":[{\"ManagerId\":0,\"Promotion\":1,\"Level\":3}]}," +
            "\"GameItemCollectionSavegame\":{\"GameItemSavegames\":[]}," +
            "\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + Many(6, () => Effects) + "]}," +
            "\"EventRestaurantCollectionSavegame\":{\"EventRestaurantSavegames\":[" + Many(1, () => "{\"RestaurantSavegame\":" + Effects + "}") + "]}," +
            "\"RestaurantChainsSavegame\":{\"ChainRestaurantCollectionSavegame\":{\"ChainRestaurantSavegames\":[" +
            Many(12, () => "{\"RestaurantSavegame\":" + Effects + "}") + "]}}}"));

        MigrationAssert.Equal("""{"ManagerId":16,"Promotion":0,"Level":0}""", data["ManagerCollectionSavegame"]["ManagerSavegames"].AsList()[^1]);
        MigrationAssert.Equal("""[{"Id":279,"GameItemType":16,"SubType":16,"Amount":0}]""", data["GameItemCollectionSavegame"]["GameItemSavegames"]);
        // Plain restaurants hold the cooldowns directly, while event and chain restaurants must
        // first be unwrapped through RestaurantSavegame.
        var effects = data["RestaurantCollectionSavegame"]["RestaurantSavegames"]
            .Concat(data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].Select(e => e["RestaurantSavegame"]))
            .Concat(data["RestaurantChainsSavegame"]["ChainRestaurantCollectionSavegame"]["ChainRestaurantSavegames"].Select(c => c["RestaurantSavegame"]))
            .SelectMany(r => r["ManagerActiveEffectCollectionSavegame"]["ManagerActiveEffectSavegames"]).ToList();
        // Six plain, one event and twelve chain restaurants give 19 entries, so each list received
        // exactly one on average and none was added twice unnoticed in the total.
        Assert.Equal(19, effects.Count);
        Assert.All(effects, e => MigrationAssert.Equal(
            """{"ManagerId":16,"CooldownDurationSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}}""", e));
    }

    /// <summary>
    /// The other lists are present but empty, so the chain restaurant without a cooldown list is
    /// what makes the migration throw.
    /// </summary>
    [Fact]
    public void A_chain_restaurant_without_its_cooldowns_fails() =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV84().Migrate(new JsonMigrationObject(
            "{\"ManagerCollectionSavegame\":{\"ManagerSavegames\":[]},\"GameItemCollectionSavegame\":{\"GameItemSavegames\":[]}," +
            "\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[]},\"EventRestaurantCollectionSavegame\":{\"EventRestaurantSavegames\":[]}," +
            "\"RestaurantChainsSavegame\":{\"ChainRestaurantCollectionSavegame\":{\"ChainRestaurantSavegames\":[{\"RestaurantSavegame\":{}}]}}}")));
}
