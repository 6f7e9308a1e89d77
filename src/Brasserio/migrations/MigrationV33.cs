/*
 * Derives one new top-level record from the tables of the first restaurant in the collection.
 * Progress stands in for a panel history: an unlocked big table there counts as one earlier
 * showing.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 33: the personalized-ads panel's record; a player whose first restaurant already has an unlocked big table
/// has seen the panel once.
/// </summary>
public sealed class MigrationV33 : IMigration
{
    private enum MigratorTableType { Small = 0, Big = 1, Outside = 2 }

    public int Number => 33;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddPersonalizedAdsPanelSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddPersonalizedAdsPanelSavegame(JsonMigrationObject data)
    {
        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        // The first restaurant is taken by position, not by id, so an empty collection has to be
        // refused before index 0 is read.
        if (restaurants.Count == 0) throw new MigrationException(data["RestaurantCollectionSavegame"], "No restaurant");
        var anyBigTableUnlocked = restaurants[0]["TableCollectionSavegame"]["Tables"]
            .Any(table => table.Get<int>("TableType") == (int)MigratorTableType.Big && table.Get<bool>("IsUnlocked"));
        data.SetOrAdd("PersonalizedAdsPanelSavegame", CreatePersonalizedAdsPanelSavegame(anyBigTableUnlocked));
    }

    /// <summary>
    /// The count is 1 or 0, but the timestamp is DateTime.MinValue in both cases, so a count of 1
    /// comes without a real date.
    /// </summary>
    private static JsonMigrationObject CreatePersonalizedAdsPanelSavegame(bool anyBigTableUnlocked) =>
        MigrationRecord.Of(("LastShownAtTimestamp", DateTime.MinValue), ("PanelShownAmount", anyBigTableUnlocked ? 1 : 0),
            ("HasSeenNativePanel", false));
}
