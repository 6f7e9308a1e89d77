/*
 * Compares a whole savegame before and after MigrationV43, which treats its two lists differently:
 * packages are extended, timed offers are rebuilt.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV43Tests
{
    /// <summary>
    /// Package 1 keeps its owned flag and 45 to 47 follow it as not owned. The timed offer for 9
    /// disappears with its dates, and the three new ones start with default dates, so none has a
    /// running period.
    /// </summary>
    [Fact]
    public void The_sweet_deals_are_appended_and_their_timed_offers_replace_the_old_list() =>
        MigrationAssert.Migrates(new MigrationV43(),
            """
            {"IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":1,"IsOwned":true}],
             "TimedOfferSavegames":[{"IapId":9,"DurationSavegame":{"StartsAt":"2020-01-01T00:00:00Z","EndsAt":"2020-01-02T00:00:00Z"}}]}}
            """,
            """
            {"IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":1,"IsOwned":true},{"IapId":45,"IsOwned":false},
              {"IapId":46,"IsOwned":false},{"IapId":47,"IsOwned":false}],
             "TimedOfferSavegames":[
              {"IapId":45,"DurationSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}},
              {"IapId":46,"DurationSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}},
              {"IapId":47,"DurationSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}}]}}
            """);
}
