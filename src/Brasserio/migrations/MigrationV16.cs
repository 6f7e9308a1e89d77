/*
 * Adds an unlock flag and a session record to each restaurant in the collection. The last saved
 * time is read once from the root, then the loop picks the flag by restaurant id and derives the
 * session's end from it. It needs the collection that version 14 builds.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Services.Time;

namespace Brasserio.Features.Migrations;

/// <summary>Version 16: every restaurant gets its unlock flag (only the Diner unlocked) and a restaurant session.</summary>
public sealed class MigrationV16(ITimeService time) : IMigration
{
    private readonly IReadOnlyDictionary<MigrationRestaurantId, bool> _restaurantUnlockState = new Dictionary<MigrationRestaurantId, bool>
    {
        [MigrationRestaurantId.Diner] = true, [MigrationRestaurantId.Chinese] = false,
    };

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1 }

    public int Number => 16;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateExtendRestaurantSavegames(savegameData);
        return savegameData;
    }

    private static DateTime GetLastSavedTimeStamp(JsonMigrationObject data) =>
        data["ApplicationTimeSavegame"].Get<SerializableTimestamp>("LastSavedTimeStamp").Time;

    private void MigrateExtendRestaurantSavegames(JsonMigrationObject data)
    {
        var lastSaved = GetLastSavedTimeStamp(data);
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"])
        {
            // The cast accepts an undefined number without complaint, so the lookup that follows
            // is what rejects an unknown restaurant: id 2 has no entry and throws.
            var id = (MigrationRestaurantId)restaurant.Get<int>("RestaurantId");
            if (!_restaurantUnlockState.TryGetValue(id, out var unlocked))
                throw new MigrationException(restaurant, $"Restaurant {(int)id} did not exist at this version");
            restaurant.SetOrAdd("IsUnlocked", unlocked);
            // The Diner's session ends at the last save; the Chinese restaurant, still locked,
            // gets DateTime.MinValue.
            restaurant.SetOrAdd("SessionSavegame", CreateRestaurantSessionSavegame(unlocked ? lastSaved : DateTime.MinValue));
        }
    }

    private JsonMigrationObject CreateRestaurantSessionSavegame(DateTime sessionEndAt) =>
        MigrationRecord.Of(("StartedAtUtc", time.UtcNow), ("EndedAtUtc", sessionEndAt));
}
