/*
 * Checks how MigrationV70 fills in the update status of each player visit, from the visit's own
 * rating where no status is held, and when it refuses to.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV70Tests
{
    /// <summary>
    /// A missing status and a null one are treated alike. PreviousRating copies Rating, and the
    /// update is pending for rating 2 but not for rating 0. The third visit keeps PreviousRating 1
    /// although its rating is 3.
    /// </summary>
    [Fact]
    public void Visits_without_a_status_get_one_from_their_rating_and_a_held_status_stays() =>
        MigrationAssert.Migrates(new MigrationV70(),
            """
            {"PlayerVisitCollectionSavegame":{"PlayerVisitSavegames":[{"Rating":2},{"Rating":0,"UpdateStatusSavegame":null},
            {"Rating":3,"UpdateStatusSavegame":{"PreviousRating":1,"HasPendingUpdate":false}}]}}
            """,
            """
            {"PlayerVisitCollectionSavegame":{"PlayerVisitSavegames":[
              {"Rating":2,"UpdateStatusSavegame":{"PreviousRating":2,"HasPendingUpdate":true}},
              {"Rating":0,"UpdateStatusSavegame":{"PreviousRating":0,"HasPendingUpdate":false}},
            {"Rating":3,"UpdateStatusSavegame":{"PreviousRating":1,"HasPendingUpdate":false}}]}}
            """);

    [Fact]
    public void An_empty_visit_list_stays_empty() =>
        MigrationAssert.Migrates(new MigrationV70(), """{"PlayerVisitCollectionSavegame":{"PlayerVisitSavegames":[]}}""",
            """{"PlayerVisitCollectionSavegame":{"PlayerVisitSavegames":[]}}""");

    /// <summary>
    /// The first visit needs a status but has no Rating to derive it from; the second holds the
    /// number 5 where a record or null is expected.
    /// </summary>
    [Theory]
    [InlineData("""{"UpdateStatusSavegame":null}""")]
    [InlineData("""{"Rating":1,"UpdateStatusSavegame":5}""")]
    public void A_visit_needing_a_status_without_a_rating_or_with_a_status_that_is_no_record_fails(string visit) =>
        Assert.ThrowsAny<Exception>(() => new MigrationV70().Migrate(new JsonMigrationObject(
            "{\"PlayerVisitCollectionSavegame\":{\"PlayerVisitSavegames\":[" + visit + "]}}")));
}
