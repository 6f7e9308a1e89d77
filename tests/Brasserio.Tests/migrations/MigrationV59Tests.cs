/*
 * Checks how migration 59 caps the end of a component boost at the current time, which the test
 * supplies through MigrationFixture.Time so that the result is repeatable.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV59Tests
{
    /// <summary>
    /// An end only one second ahead, written without a zone, is still cut to 09:30:00Z. Ends in the
    /// past, including the minimum date, keep their original text.
    /// </summary>
    [Theory]
    [InlineData("2026-03-20T00:00:00Z", "2026-03-14T09:30:00Z")]
    [InlineData("2026-03-14T09:30:01", "2026-03-14T09:30:00Z")]
    [InlineData("2026-03-01T00:00:00Z", "2026-03-01T00:00:00Z")]
    [InlineData("0001-01-01T00:00:00", "0001-01-01T00:00:00")]
    public void A_running_boost_ends_now_and_an_ended_one_keeps_its_end(string endsAt, string expected) =>
        MigrationAssert.Migrates(new MigrationV59(MigrationFixture.Time),
            "{\"ComponentBoostUpgradeCollectionSavegame\":{\"ComponentBoostUpgradeSavegames\":[{\"ComponentBoostId\":100," +
            "\"DurationSavegame\":{\"StartsAt\":\"2026-03-10T00:00:00Z\",\"EndsAt\":\"" + endsAt + "\"}}]}}",
            "{\"ComponentBoostUpgradeCollectionSavegame\":{\"ComponentBoostUpgradeSavegames\":[{\"ComponentBoostId\":100," +
            "\"DurationSavegame\":{\"StartsAt\":\"2026-03-10T00:00:00Z\",\"EndsAt\":\"" + expected + "\"}}]}}");
}
