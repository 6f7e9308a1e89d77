/*
 * Checks how version 16 gives each restaurant an unlock state and a session record, with the
 * fixture clock as the start of the session. Only ids 0 and 1 are known to it; another id must
 * stop the migration.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV16Tests
{
    /// <summary>
    /// Differs from the fixture clock by several days, so a session end taken from the clock
    /// instead of the save shows up.
    /// </summary>
    private static readonly long LastSaved = new DateTime(2026, 3, 10, 20, 0, 0, DateTimeKind.Utc).Ticks;

    /// <summary>
    /// Wraps restaurant entries in a document with the last save time. It serves as input and
    /// expected output, so the time stamp must also come through unchanged.
    /// </summary>
    private static string Savegame(string restaurants) =>
        $$$"""{"ApplicationTimeSavegame":{"LastSavedTimeStamp":{"Serialized":{{{LastSaved}}}}},"RestaurantCollectionSavegame":{"RestaurantSavegames":[{{{restaurants}}}]}}""";

    /// <summary>
    /// The diner's end is the saved tick count turned back into a UTC date, hence the "Z"; the
    /// locked restaurant's end is the minimum date, which has none.
    /// </summary>
    [Fact]
    public void The_diner_is_unlocked_with_a_session_ending_at_the_last_save_and_the_chinese_restaurant_locked() =>
        MigrationAssert.Migrates(new MigrationV16(MigrationFixture.Time), Savegame("""{"RestaurantId":0},{"RestaurantId":1}"""),
            Savegame("""
                {"RestaurantId":0,"IsUnlocked":true,
                 "SessionSavegame":{"StartedAtUtc":"2026-03-14T09:30:00Z","EndedAtUtc":"2026-03-10T20:00:00Z"}},
                {"RestaurantId":1,"IsUnlocked":false,
                 "SessionSavegame":{"StartedAtUtc":"2026-03-14T09:30:00Z","EndedAtUtc":"0001-01-01T00:00:00"}}
                """));

    /// <summary>
    /// The values lie just outside the known range on either side. The valid entry 0 comes first,
    /// so the failure stems from the second entry.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_restaurant_that_did_not_exist_at_that_version_fails_the_migration(int restaurantId) =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV16(MigrationFixture.Time).Migrate(
            new JsonMigrationObject(Savegame($$"""{"RestaurantId":0},{"RestaurantId":{{restaurantId}}}"""))));
}
