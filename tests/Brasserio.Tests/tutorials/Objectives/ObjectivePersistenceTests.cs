using Brasserio.Features.Missions.Data;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;

namespace Brasserio.Tests.Tutorials.Objectives;

public sealed class ObjectivePersistenceTests
{
    [Fact]
    public void Each_flag_is_written_into_its_record_at_once_and_a_new_persistence_starts_from_it()
    {
        var record = new ObjectiveSavegame { ObjectiveId = 7 };
        var persistence = new ObjectivePersistence(record);

        persistence.IsCompleted.Value = true;
        Assert.Equal((true, false), (record.IsCompleted, record.IsClaimed));
        persistence.IsClaimed.Value = true;
        Assert.True(record.IsClaimed);

        var again = new ObjectivePersistence(record);
        Assert.Equal((7, true, true), (again.ObjectiveId, again.IsCompleted.Value, again.IsClaimed.Value));
    }

    [Fact]
    public void A_collection_wraps_its_records_in_stored_order_once_and_drops_a_null_one()
    {
        var records = new ObjectiveCollectionSavegame { Objectives = [new() { ObjectiveId = 3 }, null!, new() { ObjectiveId = 1, IsClaimed = true }] };

        var collection = new ObjectiveCollectionPersistence(records);

        Assert.Equal([3, 1], collection.Objectives.Select(o => o.ObjectiveId));
        Assert.Same(collection.Objectives, collection.Objectives);
        Assert.True(collection.Objectives[1].IsClaimed.Value);
        collection.Objectives[0].IsCompleted.Value = true;
        Assert.True(records.Objectives[0].IsCompleted);
    }

    [Fact]
    public void A_restaurant_record_without_some_of_its_missions_gets_them_not_completed_and_logged()
    {
        var records = new ObjectiveCollectionSavegame { Objectives = [new() { ObjectiveId = 3, IsCompleted = true }] };
        var logger = new RecordingLogger();
        var missions = Stub.Of<IGlobalMissionData>(("GetMissionIds", (Func<RestaurantId, int[]>)(id => id == RestaurantId.Chinese ? [1, 3, 5] : [])));

        var collection = new MissionCollectionPersistence(records, missions, new RestaurantInstallProvider(RestaurantId.Chinese, RestaurantTier.Tier0), logger);

        Assert.Equal([(3, true), (1, false), (5, false)], collection.Objectives.Select(o => (o.ObjectiveId, o.IsCompleted.Value)));
        Assert.Equal(3, records.Objectives.Count);
        Assert.Single(logger.Entries);
    }
}
