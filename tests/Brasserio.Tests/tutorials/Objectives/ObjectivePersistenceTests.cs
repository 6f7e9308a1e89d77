/*
 * Checks that objective persistence writes through to its savegame records: flags set on the
 * wrapper appear in the record at once, and a new wrapper over that record reads them back.
 */
using Brasserio.Features.Objectives.Persistence;

namespace Brasserio.Tests.Tutorials.Objectives;

public sealed class ObjectivePersistenceTests
{
    [Fact]
    public void Each_flag_is_written_into_its_record_at_once_and_a_new_persistence_starts_from_it()
    {
        var record = new ObjectiveSavegame { ObjectiveId = 7 };
        var persistence = new ObjectivePersistence(record);

        persistence.IsCompleted.Value = true;
        // Claimed is still false here, so completing does not claim.
        Assert.Equal((true, false), (record.IsCompleted, record.IsClaimed));
        persistence.IsClaimed.Value = true;
        Assert.True(record.IsClaimed);

        var again = new ObjectivePersistence(record);
        Assert.Equal((7, true, true), (again.ObjectiveId, again.IsCompleted.Value, again.IsClaimed.Value));
    }

    [Fact]
    public void A_collection_wraps_its_records_in_stored_order_once_and_drops_a_null_one()
    {
        // The ids run 3, 1 with a null between them, so sorting or keeping the null would show.
        var records = new ObjectiveCollectionSavegame { Objectives = [new() { ObjectiveId = 3 }, null!, new() { ObjectiveId = 1, IsClaimed = true }] };

        var collection = new MissionCollectionPersistence(records);

        Assert.Equal([3, 1], collection.Objectives.Select(o => o.ObjectiveId));
        // Repeated reads must return the same list, or callers would hold different wrappers.
        Assert.Same(collection.Objectives, collection.Objectives);
        Assert.True(collection.Objectives[1].IsClaimed.Value);
        collection.Objectives[0].IsCompleted.Value = true;
        Assert.True(records.Objectives[0].IsCompleted);
    }
}
