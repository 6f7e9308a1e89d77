/*
 * Checks that MigrationV82 writes an empty event season list over whatever was stored there.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV82Tests
{
    [Fact]
    public void The_event_seasons_start_empty_replacing_any_held() =>
        MigrationAssert.Migrates(new MigrationV82(), """{"EventSeasonCollectionSavegame":{"Savegames":[{"Id":1}]}}""",
            """{"EventSeasonCollectionSavegame":{"Savegames":[]}}""");
}
