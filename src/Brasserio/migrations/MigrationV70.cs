/*
 * Gives each player visit an update status derived from its stored rating. Visits are handled one
 * by one: an existing status record is kept, a missing or null one is created, and any other kind
 * of value stops the migration with an exception. The list is written back to its collection after
 * the loop.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 70: every player visit carries an update status, pending when the visit was rated.</summary>
public sealed class MigrationV70 : IMigration
{
    private enum MigrationPlayerRatingType { None = 0, Star = 1, Love = 2, Cool = 3 }

    public int Number => 70;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddPlayerVisitUpdateStatusSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddPlayerVisitUpdateStatusSavegame(JsonMigrationObject data)
    {
        var collection = data["PlayerVisitCollectionSavegame"];
        var visits = collection["PlayerVisitSavegames"].AsList();
        foreach (var visit in visits)
        {
            // A key holding null fails this test just like an absent key, so both go on to get a
            // new record.
            if (visit.Exists("UpdateStatusSavegame") && visit["UpdateStatusSavegame"].Node is not null)
            {
                if (visit["UpdateStatusSavegame"].Node is not JsonObject)
                    throw new MigrationException(visit, "\"UpdateStatusSavegame\" is neither a record nor null");
                continue;
            }
            visit.SetOrAdd("UpdateStatusSavegame", CreatePlayerVisitUpdateStatusSavegame((MigrationPlayerRatingType)visit.Get<int>("Rating")));
        }
        collection.SetOrAdd("PlayerVisitSavegames", visits);
    }

    /// <summary>
    /// A Rating of 2 gives PreviousRating 2 with a pending update; a Rating of 0 gives
    /// PreviousRating 0 and nothing pending.
    /// </summary>
    private static JsonMigrationObject CreatePlayerVisitUpdateStatusSavegame(MigrationPlayerRatingType previousRating) =>
        MigrationRecord.Of(("PreviousRating", (int)previousRating), ("HasPendingUpdate", previousRating != MigrationPlayerRatingType.None));
}
