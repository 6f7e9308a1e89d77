/*
 * Feeds MigrationV41 a savegame with one tutorial, one game item and a placeholder boost
 * collection, then checks the tutorial, the items and the boost timers it produces. Items and
 * timers have to agree with each other, since each boost has one of both.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV41Tests
{
    [Fact]
    public void Component_boosts_get_their_tutorial_items_and_timers_none_running()
    {
        var data = new MigrationV41().Migrate(new JsonMigrationObject("""
            {"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":0,"State":2,"CurrentStepIndex":6}]},
             "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":49,"GameItemType":10,"SubType":0,"Amount":0}]},
             "ComponentBoostUpgradeCollectionSavegame":{"Old":1}}
            """));

        MigrationAssert.Equal("""{"TutorialId":6,"State":0,"CurrentStepIndex":0}""", data["TutorialCollectionSavegame"]["TutorialSavegames"].AsList()[^1]);
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"].AsList();
        // Range(49, 31) runs from 49 to 79: the existing item 49, item 50 of type 11, and 29 items
        // of type 12.
        Assert.Equal(Enumerable.Range(49, 31), items.Select(i => i.Get<int>("Id")));
        MigrationAssert.Equal("""{"Id":50,"GameItemType":11,"SubType":0,"Amount":0}""", items[1]);
        MigrationAssert.Equal("""{"Id":51,"GameItemType":12,"SubType":0,"Amount":0}""", items[2]);
        MigrationAssert.Equal("""{"Id":52,"GameItemType":12,"SubType":100,"Amount":0}""", items[3]);
        MigrationAssert.Equal("""{"Id":79,"GameItemType":12,"SubType":504,"Amount":0}""", items[^1]);
        var timers = data["ComponentBoostUpgradeCollectionSavegame"]["ComponentBoostUpgradeSavegames"].AsList();
        // The former "Old" property must be gone, so the collection is replaced and not merged.
        Assert.Equal(["ComponentBoostUpgradeSavegames"], data["ComponentBoostUpgradeCollectionSavegame"].Select(p => p.PropertyName));
        Assert.Equal(29, timers.Count);
        // Skipping items 49 and 50 leaves the 29 boost items, whose SubType must match the timers'
        // ComponentBoostId in the same order.
        Assert.Equal(items.Skip(2).Select(i => i.Get<int>("SubType")), timers.Select(t => t.Get<int>("ComponentBoostId")));
        // Start and end both hold the default DateTime value, which stands for a timer that is not
        // running.
        Assert.All(timers, t => MigrationAssert.Equal("""{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}""", t["DurationSavegame"]));
    }
}
