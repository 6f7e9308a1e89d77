/*
 * Checks StandInChainRestaurantCollection against stored stage records and a fake restaurant
 * repository. Unlocking a stage must show in three places: the stage's own state, the saved record
 * and the repository's restaurant.
 */
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Tests.Ui.Statistics;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

public sealed class StandInChainRestaurantCollectionTests
{
    /// <summary>
    /// Kept in a field so that the test can read back what was written to the records. Index 0 is
    /// the locked stage, index 1 the completed one.
    /// </summary>
    private readonly ChainRestaurantCollectionSavegame _records = new()
    {
        ChainRestaurantSavegames =
        [
            new ChainRestaurantSavegame { State = ChainStageState.Locked, RestaurantSavegame = new() { RestaurantId = RestaurantId.RC_City_0 } },
            new ChainRestaurantSavegame { State = ChainStageState.Completed, RestaurantSavegame = new() { RestaurantId = RestaurantId.RC_City_1 } },
        ],
    };

    private readonly FakeRepository _repository = new(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Event, RestaurantId.RC_City_0, RestaurantId.RC_City_1);

    [Fact]
    public void Each_stored_stage_keeps_its_state_and_opening_a_locked_one_makes_it_active_in_the_record()
    {
        var stages = new StandInChainRestaurantCollection(new ChainRestaurantCollectionPersistence(_records), _repository);

        Assert.True(stages[RestaurantId.RC_City_1].IsCompleted);
        stages[RestaurantId.RC_City_0].Unlock();

        Assert.Equal(ChainStageState.Active, stages[RestaurantId.RC_City_0].State.CurrentValue);
        // Read from the savegame itself, which proves the change would be saved and is not only
        // held by the collection.
        Assert.Equal(ChainStageState.Active, _records.ChainRestaurantSavegames[0].State);
        Assert.True(_repository[RestaurantId.RC_City_0].IsUnlocked.Value);
        stages[RestaurantId.RC_City_1].Unlock();
        Assert.True(stages[RestaurantId.RC_City_1].IsCompleted); // only a locked stage moves on
        // RC_World_0 has no record, and asking for it throws instead of giving a default stage.
        Assert.Throws<KeyNotFoundException>(() => stages[RestaurantId.RC_World_0]);
    }
}
