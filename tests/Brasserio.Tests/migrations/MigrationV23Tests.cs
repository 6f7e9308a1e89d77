/*
 * Checks that MigrationV23 turns the creation ticks into a date, stamps the update time and client
 * version, and derives the play time.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV23Tests
{
    /// <summary>
    /// The creation ticks lie exactly one day before the fixture's time, which gives the one day of
    /// PlayTimeTicks.
    /// </summary>
    [Fact]
    public void The_meta_record_gets_creation_and_update_times_the_client_of_that_time_and_the_play_time() =>
        MigrationAssert.Migrates(new MigrationV23(MigrationFixture.Time),
            $$$"""{"MetaSavegame":{"SavegameCreatedAtUtc":{{{new DateTime(2026, 3, 13, 9, 30, 0).Ticks}}}}}""",
            $$$"""
            {"MetaSavegame":{"CreatedAtUtc":"2026-03-13T09:30:00","UpdatedAtUtc":"2026-03-14T09:30:00Z",
              "ClientVersionCreatedAt":"0.20.2","ClientBuildCreatedAt":"2106","ClientVersion":"0.20.2","ClientBuild":"2106",
              "PlayTimeTicks":{{{TimeSpan.FromDays(1).Ticks}}}}}
            """);
}
