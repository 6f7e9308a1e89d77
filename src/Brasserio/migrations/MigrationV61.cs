/*
 * Creates the friend boost record at the top level of the save from nested builders, with one
 * duration for the boost and one cooldown per friend slot.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 61: the friend boosts, with twenty empty friend slots and nothing running.</summary>
public sealed class MigrationV61 : IMigration
{
    private const int MaxFriends = 20;

    public int Number => 61;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddFriendBoostCollectionSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddFriendBoostCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("FriendBoostCollectionSavegame", CreateFriendBoostCollectionSavegame());

    /// <summary>
    /// The lambda builds a new record for each slot, so no two slots share one and a change to one
    /// friend's cooldown cannot show up in another's.
    /// </summary>
    private static JsonMigrationObject CreateFriendBoostCollectionSavegame() =>
        MigrationRecord.Of(("BoostDurationSavegame", CreateDurationSavegame()),
            ("FriendBoostSavegames", Enumerable.Range(0, MaxFriends).Select(_ => CreateFriendBoostSavegame()).ToList()));

    private static JsonMigrationObject CreateFriendBoostSavegame() =>
        MigrationRecord.Of(("FriendId", ""), ("CooldownSavegame", CreateDurationSavegame()));

    /// <summary>
    /// Start and end are the same earliest date, so the span is empty and already over at any real
    /// time.
    /// </summary>
    private static JsonMigrationObject CreateDurationSavegame() =>
        MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue));
}
