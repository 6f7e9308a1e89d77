/*
 * Checks which of the packages 51 to 55 migration 52 marks as owned, given the unlocked
 * restaurants. Migrated turns a comma-separated id list into six restaurant records and runs the
 * migration on them.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV52Tests
{
    private static JsonMigrationObject Migrated(string unlocked)
    {
        // RemoveEmptyEntries turns an empty string into an empty set; without it int.Parse would
        // throw on the empty part before the migration ran.
        var unlockedIds = unlocked.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        var restaurants = string.Join(",", Enumerable.Range(0, 6).Select(id =>
            "{\"RestaurantId\":" + id + ",\"IsUnlocked\":" + (unlockedIds.Contains(id) ? "true" : "false") + "}"));
        return new MigrationV52().Migrate(new JsonMigrationObject("{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + restaurants + "]}," +
            "\"IapPackageCollectionSavegame\":{\"IapPackageSavegames\":[],\"TimedOfferSavegames\":[{\"IapId\":45}]}}"));
    }

    /// <summary>
    /// Ownership follows the highest unlocked id, not the number unlocked: 3 gives none, 4 gives
    /// 51, and 5 gives 51 and 52 even when it is the only one unlocked.
    /// </summary>
    [Theory]
    [InlineData("0", "")]
    [InlineData("0,1,2,3", "")]
    [InlineData("0,4", "51")]
    [InlineData("0,1,2,3,4,5", "51,52")]
    [InlineData("5", "51,52")]
    public void Progression_packages_far_behind_the_highest_unlocked_restaurant_count_as_owned(string unlocked, string owned)
    {
        var packages = Migrated(unlocked)["IapPackageCollectionSavegame"];

        var records = packages["IapPackageSavegames"].AsList();
        Assert.Equal(Enumerable.Range(51, 5), records.Select(p => p.Get<int>("IapId")));
        Assert.Equal(owned, string.Join(",", records.Where(p => p.Get<bool>("IsOwned")).Select(p => p.Get<int>("IapId"))));
        // The timed offer 45 stays in front and the five new offers follow it.
        Assert.Equal([45, .. Enumerable.Range(51, 5)], packages["TimedOfferSavegames"].Select(o => o.Get<int>("IapId")));
    }

    /// <summary>
    /// Assert.Throws accepts exactly MigrationException, so a derived type would fail this test.
    /// </summary>
    [Fact]
    public void A_savegame_without_an_unlocked_restaurant_fails() =>
        Assert.Throws<MigrationException>(() => Migrated(""));
}
