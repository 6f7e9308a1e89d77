/*
 * Checks that MigrationV68 moves the content of MetaSavegame to the key MetaDataSavegame,
 * overwriting whatever stood there.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV68Tests
{
    [Fact]
    public void The_metadata_record_is_renamed_and_replaces_one_of_the_new_name() =>
        MigrationAssert.Migrates(new MigrationV68(),
            """{"MetaDataSavegame":{"Old":true},"MetaSavegame":{"CreatedAtUtc":"2020-01-01T00:00:00Z","PlayTimeTicks":5}}""",
            """{"MetaDataSavegame":{"CreatedAtUtc":"2020-01-01T00:00:00Z","PlayTimeTicks":5}}""");

    /// <summary>
    /// The new key alone does not count as already migrated: without MetaSavegame the migration
    /// throws.
    /// </summary>
    [Fact]
    public void A_savegame_without_the_old_record_fails() =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV68().Migrate(new JsonMigrationObject("""{"MetaDataSavegame":{}}""")));
}
