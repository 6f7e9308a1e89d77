/*
 * Adds one record at the root of the savegame, in place, with a count of 0 for today and
 * DateTime.MinValue as the time last shown, which lies before any real showing.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 20: the Facebook bubble's record, never shown.</summary>
public sealed class MigrationV20 : IMigration
{
    public int Number => 20;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddFacebookBubbleSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddFacebookBubbleSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("FacebookBubbleSavegame", CreateFacebookBubbleSavegame());

    private static JsonMigrationObject CreateFacebookBubbleSavegame() =>
        MigrationRecord.Of(("LastBubbleShownAt", DateTime.MinValue), ("AmountShownToday", 0));
}
