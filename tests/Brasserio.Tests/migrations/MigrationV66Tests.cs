/*
 * Checks that migration 66 empties the package override list even when it already holds an entry,
 * and leaves the package list beside it unchanged.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV66Tests
{
    [Fact]
    public void An_existing_override_list_is_replaced_by_an_empty_one() =>
        MigrationAssert.Migrates(new MigrationV66(),
            """{"IapPackageCollectionSavegame":{"IapPackageSavegames":[],"IapPackageOverrideSavegames":[{"From":1,"To":2}]}}""",
            """{"IapPackageCollectionSavegame":{"IapPackageSavegames":[],"IapPackageOverrideSavegames":[]}}""");
}
